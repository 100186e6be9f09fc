/*
 * Sorts log lines; FileLog echoes only the errors to its terminal.
 */
namespace Quorvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
