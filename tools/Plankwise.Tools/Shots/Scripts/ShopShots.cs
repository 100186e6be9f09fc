/*
 * Shoots the shop as a dialog and as a tab of the home screen, and the two free gift dialogs.
 * Dialog and FreeGift open theirs through DialogManager, while HomeTab taps its way through a
 * purchase and a video.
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
    public static void HomeTab(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        game.Tap("Coins");
        studio.Shoot(game, "ShopPanel");
        game.Tap("BuyNoAds");
        game.Tap("Ok");
        // The video can be asked for only once ads are ready.
        game.WaitForAds();
        game.Tap("WatchVideo");
        game.WatchVideo();
        // A short settle catches the cool-down soon after it begins.
        studio.Shoot(game, "ShopPanel_CoolingDown", settle: 0.3f);
    }

    [Shot]
    public static void FreeGift(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        DialogManager.Instance.ShowDialog(DialogName.FreeGiftDlg);
        studio.Shoot(game, DialogName.FreeGiftDlg);
        DialogManager.Instance.HideDialog(DialogName.FreeGiftDlg);
        DialogManager.Instance.ShowDialog(DialogName.FreeGiftInfoDlg);
        studio.Shoot(game, DialogName.FreeGiftInfoDlg);
    }
}
