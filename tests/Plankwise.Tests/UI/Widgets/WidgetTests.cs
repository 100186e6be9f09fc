namespace Quorvane.Plankwise.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void A_double_tap_is_one_click_with_one_sound()
    {
        using var game = new BareGame();
        game.Spawn(new AudioManager());
        var clicks = 0;
        GuardedButton(_ => clicks++);

        game.Press();
        game.Press();
        Assert.Equal(1, clicks);
        Assert.Single(game.Host.Speakers.Played);

        game.Wait(0.4f);
        game.Press();
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_that_is_hidden_after_a_click_works_when_shown_again(bool byItsOwnHandler)
    {
        using var game = new BareGame();
        var clicks = 0;
        var button = GuardedButton(self => (self.Active, clicks) = (!byItsOwnHandler, clicks + 1));

        game.Press();
        button.Active = false;
        button.Active = true;
        game.Press();

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_panel_makes_one_slide_at_a_time_and_is_free_again_once_hidden()
    {
        using var game = new BareGame();
        var panel = game.Spawn(new PanelAnimation());
        var arrivals = 0;

        panel.SlideInFromLeft(_ => arrivals++);
        Assert.Equal(-720, panel.Transform.Offset.X);
        panel.SlideOutToRight();
        game.Wait(0.3f);
        Assert.Equal((0, 1, true), (panel.Transform.Offset.X, arrivals, panel.Owner.Active));

        panel.SlideInFromRight(_ => arrivals++);
        panel.Owner.Active = false;
        panel.Owner.Active = true;
        panel.SlideOutToRight();
        game.Wait(0.3f);
        Assert.Equal((720, 1, false), (panel.Transform.Offset.X, arrivals, panel.Owner.Active));
    }

    [Fact]
    public void A_cool_down_outlasts_the_run_and_announces_its_end_once()
    {
        using var game = new BareGame();
        var label = new Label();
        new CountdownTimer(label).ReStartTimer();
        game.Host.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Launch();

        var heard = game.Overhear(EventMessageType.ShopAdsCDTimeRunningEvent, EventMessageType.ShopAdsCDTimeFinishEvent);
        var timer = game.Spawn(new CountdownTimer(label));
        Assert.Equal("00:20:00", label.Text);

        game.Host.Clock.Advance(TimeSpan.FromMinutes(21));
        game.Wait(1);
        Assert.Equal([EventMessageType.ShopAdsCDTimeRunningEvent, EventMessageType.ShopAdsCDTimeFinishEvent], heard);
        Assert.Equal(("00:00:00", false), (label.Text, timer.Enabled));
    }

    [Theory]
    [InlineData("")]
    [InlineData("the 32nd of Never")]
    [InlineData("2027-03-16 11:29:00")]
    public void A_cool_down_that_is_absent_garbled_or_over_ends_at_once(string stored)
    {
        using var game = new BareGame();
        Preferences.SetString("ShopAdsStartTimestamp", stored);
        var heard = game.Overhear(EventMessageType.ShopAdsCDTimeRunningEvent, EventMessageType.ShopAdsCDTimeFinishEvent);

        Assert.False(game.Spawn(new CountdownTimer(new Label())).Enabled);
        Assert.Equal([EventMessageType.ShopAdsCDTimeFinishEvent], heard);
    }

    [Fact]
    public void Short_presses_do_not_add_up_to_a_long_one()
    {
        using var game = new BareGame();
        var opened = 0;
        game.Spawn(new LongPressText(requiredHoldTime: 1, () => opened++)).Owner.Sized(2);

        game.Press(seconds: 0.7f);
        game.Press(seconds: 0.7f);
        Assert.Equal(0, opened);

        game.Press(seconds: 3);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_spinner_turns_a_quarter_each_second_even_after_all_tweens_are_stopped()
    {
        using var game = new BareGame();
        var spinner = game.Spawn(new RotationAnimation());
        game.Wait(1);
        Tween.KillAll();
        game.Wait(1);

        Assert.Equal(-180, spinner.Transform.Rotation, tolerance: 4);
    }

    [Theory]
    [InlineData(TextGradientColor.GradientMode.Local, 1, 0)]
    [InlineData(TextGradientColor.GradientMode.GlobalTextArea, 0.5f, 0)]
    [InlineData(TextGradientColor.GradientMode.GlobalFullRect, 0.25f, 0)]
    public void A_gradient_runs_over_the_letter_the_text_or_the_box(TextGradientColor.GradientMode mode, float top, float bottom)
    {
        var red = new Color(1, 0, 0);
        Quad[] quads =
        [
            new(default, new Rect(new(0, 0), new(1, 1)), red),
            new(default, new Rect(new(0, 1), new(1, 2)), red),
            new(default, new Rect(new(0, -1), new(1, 3)), red) { IsBacking = true },
        ];

        var gradient = new TextGradientColor { gradientMode = mode, colorMode = TextGradientColor.ColorMode.Multiply };
        gradient.Modify(quads, new Rect(Vector2.Zero, new(1, 4)));

        Assert.Equal(new Color(top, 0, 0), quads[0].Corners[Quad.TopRight].Color);
        Assert.Equal(new Color(bottom, 0, 0), quads[0].Corners[Quad.BottomLeft].Color);
        Assert.Equal(red, quads[2].Corners[Quad.BottomLeft].Color);
    }

    private static SceneObject GuardedButton(Action<SceneObject> clicked)
    {
        var button = new SceneObject("Button").Sized(2);
        button.Add(new Button()).Clicked += () => clicked(button);
        button.Add(new ButtonUtilities());
        return button.Spawn();
    }
}
