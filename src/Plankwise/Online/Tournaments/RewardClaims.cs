using System.Globalization;

namespace Quorvane.Vesk.Core.UI;

/// <summary>
/// Claims tournament rewards and credits them. The server pays each only once, and its answer can be lost, so a claim is
/// written down before it goes out: an entry that is still written down when the server shows it as paid is credited then.
/// </summary>
public static class RewardClaims
{
    private const string UnconfirmedKey = "UnconfirmedClaims";
    private const float CountSeconds = 0.5f;
    private const float CountDelay = 0.7f;

    private static MyServerManager Server => MyServerManager.Instance;

    /// <summary>The ids of the entries whose claim has gone out and has not been credited.</summary>
    private static IEnumerable<string> Unconfirmed
    {
        get => Preferences.GetString(UnconfirmedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        set
        {
            Preferences.SetString(UnconfirmedKey, string.Join(' ', value));
            Preferences.Save();
        }
    }

    /// <param name="button">Where the diamonds fly from.</param>
    /// <param name="claimed">Runs when the server has paid, before the diamonds are credited.</param>
    public static void Claim(TournamentResult entry, SceneObject button, Action claimed)
    {
        if (Server.IsClaiming || !entry.CanClaim)
        {
            return;
        }

        var (from, wasUnconfirmed) = (button.Transform.Position, IsUnconfirmed(entry));
        Unconfirmed = Unconfirmed.Union([IdOf(entry)]);
        Server.TournamentClaimReward(entry.Id, Paid, Failed);

        void Paid()
        {
            StrikeOff(entry);
            entry.RewardClaimed = true;
            claimed();
            Credit(entry.Reward, from);
        }

        void Failed(bool refused)
        {
            if (refused && !wasUnconfirmed)
            {
                StrikeOff(entry);
            }

            LookForLostAnswers();
        }
    }

    /// <param name="history">The player's entries as last seen.</param>
    /// <inheritdoc cref="Claim"/>
    public static void ClaimAll(IEnumerable<TournamentResult> history, SceneObject button, Action claimed)
    {
        if (Server.IsClaiming)
        {
            return;
        }

        // A room that was running may have been settled since.
        var open = history.Where(entry => entry.CanClaim || entry.IsRunning).ToList();
        var (due, inDoubt) = (open.Sum(entry => entry.Reward), open.Where(IsUnconfirmed).Sum(entry => entry.Reward));
        var from = button.Transform.Position;
        Unconfirmed = Unconfirmed.Union(open.Select(IdOf));
        Server.TournamentClaimAllReward(Paid, LookForLostAnswers);

        void Paid(int diamonds)
        {
            Unconfirmed = [];
            open.ForEach(entry => entry.RewardClaimed |= entry.HasWon);
            claimed();

            // What the server leaves out now, it has paid to an earlier claim whose answer was lost.
            Credit(diamonds + Math.Max(Math.Min(due - diamonds, inDoubt), 0), from);
        }
    }

    /// <summary>Credits what the server has paid without the game hearing of it.</summary>
    public static void Recover(IEnumerable<TournamentResult> history)
    {
        if (Server.IsClaiming)
        {
            return;
        }

        foreach (var entry in history.Where(entry => !entry.IsRunning && !entry.HasUnclaimedReward && IsUnconfirmed(entry)))
        {
            StrikeOff(entry);
            if (entry.HasWon)
            {
                MessageSystemManager.Instance.SendMessage(EventMessageType.GetTournamentReward, entry.Id);
                Credit(entry.Reward, from: Vector2.Zero);
            }
        }
    }

    private static string IdOf(TournamentResult entry) => entry.Id.ToString(CultureInfo.InvariantCulture);

    private static bool IsUnconfirmed(TournamentResult entry) => Unconfirmed.Contains(IdOf(entry));

    private static void StrikeOff(TournamentResult entry) => Unconfirmed = Unconfirmed.Except([IdOf(entry)]);

    /// <summary>Every history that arrives goes through <see cref="Recover"/>.</summary>
    private static void LookForLostAnswers()
    {
        if (!Server.IsAwaiting(MyRequestType.GetTournamentHistory))
        {
            Server.GetTournamentHistory(ShowWhatIsLeft);
        }

        // Without an answer the buttons stay as they are, so that the claim can be tried again.
        static void ShowWhatIsLeft(List<TournamentResult>? history)
        {
            if (history != null)
            {
                MainSceneUIManager.Instance.MainMenu.SetTournamentResultCount(history.Count(entry => entry.HasUnclaimedReward));
            }
        }
    }

    private static void Credit(int diamonds, Vector2 from)
    {
        var before = UserData.Current.Diamond;
        UserDataManager.Instance.AddDiamond(diamonds);
        UserDataManager.Instance.Save();

        var counter = MainSceneUIManager.Instance.MainTopUI.DiamondText;
        UtilityTools.PlayCurrencyAnimation(diamonds, ItemType.Diamond, from, counter.Transform.Position);
        TweenUtility.AnimateNum(before, UserData.Current.Diamond - before, counter, CountSeconds, CountDelay);
    }
}
