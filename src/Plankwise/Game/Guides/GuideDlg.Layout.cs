/*
 * Builds the guide dialog's object tree and picks the picture for its tip. Layout hands the dialog
 * the parts that Show and Highlight fill later, so the text, picture and lit area start out empty
 * or hidden.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class GuideDlg
{
    [Template(PrefabRes.DIALOG_FOLDER + DialogName.GuideDlg)]
    private static SceneObject Layout()
    {
        const float FadeSeconds = 0.2f;
        var root = new SceneObject(DialogName.GuideDlg).Stretched();
        root.Add(new Animator(
            new Clip("show", FadeSeconds, t => root.Alpha = t),
            new Clip("hide", FadeSeconds, t => root.Alpha = 1 - t)));
        var shade = root.Child("Shade").Stretched().Add(new Spotlight { Color = Palette.Shade });
        shade.Owner.Add(new PointerTarget());
        // Created after the shade and before the tip, so that the cells' copies are drawn over the
        // dimming and under the tip.
        var elementNode = root.Child("Cells");

        var tip = root.Child("Tip").Sized(680, 232).Card();
        tip.PopIn();
        var niche = tip.Child("Niche").Anchored(Anchor.Left).At(104, 4).Sized(168, 184).Inset();
        var ok = tip.Child("GotIt").Anchored(Anchor.Bottom).At(92, 60).Sized(280, 84).TextButton("#tutorial_got_it");
        var dialog = root.Add(new GuideDlg
        {
            Tip = tip,
            TipLabel = tip.Child("Text").Stretched(left: 200, top: 14, right: 18, bottom: 106).Paragraph("", 28),
            Picture = niche.Child("Picture").Sized(132).Picture(null),
            ElementNode = elementNode,
            Shade = shade,
            Mask = shade.Hole("Mask").Hidden(),
        });
        dialog.TipLabel.Wraps = false;
        dialog.Picture.Owner.Pulse();
        ok.Clicked += dialog.Close;
        return root;
    }

    /// <summary>The guide's first element, or something that stands for the part of the HUD that it lights.</summary>
    private static Sprite PictureOf(DRGuide guide)
    {
        // Ids without a table row are passed over: with "12|15" and no row for 12, the picture is
        // that of 15. A guide of another type yields no ids and goes on to the switch.
        var element = ElementIds(guide).Select(GameEntry.DataTable.Get<DRElement>().Find).FirstOrDefault(row => row != null);
        // Only the part before the first bar is compared, so "Countdown|300_80" matches
        // "Countdown". An empty or unlisted name gets the hand.
        return element != null ? Art.Element(element.Sprite) : guide.Param.Split('|')[0] switch
        {
            "ScoreGoal" => Art.Texture("Hud/trophy_large"),
            "CollectGoal" => Art.Element(nameof(CollectName.RedDiamond)),
            "Countdown" => Art.Asset("Shop/coins_2"),
            "Props" => Art.Asset("Icon/daoju_l_large"),
            _ => Art.Texture("Hud/hand"),
        };
    }
}
