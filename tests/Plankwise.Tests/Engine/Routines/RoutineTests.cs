/*
 * Checks when routines start, wait and end. Each test starts the iterator Steps on the probe
 * "owner" and reads the notes it leaves: 0 at the start, n after the nth wait, and "finally" when
 * it ends or is cut short.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe owner;

    public RoutineTests() => owner = Root.Child("owner").Add(new Probe());

    [Fact]
    public void A_routine_starts_at_once_and_sits_out_each_kind_of_wait()
    {
        var open = false;
        var inner = owner.StartRoutine(Steps(Wait.Seconds(1), Wait.Until(() => open), Wait.FixedStep));
        owner.StartRoutine(Steps(Wait.For(inner)));
        AssertNotes("0 0");

        // A frame is 1/64 of a second, so the wait of one second ends on the 64th frame and not on
        // this 63rd.
        Step(63);
        AssertNotes("");
        Step();
        AssertNotes("1");
        Pass(5);
        AssertNotes("");

        open = true;
        // Enough frames for the open condition, then the fixed step, then the outer routine, which
        // goes on only after the inner one's finally block.
        Step(4);
        AssertNotes("2 3 finally 1 finally");
    }

    [Fact]
    public void Even_a_moment_of_inactivity_ends_a_routine_and_runs_its_finally_blocks()
    {
        var routine = owner.StartRoutine(Steps(Wait.Seconds(1)));

        // No frame passes between the two lines, so the routine must end at the change itself and
        // not at a check made once a frame.
        Root.Active = false;
        Root.Active = true;
        Pass(2);

        AssertNotes("0 finally");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_outlasts_the_disabling_of_its_behaviour()
    {
        owner.StartRoutine(Steps(Wait.NextFrame));
        owner.Enabled = false;
        Step();

        AssertNotes("0 1 finally");
    }

    [Fact]
    public void A_routine_that_could_not_start_never_counts_as_running()
    {
        owner.Owner.Active = false;
        var routine = owner.StartRoutine(Steps());
        owner.Owner.Active = true;

        Assert.False(routine.IsRunning);
        // An iterator's body doesn't begin until it is first advanced, so there is neither a 0 nor
        // a finally.
        AssertNotes("");
    }

    [Fact]
    public void A_failure_ends_one_routine_alone()
    {
        owner.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException())));
        var sound = owner.StartRoutine(Steps(Wait.Seconds(1)));
        Step(3);

        // Takes the expected error out of the log, as Dispose fails the test for any that is left.
        Assert.Single(Machine.Log.TakeErrors());
        Assert.True(sound.IsRunning);
    }

    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        try
        {
            Note("0");
            for (var i = 0; i < waits.Length; i++)
            {
                yield return waits[i];
                Note($"{i + 1}");
            }
        }
        finally
        {
            Note("finally");
        }
    }
}
