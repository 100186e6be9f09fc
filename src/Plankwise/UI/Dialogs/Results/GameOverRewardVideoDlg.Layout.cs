/*
 * Builds the offer to continue a lost game: a countdown dial, a row of ways to go on, and a button
 * to decline. Layout creates the parts first, passes those that change to the dialog through its
 * properties, and then connects each button to the dialog's handler.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class GameOverRewardVideoDlg
{
    private static Sprite CountDownArt(string name) => Art.Asset($"GameOver/{name}");

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.GameOverRewardVideoDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.GameOverRewardVideoDlg, "#offer_title", height: 760, closable: false);
        // Raised to leave room for the decline button, which hangs below the panel.
        frame.Panel.At(0, 60);
        // The dial's layers are added from back to front, ending with the digit over the ring.
        var dial = frame.Body.Child("Dial").Anchored(Anchor.Top).At(0, -166).Sized(310);
        dial.Child("Rays").Rays(diameter: 470, opacity: 0.6f);
        dial.Child("Face").Sized(280).Picture(Art.Kit("disc")).Color = Palette.Ink;
        dial.Child("Track").Stretched().Picture(CountDownArt("countdown_track"));
        var ring = dial.Child("Ring").Stretched().Picture(CountDownArt("countdown_ring"));
        // A radial fill lets the ring be shown in part, as a share of the circle, for the time
        // left.
        ring.FillMethod = FillMethod.Radial;
        // Has no picture yet; the dialog gets it as TimeImage and gives it one.
        var digit = dial.Child("Digit").Sized(132, 176).Picture(null);
        // Makes a digit land with a bounce: it starts at 1.3 times its size, dips slightly below 1
        // as OutBack overshoots, and settles at 1.
        digit.Owner.Add(new Animator(new Clip(TickClip, Length: 0.35f,
            t => digit.Transform.Scale = new Vector2(float.Lerp(1.3f, 1, Ease.OutBack.Apply(t))))));
        frame.Body.Child("Text").Stretched(top: 336, bottom: 144).Paragraph("#offer_text", 32);

        // The three choices and their gaps would need 916 in a row of 520, so they can't all be
        // shown side by side.
        var choices = frame.Body.Child("Choices").Anchored(Anchor.Bottom).At(0, 68).Sized(520, 120);
        choices.Add(new RowLayout { Spacing = 12 });
        var pay = Choice("PayToContinue", text: "", ButtonColor.Amber, Art.Coin, width: 200);
        // The label is made empty and filled from the constant, so the price shown follows
        // ContinuePrice.
        pay.Label!.SetNumber(ContinuePrice);
        var watch = Choice("WatchVideo", "#offer_watch", ButtonColor.Green, Art.Icon("video"), width: 312);
        var free = Choice("FreeContinue", "#continue", ButtonColor.Green, Art.Icon("play"), width: 380);
        // Declining stands apart, below the frame.
        var cancel = frame.Panel.Child("NoThanks").Anchored(Anchor.Bottom).At(0, -64).Sized(320, 84).Overhangs()
            .TextButton("#offer_no_thanks", ButtonColor.Wood);
        cancel.Owner.PopIn(seconds: 0.2f);

        // The buttons are passed as their owners, so that the dialog can show or hide each one
        // whole.
        var dialog = frame.Root.Add(new GameOverRewardVideoDlg
        {
            ImgProgress = ring,
            TimeImage = digit,
            BtnContinue = pay.Owner,
            BtnWatchAd = watch.Owner,
            BtnFreeContinue = free.Owner,
            BtnCancel = cancel.Owner,
        });
        pay.Clicked += dialog.BtnContinueClicked;
        watch.Clicked += dialog.WatchAD;
        free.Clicked += dialog.OnFreeContinueClicked;
        cancel.Clicked += dialog.BtnCancelClicked;
        return frame.Root;

        KitButton Choice(string name, string text, ButtonColor color, Sprite icon, float width) =>
            choices.Child(name).Sized(width, 108).TextButton(text, color, icon);
    }
}
