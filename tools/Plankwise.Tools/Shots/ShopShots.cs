/*
 * Opens the shop and free gift dialogs through DialogManager, in a newly launched game for each
 * method, and shoots them; only the diamond tab is reached by a tap.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The shop and the free gift.</summary>
public static class ShopShots
{
    [Shot]
    public static void Dialog(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        DialogManager.Instance.ShowDialog(DialogName.ShopDlg);
        studio.Shoot(game, DialogName.ShopDlg);
        game.Tap("DiamondTab");
        studio.Shoot(game, "ShopDlg_Diamonds");
    }

    [Shot]
    public static void FreeGift(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        DialogManager.Instance.ShowDialog(DialogName.FreeGiftDlg);
        studio.Shoot(game, DialogName.FreeGiftDlg);
        // Hidden before the next one opens, so that the second shot does not have both.
        DialogManager.Instance.HideDialog(DialogName.FreeGiftDlg);
        DialogManager.Instance.ShowDialog(DialogName.FreeGiftInfoDlg);
        studio.Shoot(game, DialogName.FreeGiftInfoDlg);
    }
}
