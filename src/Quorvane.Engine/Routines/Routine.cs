namespace Quorvane.Engine;

/// <summary>Steps spread over frames. It ends with its steps, an exception, or the deactivation of its owner's object.</summary>
public sealed class Routine
{
    /// <summary>Sixty frames of a sixtieth add up to a hair under a second.</summary>
    private const float Tolerance = 1e-4f;

    private readonly Behaviour owner;
    private readonly int epoch;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private long steppedInFrame;
    private float waited;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !ended && owner.RoutineEpoch == epoch && owner.Owner.IsActiveInHierarchy;

    internal bool IsClosed { get; private set; }

    private bool MayGoOn => IsRunning && !owner.Owner.IsFrozen;

    public void Stop() => ended = true;

    internal void Advance(float seconds)
    {
        if (MayGoOn && !steps.Current.ForFixedStep && steppedInFrame != App.Current.FrameCount)
        {
            waited += seconds;
            if (waited + Tolerance >= steps.Current.Duration && steps.Current.Condition?.Invoke() != false)
            {
                Step();
            }
        }
    }

    internal void FixedStep()
    {
        if (MayGoOn && steps.Current.ForFixedStep)
        {
            Step();
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of steps that were cut short.</summary>
    internal void CloseIfOver()
    {
        if (!IsRunning)
        {
            IsClosed = true;
            steps.Dispose();
        }
    }

    internal void Step()
    {
        (waited, steppedInFrame) = (0, App.Current.FrameCount);
        if (!steps.MoveNext())
        {
            ended = true;
        }
    }
}
