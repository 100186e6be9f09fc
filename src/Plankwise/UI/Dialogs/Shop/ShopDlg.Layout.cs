/*
 * Builds the shop dialog's object tree: a backdrop, and over it a page with the balances, the
 * close button and the shop front. The dialog component goes on the root once its parts exist, and
 * the buttons are wired last.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class ShopDlg
{
    private const float TopRowY = -56;

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.ShopDlg)]
    private static SceneObject Layout()
    {
        var root = new SceneObject(DialogName.ShopDlg).Stretched();
        root.Child("Backdrop").Stretched().Panel(Art.Kit("backdrop")).Add(new PointerTarget());
        var page = root.Child("Page").Stretched();

        var balances = MainTopUI.Unbound(page.Child("Balances").Stretched());
        var close = page.Child("Close").Anchored(Anchor.TopRight).At(-58, TopRowY).CloseButton();

        var stall = page.Child("Stall").Stretched(top: MainTopUI.Height, bottom: Kit.BannerHeight);
        var front = ShopFront.Build(stall, balances);
        // Hangs from the stall's bottom edge, 200 down, and so fills the banner's space below the
        // list.
        stall.Child("BannerStrip").Anchored(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Top).Sized(0, 200)
            .Add(new Image { Color = Palette.Well });

        root.Add(new Animator(
            new Clip("show", 0.25f, t => Pose(Ease.OutCubic.Apply(t))),
            new Clip("hide", 0.16f, t => Pose(1 - Ease.InQuad.Apply(t)))));
        var dialog = root.Add(new ShopDlg(front, page.Add(new DialogAdatptation())));
        close.Clicked += dialog.Close;
        balances.CoinButton.Clicked += front.OnClickCoinTab;
        balances.DiamondButton.Clicked += front.OnClickDiamondTab;
        return root;

        // Presence 0 is transparent and 70 low, 1 is opaque and in place; 0.5 gives an offset of
        // -35.
        void Pose(float presence) => (root.Alpha, page.Transform.Offset) = (presence, new(0, -70 * (1 - presence)));
    }
}
