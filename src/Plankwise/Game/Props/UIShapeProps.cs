/*
 * Keeps the prop buttons in step with the player's stock and passes on their presses. Build makes
 * the buttons, OnCreate wires them and subscribes UpdateUI to the message bus, and OnDestroy
 * unsubscribes it. A press on a stock button is paid for here through Take, while a coin button
 * hands over to GameSceneUIManager. UpdateUI works everything out afresh from UserData and the
 * game mode, so it can be called repeatedly.
 */
namespace Quorvane;

/// <summary>The props of levels and daily puzzles: clear three rows, refresh the tray, and the free gift.</summary>
public sealed class UIShapeProps : Behaviour
{
    private const int FreeGiftFromLevel = 5;

    /// <summary>
    /// Messages after which a button may have to appear, vanish or change its number. OnCreate and
    /// OnDestroy both walk this list, so an entry added here is subscribed and unsubscribed alike.
    /// </summary>
    private static readonly EventMessageType[] Changes =
    [
        EventMessageType.ErasingPropNumRefreshUIEvent,
        EventMessageType.RefreshPropNumRefreshUIEvent,
        EventMessageType.PlayLevelEvent,
        EventMessageType.WatchAdsFreegiftNumChangeEvent,
    ];

    public static UIShapeProps Instance => App.Get<UIShapeProps>();

    public required PropButton ErasingItems { get; init; }

    public required PropButton ErasingCost { get; init; }

    public required PropButton RefreshItem { get; init; }

    public required PropButton RefreshCost { get; init; }

    public required KitButton WatchAdButton { get; init; }

    public WatchAdItemUsage WatchAdItemUsage { get; } = new();

    public static UIShapeProps Build(SceneObject place)
    {
        place.Sized(520, 96).Add(new RowLayout { Spacing = 22 });
        var (rows, refresh) = (Art.Icon("rows"), Art.Icon("refresh"));
        return place.Add(new UIShapeProps
        {
            ErasingItems = PropButton.FromStock(place.Child("FreeClearRows"), rows),
            ErasingCost = PropButton.ForCoins(place.Child("ClearRows"), rows, Props.ClearRowsPrice),
            RefreshItem = PropButton.FromStock(place.Child("FreeRefresh"), refresh),
            RefreshCost = PropButton.ForCoins(place.Child("Refresh"), refresh, Props.RefreshPrice),
            WatchAdButton = GiftButton(place.Child("FreeGift")),
        });
    }

    /// <summary>Offers each prop from the player's stock while there is one, and otherwise for coins.</summary>
    public void UpdateUI(object? payload = null)
    {
        var profile = UserData.Current;
        var offered = GlobalVariables.GameType.HasGoal;
        Offer(ErasingItems, ErasingCost, profile.ErasingPropNum);
        Offer(RefreshItem, RefreshCost, profile.RefreshPropNum);
        // CanUseItem comes last because it can renew the daily uses and write preferences; outside
        // goal modes or below level 5 it isn't called.
        WatchAdButton.Owner.Active = offered && profile.Level >= FreeGiftFromLevel && WatchAdItemUsage.CanUseItem();

        // A stock of 2 shows the free button with a 2 and hides the paid one; a stock of 0 swaps
        // them; in a mode without a goal both are hidden.
        void Offer(PropButton free, PropButton paid, int stock)
        {
            (free.Shown, paid.Shown) = (offered && stock > 0, offered && stock <= 0);
            free.Number.SetNumber(stock);
        }
    }

    public void WatchAd()
    {
        if (Props.CanAct)
        {
            DialogManager.Instance.ShowDialog(DialogName.FreeGiftDlg);
        }
    }

    /// <summary>Arms a clear-rows prop from the stock, or cancels it.</summary>
    public void ClearItems() =>
        GameSceneUIManager.Instance.RowChooser.Toggle(ErasingItems.Highlight, () => Take(ref UserData.Current.ErasingPropNum));

    public void RefreshItems()
    {
        // CanAct is tested before Take, so a press during a move costs nothing.
        if (Props.CanAct && Take(ref UserData.Current.RefreshPropNum))
        {
            Props.RefreshTray();
        }
    }

    public void CostClear3Rows() => GameSceneUIManager.Instance.OnClear3Rows();

    public void CostRefreshShape() => GameSceneUIManager.Instance.RefreshShape();

    protected override void OnCreate()
    {
        App.Register(this);
        WatchAdButton.Clicked += WatchAd;
        ErasingItems.Button.Clicked += ClearItems;
        RefreshItem.Button.Clicked += RefreshItems;
        ErasingCost.Button.Clicked += CostClear3Rows;
        RefreshCost.Button.Clicked += CostRefreshShape;
        Array.ForEach(Changes, change => MessageSystemManager.Instance.AddListener(change, UpdateUI));
    }

    protected override void OnEnable() => UpdateUI();

    protected override void OnDestroy() =>
        Array.ForEach(Changes, change => MessageSystemManager.Instance.RemoveListener(change, UpdateUI));

    private static KitButton GiftButton(SceneObject place)
    {
        const float WiggleShare = 0.2f;
        var button = place.Sized(PropButton.Width, PropButton.Height).IconButton(Art.Icon("gift"), ButtonColor.Amber);
        PropButton.Badge(button).Panel(Art.Kit("disc"), Palette.Blue).Child("Video").Sized(26).Picture(Art.Icon("play"));
        var gift = button.Icon!.Transform;
        // The swing takes the first fifth of the loop; after that the capped value stays at 1,
        // which holds the gift upright until the next round.
        var wiggle = new Clip("wiggle", 3.5f, t => gift.Rotation = Wiggle(Math.Min(t / WiggleShare, 1))) { Loops = true };
        place.Add(new Animator(wiggle));
        return button;

        // Five half swings that die away: t = 0.1 gives 14 × 1 × 0.9 = 12.6, t = 0.3 gives -9.8,
        // and t = 1 gives 0.
        static float Wiggle(float t) => 14 * float.SinPi(5 * t) * (1 - t);
    }

    /// <summary>
    /// Works on the profile's own counter by reference, and returns false without touching it when
    /// nothing is left. The refresh at once swaps in the coin button after the last one is spent.
    /// </summary>
    private bool Take(ref int stock)
    {
        if (stock <= 0)
        {
            return false;
        }

        stock--;
        UpdateUI();
        return true;
    }
}
