/*
 * Ties a pooled entry to the scene object that is seen flying. Create makes both, and UtilityTools
 * registers the entry, calls Init for each flight and gives it back after landing. Between flights
 * the object is only inactive; it is destroyed when the pool releases the entry.
 */
namespace Quorvane.Thornquay;

/// <summary>One flying coin or diamond, as an entry of the icons' pool.</summary>
public sealed class CurrencyBase : PooledObject
{
    private const string AssetKey = "Assets/GameMain/Prefabs/Coin" + Template.FileExtension;
    private const string TrailName = "vfx_UI_activation_gemstone_tuowei";
    private const string ArrivalName = "vfx_UI_activation_gemstone_fankui";

    /// <summary>Above the dialogs, and above a counter that has been lifted over them.</summary>
    private const int Order = CanvasLayer.Dialog + 2;

    private SceneObject? icon;

    public BezierMove BezierMove => Icon.Get<BezierMove>();

    public SceneObject EffMove => Icon.FindChild(TrailName)!;

    public SceneObject EffArrive => Icon.FindChild(ArrivalName)!;

    public Image Image => Icon.Get<Image>();

    private SceneObject Icon => icon ?? throw new InvalidOperationException("The icon has been released.");

    public static CurrencyBase Create()
    {
        var currency = ReferencePool.Acquire<CurrencyBase>();
        currency.icon = Assets.Load<Template>(AssetKey).Instantiate(DialogManager.Instance.Owner)
            .Sorted(SortingLayer.UI, Order);
        return currency;
    }

    /// <summary>
    /// Undoes what the last flight left behind: landing switches the picture off, and the icon may
    /// have shown the other currency, whose sprite can differ in size.
    /// </summary>
    public void Init(ItemType type)
    {
        Image.Enabled = true;
        Image.Sprite = UtilityTools.LoadItemSprite(type);
        Image.SetNativeSize();
        Icon.BringToFront();
    }

    public override void Clear() => icon = null;

    protected override void OnSpawn() => Icon.Active = true;

    protected override void OnUnspawn() => Icon.Active = false;

    /// <summary>
    /// Has to run before Clear, which drops the reference that Icon needs.
    /// </summary>
    protected override void OnRelease() => Icon.Destroy();

    [Template(AssetKey)]
    private static SceneObject Layout()
    {
        // The two effects are found again by these child names. Both start hidden, and the flight
        // decides when they show.
        var coin = new SceneObject("FlyingCurrency");
        coin.Add(new Image());
        coin.Add(new BezierMove());
        coin.Child(TrailName).Hidden().Sparkles(70, 70, perSecond: 12);
        coin.Child(ArrivalName).Hidden().StarBurst(radius: 70, count: 8);
        return coin;
    }
}
