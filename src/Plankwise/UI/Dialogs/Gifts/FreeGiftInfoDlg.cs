/*
 * Grants a prize on the first Show and keeps it in a field until the dialog closes or hides. Show
 * draws it through DrawPrize, which grants and saves it at once; Close and Hide both go through
 * Announce, which tells the other screens and empties the field. An empty field thus means that
 * the next Show draws afresh.
 */
namespace Quorvane;

/// <summary>
/// Draws the free gift's prize and shows it. The prize is in the profile from the draw on, so that no way of leaving can lose
/// it; the other screens hear of it as the dialog goes.
/// </summary>
public sealed class FreeGiftInfoDlg(Image picture, Label numText) : BaseDialog
{
    private const float CoinProbability = 0.7f;
    private const float RefreshItemProbability = 0.2f;

    private static readonly int[] CoinValues = [15, 20, 25, 30];

    /// <summary>
    /// Set from the draw until Announce has run. The prize is already in the profile by then, so
    /// losing this value would cost only the news of it.
    /// </summary>
    private Prize? unannounced;

    /// <param name="draw">From 0 to 1. What coins and the refresh prop leave over is the chance of the clear-rows prop.</param>
    public static Prize GeneratePrize(float draw)
    {
        // The bounds add up: below 0.7 gives coins, from there to 0.9 the refresh prop, and the
        // rest the clear-rows prop. A draw of 0.85 fails this test and passes the next.
        if (draw < CoinProbability)
        {
            var coins = Chance.Pick(CoinValues);
            Log.Info(FormattableString.Invariant($"You won {coins} coins!"));
            return new Prize(FreeGiftType.Coins, coins);
        }

        if (draw < CoinProbability + RefreshItemProbability)
        {
            Log.Info("You won a Refresh Item!");
            return new Prize(FreeGiftType.Refresh, 1);
        }

        Log.Info("You won an Elimination Item!");
        return new Prize(FreeGiftType.Erasing, 1);
    }

    public override void Show()
    {
        base.Show();
        // A second Show before the dialog has closed or hidden finds the same prize, so nothing is
        // granted twice.
        var prize = unannounced ??= DrawPrize();
        picture.Sprite = AddressableManager.LoadSys<Sprite>(Prize.IconKey(prize.Type));
        numText.SetNumber(prize.Amount);
    }

    public void OnOkBtClick() => Close();

    public override void Close()
    {
        // Goes before the base call because the flying coins start from where the picture stands.
        Announce();
        base.Close();
    }

    public override void Hide()
    {
        Announce();
        base.Hide();
    }

    private static Prize DrawPrize()
    {
        var prize = GeneratePrize(Chance.Range(0f, 1f));
        prize.Grant();
        // Grant changes the profile only in memory, so the save has to follow it.
        UserDataManager.Instance.Save();
        return prize;
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.FreeGiftInfoDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.FreeGiftInfoDlg, "#prompt_congratulations", height: 700, closable: false);
        frame.Root.Child("Halo").Rays(1300, opacity: 0.22f);
        frame.Root.Child("Confetti").At(0, 300).Confetti();
        // The halo and confetti were added to the root after the panel, and would otherwise be
        // drawn over it.
        frame.Panel.BringToFront();

        frame.Body.Child("Text").Anchored(Anchor.Top).At(0, -34).Sized(480, 52).Text("#gift_won", 36);
        var stage = frame.Body.Child("Stage").At(0, 40).Sized(460, 330).Inset();
        stage.Child("Rays").At(0, 20).Rays(290, opacity: 1).Color = Palette.Paper;
        stage.Child("Stars").At(0, 20).StarBurst(220);
        var picture = stage.Child("Prize").At(0, 30).Sized(210).Picture(null);
        picture.Owner.PopIn(seconds: 0.45f, delay: 0.1f);
        stage.Child("Sparkles").Sparkles(380, 240);
        var amount = stage.Child("Amount").Anchored(Anchor.Bottom).At(0, 50).Sized(240, 80).Caption("", 64);

        frame.Action("Ok", "#claim").Clicked += frame.Root.Add(new FreeGiftInfoDlg(picture, amount)).OnOkBtClick;
        return frame.Root;
    }

    private void Announce()
    {
        if (unannounced is not { } prize)
        {
            return;
        }

        // Emptied before anything is sent, so that if Close and Hide both run, the second finds
        // nothing to announce.
        unannounced = null;
        if (prize.Type == FreeGiftType.Coins)
        {
            var counter = GameSceneUIManager.Instance.CoinImage.Transform;
            UtilityTools.PlayCurrencyAnimation(prize.Amount, ItemType.Coin, picture.Transform.Position, counter.Position);
        }

        // Coins also send their refresh event, besides the animation, so the count is updated and
        // not just the picture of it.
        MessageSystemManager.Instance.SendMessage(prize.Type switch
        {
            FreeGiftType.Refresh => EventMessageType.RefreshPropNumRefreshUIEvent,
            FreeGiftType.Erasing => EventMessageType.ErasingPropNumRefreshUIEvent,
            _ => EventMessageType.AddCoinsRefreshUIEvent,
        });
    }
}
