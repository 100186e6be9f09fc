namespace Quorvane.Vesk.Core.UI;

/// <summary>Asks for one to five stars. Five lead to the store; fewer, to a mail that says what is wrong.</summary>
public sealed partial class RateDlg(IReadOnlyList<SceneObject> checkmarks, Button likeGrayBt, Button likeBt, Button emailBt)
    : BaseDialog
{
    private const int MostStars = 5;

    public override void Show()
    {
        base.Show();
        Choose(stars: 0);
    }

    /// <summary>Nothing was rated if the store could not be opened, and the dialog stays for another try.</summary>
    public void OnClickRate()
    {
        if (StoreLinks.OpenChannelRatePage())
        {
            TALogController.LogRateGame();
            Close();
        }
    }

    public void BtnRateClicked() => StoreLinks.OpenRatePage();

    /// <summary>The dialog stays until the player comes back from the mail.</summary>
    public void OnEmailRate() => OutsideLinks.Leave(toRate: true, () =>
    {
        Log.Info("SendEMail");
        return EmailUtils.SendEMail();
    });

    private void Choose(int stars)
    {
        likeGrayBt.Owner.Active = stars == 0;
        likeBt.Owner.Active = stars == MostStars;
        emailBt.Owner.Active = stars is > 0 and < MostStars;
        for (var i = 0; i < checkmarks.Count; i++)
        {
            checkmarks[i].Active = i < stars;
        }
    }
}
