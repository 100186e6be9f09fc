/*
 * Builds a strip along the bottom edge that outlives scene changes, and keeps a tip in it. Show
 * lays out the objects with empty labels and attaches the behaviour, which fills them on an
 * update. After that the tip changes when the active scene does, or when the owner of the banner
 * calls ShowNextTip, as PlaceholderAds does on a pause.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>The placeholder banner. It takes no presses, and changes its tip only when that can't distract.</summary>
internal sealed class BannerStrip(Tips tips, Label mark, Label tip) : Behaviour
{
    private static readonly Color Wood = Color.Hex(0x2A160A);
    private static readonly Color TipColor = Color.Hex(0xC9A577);
    private static readonly Color MarkColor = Color.Hex(0x96704A);

    /// <summary>
    /// The scene that the present tip was chosen for. Null at first, so the first active scene
    /// counts as a change.
    /// </summary>
    private string? scene;

    public static SceneObject Show(Tips tips)
    {
        var root = new SceneObject("Banner") { IgnoresPause = true };
        root.Add(new Canvas(SortingLayer.System));
        var strip = root.Child("Strip").Anchored(Anchor.BottomLeft, Anchor.BottomRight)
            .Pivoted(Anchor.Bottom).Sized(0, Kit.BannerHeight);
        strip.Add(new Image { Color = Wood });
        strip.Child("Edge").Anchored(Anchor.TopLeft, Anchor.TopRight).At(0, -1).Sized(0, 2)
            .Add(new Image { Color = Palette.Outline });
        strip.Child("LeftBlock").At(-322, 0).Sized(44).Turned(10).Picture(Art.Block).Alpha = 0.5f;
        strip.Child("RightBlock").At(322, 0).Sized(44).Turned(-10).Picture(Art.Block).Alpha = 0.5f;
        var mark = strip.Child("Mark").At(0, 27).Sized(570, 30).Text("", 22);
        var tip = strip.Child("Tip").At(0, -17).Sized(570, 62).Paragraph("", 22);
        (mark.Color, tip.Color) = (MarkColor, TipColor);
        root.Add(new BannerStrip(tips, mark, tip));
        return root.KeepAcrossScenes();
    }

    public void ShowNextTip()
    {
        // On a slow start the banner is there before the texts are.
        if (LanguageManager.LanguageTable.Count > 0)
        {
            (mark.Text, tip.Text) = (LanguageManager.GetString("#ad_placeholder"), tips.Next());
        }
    }

    protected override void OnUpdate()
    {
        if (scene != Scenes.Active)
        {
            // Noted even if the texts aren't loaded yet, in which case the labels stay empty until
            // the next scene or pause.
            scene = Scenes.Active;
            ShowNextTip();
        }
    }
}
