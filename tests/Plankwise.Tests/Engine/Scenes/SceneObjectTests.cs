/*
 * Checks the life of scene objects: the order of their hooks, moves within the tree, destruction,
 * and the change of scenes. A new SceneObject is off stage, and its hooks stay silent until it is
 * spawned or put under a parent that is on stage. Destroy only marks an object, and the next frame
 * carries it out, so tests call Step before they read the notes. Watch records the hooks in the
 * order they ran, and AssertNotes both compares and clears that record.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class SceneObjectTests : EngineTest
{
    [Fact]
    public void A_whole_tree_is_created_before_any_of_it_is_enabled_and_parents_go_first()
    {
        var parent = new SceneObject("a");
        Watch(parent, "create", "enable", "disable", "destroy");
        Watch(parent.Child("b"), "create", "enable", "disable", "destroy");
        Watch(parent.Child("hidden").Hidden(), "create", "enable", "disable", "destroy");
        AssertNotes("");

        parent.Spawn().Destroy();
        // The hidden child is created with the rest but never enabled, which is why it also has no
        // disable below, only a destroy.
        AssertNotes("a.create b.create hidden.create a.enable b.enable");

        Step();
        // The whole tree is disabled before any of it is destroyed, parents first both times.
        AssertNotes("a.disable b.disable a.destroy b.destroy hidden.destroy");
        Assert.DoesNotContain(parent, Scenes.Objects);
    }

    [Fact]
    public void A_frame_runs_in_one_order()
    {
        var probe = Watch(Root.Child("a"), "first", "update", "arrange");
        probe.StartRoutine(Steps());
        // Even a delay of zero ends in the frame's tween step and not at once, so its note comes
        // after the routine's.
        Tween.Delay(Root, 0).Then(() => Note("tween"));
        Watch(Root.Child("b"), "destroy").Owner.Destroy();
        App.Post(() => Note("posted"));

        Step();

        AssertNotes("posted a.first a.update routine tween b.destroy a.arrange");

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Note("routine");
        }
    }

    [Fact]
    public void An_object_that_hides_itself_while_it_is_created_is_never_enabled()
    {
        var dialog = new SceneObject("dialog");
        // The note is added first and the hiding second, so the create is recorded before the
        // object turns inactive. The child is still created, as creation covers the whole tree.
        Watch(dialog, "create", "enable", "disable").On("create", () => dialog.Active = false);
        Watch(dialog.Child("child"), "create", "enable", "disable");

        dialog.SetParent(Root);

        AssertNotes("dialog.create child.create");
    }

    [Fact]
    public void What_an_update_hides_gets_no_update_and_what_it_shows_waits_for_its_first_frame()
    {
        var actor = Root.Child("actor").Add(new Probe());
        var going = Watch(Root.Child("going"), "update").Owner;
        var coming = Watch(Root.Child("coming").Hidden(), "first", "update").Owner;
        // The actor comes first in the tree, so it hides "going" before its turn in the same
        // frame. "Coming" is shown too late for that frame, and its first-frame hook runs in the
        // next one, just before its update.
        actor.On("update", () => (going.Active, coming.Active) = (false, true));

        Step();
        AssertNotes("");

        Step();
        AssertNotes("coming.first coming.update");
    }

    [Fact]
    public void An_object_rests_under_an_off_stage_parent_and_comes_back_with_it()
    {
        var mover = Watch(Root.Child("a"), "create", "enable", "disable").Owner;
        var holder = new SceneObject("holder");
        // Drops the create and enable notes from the setup. Neither check below lists a create,
        // since an object is created once, however often it leaves the stage.
        TakeNotes();

        mover.SetParent(holder);
        AssertNotes("a.disable");

        holder.Spawn();
        AssertNotes("a.enable");
    }

    [Fact]
    public void A_destruction_hook_can_rescue_a_child_and_doom_a_stranger_but_not_save_itself()
    {
        var (doomed, stranger) = (Root.Child("doomed"), Watch(Root.Child("stranger"), "destroy").Owner);
        var rescued = Watch(doomed.Child("rescued"), "destroy");
        // The hook runs before the children are destroyed, so moving "rescued" away spares it. The
        // stranger goes in the same frame, and setting Active doesn't bring the doomed object
        // back.
        var probe = Watch(doomed, "destroy").On("destroy", () =>
        {
            rescued.Owner.SetParent(Root);
            stranger.Destroy();
            doomed.Active = true;
        });

        doomed.Destroy();
        // A second call before the frame must not make the hook run twice.
        doomed.Destroy();
        Step();

        AssertNotes("doomed.destroy stranger.destroy");
        Assert.Equal((false, true, false), (probe.IsRunning, rescued.IsRunning, rescued.IsDestroyed));
    }

    [Fact]
    public void The_tree_refuses_loops_and_the_dead_and_a_dead_parent_takes_newcomers_with_it()
    {
        var (dead, live) = (Root.Child("dead"), Root.Child("live"));
        var deadChild = dead.Child("child");
        dead.Destroy();
        Step();

        Assert.Throws<InvalidOperationException>(() => Root.SetParent(live));
        Assert.Throws<InvalidOperationException>(() => deadChild.SetParent(Root));

        // A dead parent is accepted, unlike a loop or a dead child, but the newcomer is destroyed
        // with the next frame.
        live.SetParent(dead);
        Step();
        Assert.True(live.IsDestroyed);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        Root.Add(new Probe()).On("update", () => throw new InvalidOperationException("broken"));
        Watch(Root.Child("next"), "update");

        Step();

        AssertNotes("next.update");
        // The logged text must name Probe, which comes from the stack and not from the message
        // "broken". Taking the error also keeps Dispose from failing the test.
        Assert.Contains(nameof(Probe), Assert.Single(Machine.Log.TakeErrors()));
    }

    [Fact]
    public void A_scene_waits_at_the_gate_and_then_replaces_all_but_what_is_kept()
    {
        var kept = new SceneObject("kept").KeepAcrossScenes();
        var load = Scenes.LoadAsync("Second");
        load.AllowActivation = false;
        load.Completed += () => Note(Scenes.Active);

        Step(10);
        // Ten frames are ample for loading, so the scene is ready, and only the gate keeps First
        // active.
        Assert.Equal((SceneOperation.Ready, false, "First"), (load.Progress, load.IsDone, Scenes.Active));

        load.AllowActivation = true;
        Step(2);
        AssertNotes("Second");
        // Root belonged to First and went with it.
        Assert.Equal((true, false), (Root.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void A_scene_loaded_from_a_hook_leaves_no_hook_to_run_on_the_dead()
    {
        var parent = new SceneObject("a");
        // The create hook changes the scene while the tree is still being spawned, so the tree is
        // destroyed before "b" is enabled. The destroy hook asks for the scene again, which must
        // neither repeat the destruction nor wake the child.
        Watch(parent, "destroy").On("create", () => Scenes.Load("Second")).On("destroy", () => Scenes.Load("Second"));
        Watch(parent.Child("b"), "enable", "update");

        parent.Spawn();
        Step();

        AssertNotes("a.destroy");
        Assert.DoesNotContain(parent, Scenes.Objects);
    }
}
