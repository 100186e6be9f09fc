namespace Quorvane.Vesk.Core;

/// <summary>The player's profile: all that the game keeps of them from one launch to the next.</summary>
/// <remarks>
/// The fields' names and order are the layout of the profile file, so misspelt and unused ones stay as they are. Loading runs
/// no initialiser: a field that an older file lacks is zero or null, the lists included, until the profile is repaired.
/// </remarks>
[Serializable]
public sealed class UserData
{
    public string? uid;

    /// <summary>The stage that sets how often Advance deals an obstacle.</summary>
    public int Stage;
    public int Coin;

    /// <summary>Whole US dollars spent in the shop.</summary>
    public int MoneySpend;
    public bool SoundEnabled;
    public bool MusicEnabled;
    public bool IsGrouped;

    /// <summary>Which variant of the rules the player gets: 0 to 3, or -1 for a profile older than the groups.</summary>
    public int Group;

    /// <summary>Losses of the current level; enough of them make the deals kinder.</summary>
    public int LevelLoseCount;

    /// <summary>The next level to play.</summary>
    public int Level = 1;

    /// <summary>The best Advance score.</summary>
    public int HighScore;

    /// <summary>The best Classic score.</summary>
    public int HighBasicScore;

    /// <summary>The last pause or quit, in ticks of local time.</summary>
    public long LastQuitTime;
    public bool RemoveAdPurchased;
    public bool RemoveVideoPurchased;
    public int UnDoNum;
    public int DiscardNum;

    /// <summary>0 to 2: the first boards; 3: those are done; 5 to 7: the obstacle lessons; 8: all done.</summary>
    public int TutorialProgress;

    /// <summary>The final score of the previous game, taken when no piece could be placed any more.</summary>
    public int LastScore;
    public int TimesOfGameOver;
    public bool IfHasSavedProgress;
    public int SavedScore;

    [StoredAsNull("Cell[,]")]
    public object? BoardInfo;
    public int ObstacleId;
    public int ObstacleMoveLeft;
    public int[]? ShapeIds;
    public string? CurrentVersion;
    public bool IOS_CurrentVersionRated;
    public bool LevelGameModeUnlocked;
    public bool ClassicGameModeUnlocked;
    public bool AdvancedGameModeUnlocked;
    public bool DailyPuzzleModeUnlocked;
    public bool TournamentUnlocked;

    /// <summary>The player has been told that the daily puzzle is open.</summary>
    public bool DailyPuzzleModeTipShow;
    public bool ShowingAdvancedGameTutorial;
    public bool TutorialObstacleInfoFinished;
    public bool TutorialGamePlayFinished;
    public bool TutorialBlockFinished;
    public bool TutorialLockFinished;
    public bool TutorialBombFinished;

    /// <summary>Classic games played.</summary>
    public int PlayNormalCount;
    public int PlayAdvancedCount;

    /// <summary>Rewarded videos watched for a continue.</summary>
    public int UsedRewardVideo;

    /// <summary>Locks and bombs broken.</summary>
    public int TotalRemovedobstacles;

    /// <summary>Lines cleared, not blocks.</summary>
    public int TotoalMatchedBlocks;

    /// <summary>Pieces placed, not blocks.</summary>
    public int TotalPutDownBlocks;
    public int TotalPlayedGames;
    public DateTime LastLoginTime;
    public int PlayedGamesInAWeek;
    public int WatchAd;
    public int WatchInterstitial;
    public int WatchVideo;

    /// <summary>The version of the game that ran before <see cref="NowVersion"/>.</summary>
    public string? LastVersion;
    public string? NowVersion;
    public bool HasGivedCoins;
    public bool HasGivedDiamonds;

    /// <summary>The player has signed in to the game services.</summary>
    public bool GameCenterLogined;

    /// <summary>Free clear-rows props in hand.</summary>
    public int ErasingPropNum;

    /// <summary>Free refresh props in hand.</summary>
    public int RefreshPropNum;

    /// <summary>The avatar: a row of the UserHead table.</summary>
    public int HeadId;

    /// <summary>The number that the competition server gave this player on registering; 0 before that.</summary>
    public long MemberId;
    public string? Country;
    public string? Name;

    /// <summary>The days of this month whose puzzle is solved.</summary>
    public List<int> DailyPuzzleDone = [];

    /// <summary>This month's milestones that have been rewarded.</summary>
    public List<int> DailyPuzzleTotalReward = [];

    /// <summary>The puzzles drawn this month, one for each day played.</summary>
    public List<int> DailyPuzzleLevel = [];

    /// <summary>The local time of the last draw of a daily puzzle.</summary>
    public DateTime DailyPuzzleStartTime;
    public int Diamond = 100;
    public string? FirstDownloadVersion;
    public bool LoseAfterLevel10;

    /// <summary>The ids of the level guides already shown.</summary>
    public List<int> GuideDone = [];

    /// <summary>The profile of this run, once it is loaded.</summary>
    public static UserData Current => UserDataManager.Instance.userData;

    /// <summary>The player's unique id: the device's, unless another was stored.</summary>
    public string Uid
    {
        get => string.IsNullOrEmpty(uid) ? uid = App.Current.Host.Device.UniqueId : uid;
        set => uid = value;
    }
}
