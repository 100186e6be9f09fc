namespace Quorvane;

/// <summary>The shop's row that pays coins for a video; after each one it stays shut until a cool-down is over.</summary>
public sealed class UIAdsitemDisplay(CountdownTimer countdownTimer, Button adsButton, Image iconImage, ShopCounters counters)
    : Behaviour
{
    private const int Reward = 30;

    private static MessageSystemManager Bus => MessageSystemManager.Instance;

    public static void Build(SceneObject row, ShopCounters counters)
    {
        var icon = row.Card().Child("Icon").Anchored(Anchor.Left).At(84, 4).Sized(124, 108)
            .Picture(Assets.Load<Sprite>(UIProductDisplay.IconFolder + "video_coins.png"));
        row.Child("Title").At(-57, 28).Sized(250, 40).Text("#shop_free_coins", 28, TextAlign.Left);
        row.Child("Coin").At(-160, -16).Sized(44).Picture(Art.Coin);
        row.Child("Amount").At(-70, -16).Sized(120, 48).Text("", 36, TextAlign.Left).SetNumber(Reward);

        // The button lies over the clock, and is taken away for the cool-down. It is wide for the longer words for "free".
        var clock = row.Child("CoolDown").Anchored(Anchor.Right).At(-140, 5).Sized(186, 56).Overlaps().Inset();
        var timer = row.Add(new CountdownTimer(clock.Child("Time").Stretched().Text("", 30)));
        var watch = row.Child("WatchVideo").Anchored(Anchor.Right).At(-140, 1).Sized(240, 84)
            .TextButton("#free", ButtonColor.Blue, Art.Icon("video"));
        watch.Clicked += row.Add(new UIAdsitemDisplay(timer, watch, icon, counters)).OnShowAds;
    }

    public void OnShowAds() => VideoOffer.Play(WatchAdsType.ShopCoin);

    protected override void OnCreate()
    {
        Bus.AddListener(EventMessageType.ShopAdsCDTimeRunningEvent, OnShopAdsCDTimeRunningEvent);
        Bus.AddListener(EventMessageType.ShopAdsCDTimeFinishEvent, OnShopAdsCDTimeFinishEvent);
        Bus.AddListener(EventMessageType.WatchAdsFinishEvent, OnWatchAdsFinishEvent);
    }

    protected override void OnEnable() => countdownTimer.Enabled = true;

    protected override void OnDestroy()
    {
        Bus.RemoveListener(EventMessageType.ShopAdsCDTimeRunningEvent, OnShopAdsCDTimeRunningEvent);
        Bus.RemoveListener(EventMessageType.ShopAdsCDTimeFinishEvent, OnShopAdsCDTimeFinishEvent);
        Bus.RemoveListener(EventMessageType.WatchAdsFinishEvent, OnWatchAdsFinishEvent);
    }

    private void OnShopAdsCDTimeRunningEvent(object? payload) => adsButton.Owner.Active = false;

    private void OnShopAdsCDTimeFinishEvent(object? payload) => adsButton.Owner.Active = true;

    private void OnWatchAdsFinishEvent(object? payload)
    {
        if (payload is not WatchAdsType.ShopCoin)
        {
            return;
        }

        // The dialog's row and the home screen's both hear of the video. The first pays, and starts the cool-down.
        if (!countdownTimer.IsCoolingDown)
        {
            countdownTimer.ReStartTimer();
            UserDataManager.Instance.AddCoins(Reward);
            UserDataManager.Instance.Save();
            Bus.SendMessage(EventMessageType.AddCoinsRefreshUIEvent);
        }

        adsButton.Owner.Active = false;
        countdownTimer.Enabled = true;
        if (IsRunning)
        {
            UtilityTools.PlayCurrencyAnimation(Reward, ItemType.Coin, iconImage.Transform.Position, counters.CoinTargetPos);
        }
    }
}
