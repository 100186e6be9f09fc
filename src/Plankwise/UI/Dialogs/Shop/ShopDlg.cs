namespace Quorvane.Vesk.Core.UI;

/// <summary>The shop as a screen of its own, over whatever asked for it.</summary>
public sealed partial class ShopDlg(ShopFront front, DialogAdatptation adaptation) : BaseDialog
{
    /// <param name="data">A <see cref="ShopTabType"/>; without one, the shop opens on coins.</param>
    public override void Show(object? data)
    {
        base.Show(data);
        Adapter();
        front.ShowMainShop(data);
    }

    public override void Close()
    {
        base.Close();
        MessageSystemManager.Instance.SendMessage(EventMessageType.CloseShopDialog);
    }

    protected override void OnScreenResized() => Adapter();

    private void Adapter() => adaptation.AdaptToNotch();
}
