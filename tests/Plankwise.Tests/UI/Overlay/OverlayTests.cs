namespace Quorvane.Plankwise.Tests;

public sealed class OverlayTests
{
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "voice_nice")]
    [InlineData(4, "voice_great")]
    [InlineData(6, "voice_perfect")]
    public void A_cheer_follows_the_lines_and_calls_back_when_it_has_been_read(int lines, string? voice)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic);
        var calls = 0;
        TopCanvasManager.Instance.ShowCheer(lines, () => calls++);
        Assert.Equal(voice == null ? 1 : 0, calls);

        game.Wait(1.1f);
        Assert.Equal(1, calls);
        var sounds = game.Host.Speakers.Played.Select(sound => sound.Name);
        Assert.Equal(voice, sounds.SingleOrDefault(name => name.StartsWith("voice")));
    }

    [Fact]
    public void A_cheer_that_is_over_comes_again_from_its_start_and_two_at_once_are_two()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic);
        TopCanvasManager.Instance.ShowCheer(6);
        var first = ShownCheers().Single();
        game.Wait(3.1f);
        Assert.Empty(ShownCheers());

        TopCanvasManager.Instance.ShowCheer(6);
        TopCanvasManager.Instance.ShowCheer(6);
        var again = ShownCheers().ToList();
        Assert.Equal(2, again.Count);
        Assert.Contains(first, again);
        Assert.All(again, cheer => Assert.Equal(0, cheer.Alpha));

        game.LeaveAtOnce();
        Assert.Empty(ShownCheers());

        static IEnumerable<SceneObject> ShownCheers() =>
            DialogManager.Instance.Owner.Children.Where(child => child.Name == "CheerPerfect" && child.Active);
    }

    [Fact]
    public void A_cheers_first_ring_is_not_drawn_once_it_has_faded_while_the_later_ones_still_spread()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic);
        TopCanvasManager.Instance.ShowCheer(lines: 6);

        // The first ring is at nine tenths of its spread, and the last at under a half.
        game.Wait(0.55f);

        var cheer = DialogManager.Instance.Owner.Children.Single(child => child.Name == "CheerPerfect" && child.Active);
        var rings = cheer.Children.Where(child => child.Name == "Ring").Select(ring => ring.Alpha).ToList();
        Assert.Equal(3, rings.Count);
        Assert.Equal(0, rings[0]);
        Assert.All(rings.Skip(1), alpha => Assert.InRange(alpha, 0.02f, 1));
    }

    [Fact]
    public void A_tip_is_gone_after_a_second_and_a_half()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        TopCanvasManager.Instance.ShowTip("Hello");
        game.Wait(1.35f);
        Assert.True(game.Shows("Hello"));
        game.Wait(0.2f);
        Assert.False(game.Shows("Hello"));
    }

    [Theory]
    [InlineData(250, 6)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Rewards_fly_as_a_few_pooled_icons_and_call_back_in_full_whatever_happens_meanwhile(int count, int icons)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var paid = new List<int>();
        UtilityTools.PlayCurrencyAnimation(count, ItemType.Coin, Vector2.Zero, new Vector2(-3, 5), paid.Add);
        UtilityTools.PlayCurrencyAnimation(count, ItemType.Diamond, Vector2.Zero, new Vector2(-1, 5), paid.Add);
        Assert.Equal(2 * icons, game.Showing<BezierMove>().Count());

        game.Wait(0.4f);
        Tween.KillAll();
        game.EnterMode(GameType.Classic);
        game.Wait(2.5f);
        Assert.Equal([count, count], paid);
        Assert.Empty(game.Showing<BezierMove>());

        UtilityTools.PlayCurrencyAnimation(count, ItemType.Coin, Vector2.Zero, Vector2.One);
        Assert.Equal(2 * icons, Scenes.Objects.Count(found => found.Find<BezierMove>() != null));
    }

    [Fact]
    public void The_latest_word_on_a_counting_label_holds()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var label = new SceneObject("Number").Spawn().Add(new Label());
        TweenUtility.AnimateNum(0, 100, label, time: 2);
        TweenUtility.AnimateNum(100, 50, label, time: 0.5f);
        Tween.KillAll();
        game.Wait(3);
        Assert.Equal("150", label.Text);

        TweenUtility.AnimateNum(150, 50, label, time: 1);
        TweenUtility.SetNum(label, 0);
        game.Wait(2);
        Assert.Equal("0", label.Text);
    }
}
