/*
 * Pointer shapes for IShell.ShowCursor; Arrow comes first, so it is the default.
 */
namespace Quorvane.Engine;

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
