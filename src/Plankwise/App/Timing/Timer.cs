namespace Quorvane;

/// <summary>Delayed tasks. A task is dropped for good when its owner's object is deactivated or destroyed.</summary>
public static class Timer
{
    public delegate void Task();

    /// <param name="delay">Seconds of game time before the task runs, and between its runs.</param>
    public static void Schedule(Behaviour owner, float delay, Task task, bool loop = false) =>
        owner.StartRoutine(Run(delay, task, loop));

    private static IEnumerable<Wait> Run(float delay, Task task, bool loop)
    {
        do
        {
            yield return Wait.Seconds(delay);
            task();
        }
        while (loop);
    }
}
