/*
 * Names the three sides that a text can be aligned to.
 */
namespace Quorvane.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
