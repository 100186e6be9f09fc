/*
 * Pins down when tweens, sequences, paths and clips move things, fire callbacks and end. Tests
 * build an animation on one object, pass game time by hand, then compare its angle or position and
 * the notes its callbacks left. Time moves only through Pass and Step, and Note and AssertNotes
 * record and check the order of callbacks. Most angles come from Turn, whose linear second makes
 * them easy to work out.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject thing;

    public TweenTests() => thing = Root.Child("thing");

    private float Angle => thing.Transform.Rotation;

    [Theory]
    [InlineData(1, false, 0.25f, 25, true)]
    [InlineData(1, false, 3, 100, false)]
    [InlineData(0, false, 1.25f, 100, false)]
    [InlineData(2, false, 1.25f, 25, true)]
    [InlineData(2, true, 1.25f, 75, true)]
    [InlineData(2, true, 3, 0, false)]
    [InlineData(3, true, 3, 100, false)]
    [InlineData(Tween.Forever, true, 41.25f, 75, true)]
    public void Loops_and_yoyos_are_where_they_should_be(int times, bool yoyo, float seconds, float angle, bool alive)
    {
        // The delay is spent once, not before each round. With two yoyo rounds and 1.25 seconds,
        // the second round is a quarter of the way back from 100, at 75. After 41.25 seconds of an
        // endless yoyo, 41 rounds are over and the next also runs backwards, so it is 75 again.
        var tween = Turn(100).After(0.5f).Loop(times, yoyo).Then(() => Note("done"));

        Pass(0.5f + seconds);

        Assert.Equal((angle, alive), (Angle, tween.IsAlive));
        AssertNotes(alive ? "" : "done");
    }

    [Fact]
    public void A_delayed_tween_starts_from_what_it_then_finds_even_on_a_hidden_object()
    {
        Turn(100).After(1).OnStart(() => Note("start"));
        Pass(0.5f);
        thing.Hidden().Turned(50);
        AssertNotes("");

        Pass(1);

        AssertNotes("start");
        // Half a second into the turn from 50 to 100. Had the start been taken when the tween was
        // made, the angle would be 50.
        Assert.Equal(75, Angle);
    }

    [Theory]
    [InlineData("one")]
    [InlineData("object's")]
    [InlineData("all")]
    [InlineData("owner")]
    public void A_killed_tween_stays_where_it_is_and_never_completes(string how)
    {
        var tween = new Sequence(thing).Append(Turn(100)).Call(() => Note("call")).Then(() => Note("done"));
        Action kill = how switch
        {
            "one" => tween.Kill,
            "object's" => thing.KillTweens,
            "all" => Tween.KillAll,
            _ => thing.Destroy,
        };
        // The timer belongs to Root, so killing or destroying the object's own tweens can't stop
        // it beforehand.
        Tween.Delay(Root, 0.5f).Then(kill);

        Pass(2);

        Assert.Equal(50, Angle);
        AssertNotes("");
    }

    [Fact]
    public void A_timed_destruction_survives_the_killing_of_tweens()
    {
        thing.DestroyAfter(1);
        Tween.KillAll();
        thing.KillTweens();

        Pass(1);

        Assert.True(thing.IsDestroyed);
    }

    [Fact]
    public void A_sequence_plays_by_its_timeline_with_nested_sequences_and_loops()
    {
        // A round lasts 2 seconds: one for the turn, with "joined" at its half, and one for two
        // rounds of the inner wait. After 2.25 seconds the second round is a quarter into its
        // turn, at 25.
        var inner = new Sequence(thing).Call(() => Note("inner")).Wait(0.5f);
        new Sequence(thing)
            .Append(Turn(100))
            .Join(Tween.Delay(thing, 0.5f).Then(() => Note("joined")))
            .Append(inner.Loop(2))
            .Call(() => Note("last"))
            .Loop(2)
            .Then(() => Note("done"));

        Pass(2.25f);
        AssertNotes("joined inner inner last");
        Assert.Equal(25, Angle);

        Pass(2);
        // Checking the notes also clears them, so only the second round is listed here.
        AssertNotes("joined inner inner last done");
    }

    [Fact]
    public void Entries_that_fall_in_one_frame_play_in_the_order_of_their_times()
    {
        // Inserted latest first, so playing them in order of insertion would fail.
        new Sequence(thing).Insert(0.002f, Mark("late")).Insert(0.001f, Mark("early"));
        Step();

        AssertNotes("early late");

        Tween Mark(string note) => Tween.Delay(thing, 0).Then(() => Note(note));
    }

    [Fact]
    public void A_sequence_can_end_in_an_endless_tween()
    {
        new Sequence(thing).Wait(1).Append(Turn(100).Loop());
        Pass(3.5f);

        // The wait leaves 2.5 seconds of turning: two full rounds and half of a third.
        Assert.Equal(50, Angle);
    }

    [Fact]
    public void A_killed_entry_stays_dead_when_its_sequence_loops()
    {
        var entry = Turn(100);
        new Sequence(thing).Append(entry).Loop();
        Pass(0.5f);
        entry.Kill();
        // This ends 0.75 seconds into the second round, where a revived entry would show 75.
        Pass(1.25f);

        Assert.Equal(50, Angle);
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.CatmullRom)]
    public void A_path_passes_its_waypoints_at_an_even_speed(PathShape shape)
    {
        thing.Transform.FollowLocal([new(100, 100), new(200, 0)], seconds: 1, shape).Ease(Ease.Linear);

        Pass(0.5f);
        // Both legs are equally long from the origin, so even speed reaches the first waypoint at
        // half time.
        AssertNear(new(100, 100), thing.Transform.LocalPosition);
        Pass(0.5f);
        AssertNear(new(200, 0), thing.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(false, 0.25f, "start end")]
    [InlineData(true, 0.1f, "start end start end start")]
    public void An_animator_misses_no_event_at_either_end_of_a_clip(bool loops, float length, string expected)
    {
        // Event times are shares of the clip's length, listed out of order on purpose. Looping at
        // 0.1 seconds, 0.25 seconds hold two whole rounds and the start of a third.
        var events = new (float, Action)[] { (1, () => Note("end")), (0, () => Note("start")) };
        thing.Add(new Animator(new Clip("clip", length, _ => { }) { Loops = loops, Events = events }));

        Pass(0.25f);

        AssertNotes(expected);
    }

    private Tween Turn(float degrees) => thing.Transform.RotateTo(degrees, seconds: 1).Ease(Ease.Linear);
}
