namespace Quorvane.Vesk.Core;

// A new profile's values, and the repair of a stored one.
public sealed partial class UserDataManager
{
    private const int StartingCoins = 200;
    private const int StartingDiamonds = 100;
    private const int FirstHead = 1;
    private const int FirstStage = 1;
    private const int LastStage = 2;
    private const int NoGroup = -1;
    private const int AllTutorialsDone = 8;
    private const int LongestMonth = 31;

    private static string RunningVersion => App.Current.Game.Version;

    private void Init()
    {
        loaded = new UserData
        {
            Country = App.Current.Host.Device.Region,
            Coin = StartingCoins,
            Diamond = StartingDiamonds,
            HasGivedCoins = true,
            HasGivedDiamonds = true,
            Stage = FirstStage,
            SoundEnabled = true,
            MusicEnabled = true,
            CurrentVersion = "",
            NowVersion = RunningVersion,
            LastVersion = RunningVersion,
            FirstDownloadVersion = RunningVersion,
            ErasingPropNum = 1,
            RefreshPropNum = 1,
            HeadId = FirstHead,
        };
        Save();
    }

    private void FixUserData()
    {
        FillInMissingValues(userData);
        BringIntoRange(userData);
        ForgiveDebts(userData);
        GiveStartingBalances(userData);
        RollVersion(userData);
    }

    private static void FillInMissingValues(UserData profile)
    {
        // A profile from before there were levels: its player has been playing Classic all along.
        if (profile.Level <= 0)
        {
            profile.Level = 1;
            profile.ClassicGameModeUnlocked |= profile.TutorialProgress >= GameLogic.TutorialBoardCount;
        }

        profile.DailyPuzzleModeTipShow |= profile.DailyPuzzleModeUnlocked;
        profile.HeadId = Math.Max(profile.HeadId, FirstHead);
        profile.DailyPuzzleDone ??= [];
        profile.DailyPuzzleTotalReward ??= [];
        profile.DailyPuzzleLevel ??= [];
        profile.GuideDone ??= [];
    }

    /// <summary>These values pick files and table rows, so the game can't run on others.</summary>
    private static void BringIntoRange(UserData profile)
    {
        profile.Stage = profile.Stage is >= FirstStage and <= LastStage ? profile.Stage : FirstStage;
        profile.Group = profile.Group is >= 0 and < GroupCount ? profile.Group : NoGroup;

        // One past the last level means that all are won.
        profile.Level = Math.Min(profile.Level, Config.MAX_LEVEL + 1);
        profile.TutorialProgress = Math.Clamp(profile.TutorialProgress, 0, AllTutorialsDone);
        profile.DailyPuzzleLevel.RemoveAll(puzzle => puzzle is < 1 or > Config.MAX_DAILY_PUZZLE);
        profile.DailyPuzzleDone.RemoveAll(day => day is < 1 or > LongestMonth);
    }

    /// <summary>Only damage makes a balance negative, and the player would have to earn it back before buying anything.</summary>
    private static void ForgiveDebts(UserData profile)
    {
        profile.Coin = Math.Max(profile.Coin, 0);
        profile.Diamond = Math.Max(profile.Diamond, 0);
        profile.ErasingPropNum = Math.Max(profile.ErasingPropNum, 0);
        profile.RefreshPropNum = Math.Max(profile.RefreshPropNum, 0);
    }

    /// <summary>For profiles from before there were coins or diamonds.</summary>
    private static void GiveStartingBalances(UserData profile)
    {
        if (profile is { NowVersion: null or "", Coin: 0, HasGivedCoins: false })
        {
            (profile.Coin, profile.HasGivedCoins) = (StartingCoins, true);
        }

        if (profile is { Diamond: 0, HasGivedDiamonds: false })
        {
            (profile.Diamond, profile.HasGivedDiamonds) = (StartingDiamonds, true);
        }
    }

    private static void RollVersion(UserData profile)
    {
        if (profile.NowVersion != RunningVersion)
        {
            profile.LastVersion = string.IsNullOrEmpty(profile.NowVersion) ? RunningVersion : profile.NowVersion;
            profile.NowVersion = RunningVersion;
        }
    }
}
