/*
 * Helps to decide, within a FontChoice, which font draws a character.
 */
namespace Quorvane.Engine;

public enum FontWeight
{
    Bold,
    ExtraBold,
}
