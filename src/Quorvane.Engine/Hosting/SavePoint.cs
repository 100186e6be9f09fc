namespace Quorvane.Engine;

/// <summary>A moment that saves several files in a row. Each is tried, whatever became of those before it.</summary>
public static class SavePoint
{
    /// <summary>Runs each save in turn. One that throws is logged with its stack, and the next runs all the same.</summary>
    public static void Run(params ReadOnlySpan<Action> saves)
    {
        foreach (var save in saves)
        {
            Guard.Run(save);
        }
    }

    /// <summary>The same save of each subject in turn. With a static lambda it allocates nothing, as a frame may need.</summary>
    public static void Run<T>(ReadOnlySpan<T> subjects, Action<T> save)
    {
        foreach (var subject in subjects)
        {
            Guard.Run(subject, save);
        }
    }
}
