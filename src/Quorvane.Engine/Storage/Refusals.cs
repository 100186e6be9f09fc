namespace Quorvane.Engine;

/// <summary>
/// What the runtime throws when the system refuses a file operation, made the <see cref="IOException"/> that every caller of
/// the files expects.
/// </summary>
internal static class Refusals
{
    public static void Attempt(Action operation) => Attempt(() =>
    {
        operation();
        return true;
    });

    public static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>A malformed path, and a file over the process's size limit, both arrive as argument errors.</summary>
    public static bool IsRefusal(Exception failure) => failure is UnauthorizedAccessException or ArgumentException;
}
