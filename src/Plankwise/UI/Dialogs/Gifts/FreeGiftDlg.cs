/*
 * Leads from the offer to the prize by way of an event. The watch button only asks VideoOffer to
 * play, with FreeGift as the purpose; the message that a video has finished comes back through the
 * message system to OnWatchAdsFinishEvent, which opens the prize dialog and closes this one. The
 * listener therefore lives as long as the dialog does.
 */
namespace Quorvane;

/// <summary>Offers a surprise for watching a video.</summary>
public sealed class FreeGiftDlg : BaseDialog
{
    public void OnWatchBtClick() => VideoOffer.Play(WatchAdsType.FreeGift);

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageSystemManager.Instance.AddListener(EventMessageType.WatchAdsFinishEvent, OnWatchAdsFinishEvent);
    }

    /// <summary>
    /// Must name the same event and method as OnCreate, or the destroyed dialog would still be
    /// called.
    /// </summary>
    protected override void OnDestroy() =>
        MessageSystemManager.Instance.RemoveListener(EventMessageType.WatchAdsFinishEvent, OnWatchAdsFinishEvent);

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.FreeGiftDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.FreeGiftDlg, "#gift_title", height: 820);
        var dialog = frame.Root.Add(new FreeGiftDlg());

        var stage = frame.Body.Child("Stage").Anchored(Anchor.Top).At(0, -136);
        stage.Child("Rays").Rays(380, opacity: 0.8f);
        var gift = stage.Child("Gift").Picture(Art.Texture("Gifts/free_gift")).Owner;
        gift.Add(new Animator(GiftBox.Wobble(gift.Transform)));
        stage.Child("Sparkles").Sparkles(360, 220);

        frame.Body.Child("Text").Anchored(Anchor.Top).At(0, -326).Sized(500, 96).Paragraph("#gift_text");
        var prizes = frame.Body.Child("Prizes").Anchored(Anchor.Bottom).At(0, 214).Sized(460, 144).Inset();
        prizes.Add(new RowLayout { Spacing = 32 });
        foreach (var type in Enum.GetValues<FreeGiftType>())
        {
            var prize = prizes.Child(type.ToString()).Sized(108).Picture(Assets.Load<Sprite>(Prize.IconKey(type)));
            // The enum's values set the stagger: coins at 0.1 seconds, Erasing at 0.18 and Refresh
            // at 0.26. A new value would get a picture here by itself.
            prize.Owner.PopIn(delay: 0.1f + (0.08f * (int)type));
        }

        frame.Body.Child("Watch").Anchored(Anchor.Bottom).At(0, 58).Sized(360, 104)
            .TextButton("#gift_watch", icon: Art.Icon("video")).Clicked += dialog.OnWatchBtClick;
        frame.Close!.Clicked += dialog.Close;
        return frame.Root;
    }

    /// <summary>
    /// The event is shared by the purposes of rewarded videos, and the payload tells which one was
    /// watched. Null or another purpose is ignored.
    /// </summary>
    private void OnWatchAdsFinishEvent(object? payload)
    {
        if (payload is WatchAdsType.FreeGift)
        {
            DialogManager.Instance.ShowDialog(DialogName.FreeGiftInfoDlg);
            UIShapeProps.Instance.WatchAdItemUsage.UseItem();
            TALogController.LogWatchAd(WatchAdType.video, PlaceType.free_gift);
            Close();
        }
    }
}
