/*
 * Start takes a routine's first step at once, and Advance and FixedStep carry it on from there.
 * Each call goes through Guard, so an exception ends that one routine and the others still get
 * their turn.
 */
namespace Quorvane.Engine;

/// <summary>Steps the live routines, earliest started first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            Run(routine, static started => started.Step());
        }
        else
        {
            routine.Stop();
            Log.Warning($"A routine of {owner.GetType().Name} did not start: '{owner.Owner}' is inactive.");
        }

        return routine;
    }

    public void Advance()
    {
        RunAll(static routine => routine.Advance(Time.Delta));
        RunAll(static routine => routine.CloseIfOver());
        // Goes by IsClosed, not IsRunning: a routine that ends after its turn in the closing pass
        // stays until the next one disposes its steps.
        routines.RemoveAll(static routine => routine.IsClosed);
    }

    public void FixedStep() => RunAll(static routine => routine.FixedStep());

    private static void Run(Routine routine, Action<Routine> step)
    {
        if (!Guard.Run(routine, step))
        {
            routine.Stop();
        }
    }

    private void RunAll(Action<Routine> step)
    {
        // The count is taken first: a routine started during the pass has already had its first
        // step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            Run(routines[i], step);
        }
    }
}
