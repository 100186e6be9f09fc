namespace Quorvane.Engine;

/// <summary>Calls into game code: an exception is logged with its stack, and the frame goes on.</summary>
internal static class Guard
{
    public static bool Run(Action action) => Run(action, static call => call());

    /// <returns>Whether the call ended without an exception.</returns>
    public static bool Run<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }
}
