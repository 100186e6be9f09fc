/*
 * Builds the interstitial and the video ad as screens that the caller opens. Both start from
 * Build, which lays out the common parts and returns an empty foot for each ad to fill. Tweens on
 * the screen's owner then drive what changes: the corner button and the back key are unlocked
 * after a second, and the foot's own button pops in after a second or at the end of the video.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>The two full-screen placeholder ads. Either can be closed after a second.</summary>
internal static class AdScreen
{
    private const float SecondsBeforeClose = 1;
    private const int VideoSeconds = 5;
    private const float FadeSeconds = 0.2f;

    public static OutsideScreen Interstitial(string tip)
    {
        var (screen, foot) = Build("InterstitialAd", tip);
        var leave = ContinueButton(screen, foot, "#continue", icon: null);
        // The same delay as for the corner button in Build, so both ways out appear together.
        Tween.Delay(screen.Owner, SecondsBeforeClose).Then(() => PopIn(leave));
        return screen;
    }

    /// <param name="ended">Runs if the video is watched to its end.</param>
    public static OutsideScreen Video(string tip, Action ended)
    {
        var (screen, foot) = Build("VideoAd", tip);
        var progress = foot.Child("Progress");
        progress.Child("Hint").At(0, 36).Sized(620, 44).Caption(LanguageManager.GetString("#ad_watch_to_end"), 28);
        var bar = progress.Child("Track").At(0, -24).Sized(440, 36).ProgressBar();
        var seconds = progress.Child("Seconds").At(-262, -22).Sized(64, 60).Caption("", 40);
        progress.Child("Gift").At(266, -20).Sized(84).Picture(Art.Texture("Gifts/box_1")).Owner.Pulse();
        var claim = ContinueButton(screen, foot, "#claim", Art.Icon("gift"));

        // Sets the first state by hand, an empty bar and the number 5, so that nothing blank shows
        // before the tween's first step.
        ShowWatched(0);
        // The value runs from 0 to 5 in 5 seconds and linearly, so it equals the seconds watched.
        Tween.Value(screen.Owner, 0, VideoSeconds, VideoSeconds, ShowWatched).Ease(Ease.Linear).Then(() =>
        {
            progress.Active = false;
            foot.Child("Stars").StarBurst(radius: 220);
            PopIn(claim);
            // The reward hangs on reaching this point and not on the claim button, which only
            // closes the screen.
            ended();
        });
        return screen;

        // Rounding up keeps a second on show until it is used up: at 0.5 watched the bar is at 0.1
        // and the number is still 5. It reaches 0 only at the very end.
        void ShowWatched(float watched)
        {
            bar.Fill = watched / VideoSeconds;
            seconds.SetNumber((int)MathF.Ceiling(VideoSeconds - watched));
        }
    }

    private static (OutsideScreen Screen, SceneObject Foot) Build(string name, string tip)
    {
        // The back key has to wait as long as the close button does, or it would be a way round
        // the delay.
        var screen = new OutsideScreen(name) { ClosesOnBackKey = false };
        var root = screen.Owner;
        root.Child("Backdrop").Stretched().Panel(Art.Kit("backdrop"), Color.Hex(0xC8B4A4));
        root.Child("Rays").At(0, 40).Rays(diameter: 1100, opacity: 0.14f);
        Logo.Build(root.Child("Logo").At(0, 392).Scaled(0.74f));
        LineClearReel.Build(root.Child("Reel").At(0, 40));
        root.Child("Tip").At(0, -290).Sized(620, 150).Card()
            .Child("Text").Stretched(left: 30, top: 14, right: 30, bottom: 22).Paragraph(tip, 32);
        root.Child("Mark").Anchored(Anchor.TopLeft).At(184, -56).Sized(320, 52).Pill()
            .Child("Text").Stretched(left: 18, right: 18)
            .Text(LanguageManager.GetString("#ad_placeholder"), 24).Color = Palette.Paper;

        var close = root.Child("CloseAd").Anchored(Anchor.TopRight).At(-60, -58).Hidden().CloseButton();
        close.Clicked += screen.Close;
        Tween.Delay(root, SecondsBeforeClose).Then(() =>
        {
            screen.ClosesOnBackKey = true;
            PopIn(close.Owner);
        });

        root.Alpha = 0;
        root.FadeTo(1, FadeSeconds);
        return (screen, root.Child("Foot").At(0, -460));
    }

    /// <summary>
    /// Returns the button hidden, already wired to close the screen. The caller decides when to
    /// pass it to PopIn.
    /// </summary>
    private static SceneObject ContinueButton(OutsideScreen screen, SceneObject foot, string text, Sprite? icon)
    {
        var button = foot.Child("LeaveAd").Sized(360, 104).Hidden().TextButton(LanguageManager.GetString(text), icon: icon);
        button.Clicked += screen.Close;
        return button.Owner;
    }

    /// <summary>
    /// Starts at 0.6 of full size, and OutBack carries it a little past 1 before it settles there.
    /// </summary>
    private static void PopIn(SceneObject button)
    {
        button.Active = true;
        button.Transform.Scale = new Vector2(0.6f);
        button.Transform.ScaleTo(1, seconds: 0.25f).Ease(Ease.OutBack);
    }
}
