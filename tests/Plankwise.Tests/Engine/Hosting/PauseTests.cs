/*
 * Checks what pauses and resumes the game, and what still runs meanwhile, through the hooks that a
 * Probe notes.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class PauseTests : EngineTest
{
    [Fact]
    public void While_the_player_is_handed_over_only_the_outside_screen_runs_and_takes_presses()
    {
        Watch(Root, "update", "pause", "resume", "back", "unhandled");
        AddButton(Root, "game");
        var tween = Tween.Delay(Root, 0.5f);
        var ad = new SceneObject("ad").Add(new Canvas(SortingLayer.System)).Owner;
        AddButton(ad, "close").Owner.At(200, 0);
        Watch(ad, "back");

        App.HandOver(ad);
        ad.DestroyAfter(1);
        Tap(0, 0);
        Tap(200, 0);
        PressBack();
        // The taps took four frames and the back key one, so 59 more make 64, the one second after
        // which the ad is destroyed and the game resumes.
        Step(59);

        AssertNotes("First.pause close ad.back First.resume");
        Assert.Equal((0, true), (Time.Elapsed, tween.IsAlive));
    }

    [Fact]
    public void Overlapping_reasons_make_one_pause()
    {
        Watch(Root, "pause", "resume");

        App.OpenLink("https://example.com");
        App.SetFocus(false);
        App.SetMinimised(true);
        Pass(5);
        // The focus is still away, so ending this reason alone must not resume the game.
        App.SetMinimised(false);
        AssertNotes("First.pause");

        App.SetFocus(true);
        AssertNotes("First.resume");
    }

    [Fact]
    public void A_link_that_opens_no_window_pauses_only_briefly()
    {
        App.OpenLink("https://example.com");
        Assert.True(App.IsPaused);

        Pass(2);
        Assert.False(App.IsPaused);
    }

    [Fact]
    public void Quitting_is_heard_once()
    {
        // The hook calls Quit again from within, and Dispose calls it once more later.
        Watch(Root, "quit").On("quit", App.Quit);

        App.Quit();

        AssertNotes("First.quit");
    }
}
