/*
 * Plays the new-record celebration once the screen is quiet, and keeps the best score's cup plain
 * or golden. Celebrate clears any earlier run and starts PlayWhenQuiet, which builds one timeline:
 * words and banner pop in, leave one after the other, and GildCup then swaps the cup's picture
 * under a flash of light. The cup belongs to the score bar and is only borrowed here, so Reset has
 * to restore it explicitly.
 */
namespace Quorvane;

/// <summary>Celebrates a score that has passed the best: a banner across the board, and then a golden cup.</summary>
public sealed class RecordBanner(SceneObject show, SceneObject banner, SceneObject words, Image cup, Image cupLight) : Behaviour
{
    private const float FadeSeconds = 0.5f;
    private const float WordsLeaveAt = 1;
    private const float BannerLeavesAt = 1.15f;

    /// <summary>
    /// A missing canvas manager matches neither pattern and so counts as quiet, which lets the
    /// celebration start.
    /// </summary>
    private static bool IsScreenBusy => TopCanvasManager.Instance is { IsShowCombo: true } or { IsShowCheer: true };

    /// <param name="cup">The icon of the best score.</param>
    public static RecordBanner Build(SceneObject place, Image cup)
    {
        var show = place.Child("NewRecordInGame").At(0, HudLayout.BoardY + 60).Hidden();
        var banner = show.Child("HighScoreBanner");
        banner.Child("Rays").Rays(440, opacity: 0.55f).Transform.Scale = new Vector2(1.5f);
        banner.Child("Stars").StarBurst(radius: 330, count: 26);
        banner.Child("Cup").At(0, 124).Sized(190).Picture(Art.Texture("Hud/trophy_large"));
        banner.Child("Ribbon").Picture(Art.Texture("Hud/record_banner"));
        banner.Child("Sparkles").Sparkles(600, 240, perSecond: 16);
        var words = show.Child("HighScoreInfo").At(0, 10).Sized(440, 84).Overlaps();
        words.Caption("#hud_new_record", 58, outline: Palette.EdgeOf(ButtonColor.Red));

        // The light hangs on the cup, not under the banner's node, so it can still shine after
        // GildCup has switched that node off.
        var cupLight = cup.Owner.Child("Light").Sized(170).Hidden().Add(new Image(Art.Effect("glow")) { Color = Palette.Gold });
        cupLight.Owner.Child("Stars").StarBurst(radius: 90);
        return place.Add(new RecordBanner(show, banner, words, cup, cupLight));
    }

    public void Celebrate()
    {
        // Without this, a second call would leave two routines or timelines working on the same
        // objects.
        Reset();
        StartRoutine(PlayWhenQuiet());
    }

    /// <summary>
    /// Works without a celebration too: restoring a saved game that already holds the record calls
    /// it directly.
    /// </summary>
    public void ShowCup(bool golden) => cup.Sprite = Art.Texture(golden ? "Hud/cup_gold" : "Hud/cup");

    /// <summary>Ends a celebration, and turns the cup plain again.</summary>
    public void Reset()
    {
        StopRoutines();
        // The timeline is created on Owner, so this ends it at whatever stage it has reached.
        Owner.KillTweens();
        show.Active = cupLight.Owner.Active = false;
        ShowCup(golden: false);
    }

    protected override void OnDisable() => Reset();

    private static void Leave(Sequence timeline, SceneObject part, float atSecond) =>
        timeline.Insert(atSecond, part.FadeTo(0, FadeSeconds))
            .Join(part.Transform.ScaleTo(1.6f, seconds: 0.4f).Ease(Ease.InBack, overshoot: 1.5f));

    private IEnumerable<Wait> PlayWhenQuiet()
    {
        // The starting values are set on each run, because the last one left both parts enlarged
        // to 1.6 and faded to 0.
        yield return Wait.Until(() => !IsScreenBusy);
        (words.Transform.Scale, words.Alpha) = (new Vector2(1.05f), 1);
        (banner.Transform.Scale, banner.Alpha) = (Vector2.Zero, 1);
        show.Active = true;
        AudioManager.Instance.PlayAudioEffect("new_record_in_game");

        var timeline = new Sequence(Owner)
            .Append(words.Transform.ScaleTo(1, seconds: 0.2f))
            .Join(banner.Transform.ScaleTo(1, seconds: 0.35f).Ease(Ease.OutBack));
        // The words fade from 1 to 1.5 seconds and the banner from 1.15 to 1.65, so the two exits
        // overlap by 0.35 seconds.
        Leave(timeline, words, WordsLeaveAt);
        Leave(timeline, banner, BannerLeavesAt);
        timeline.Call(GildCup)
            .Append(cupLight.FadeTo(1, seconds: 0.35f))
            .Append(cupLight.FadeTo(0, seconds: 0.3f).After(0.3f))
            .Then(() => cupLight.Owner.Active = false)
            .Essential();
    }

    /// <summary>
    /// Runs when the banner has faded. The light is switched on at alpha 0, so that the fade that
    /// follows starts from dark.
    /// </summary>
    private void GildCup()
    {
        (show.Active, cupLight.Alpha, cupLight.Owner.Active) = (false, 0, true);
        ShowCup(golden: true);
    }
}
