namespace Quorvane.Plankwise.Tools;

public sealed partial class GameDriver
{
    /// <summary>From the home screen into a room of the first kind, as far as the first tray.</summary>
    public void JoinTournament()
    {
        Tap("Contest");
        Tap("MatchTab");
        Tap("Join");
        WaitUntil(() => Scenes.Active == SceneName.Game);
        Wait(2);
    }

    /// <summary>Ends a tournament game by the settings' home button, as far as its settlement.</summary>
    public void GiveUpTournament()
    {
        Wait(1);
        Back();
        Tap("Home");
        WaitForSettlement();
    }

    /// <summary>Waits for the end of a tournament game, and closes the ads on the way.</summary>
    public void WaitForSettlement()
    {
        do
        {
            WaitUntil(() => IsShowingAd || Shows(DialogName.TournamentSettlementDlg));
        }
        while (CloseAd());
    }
}
