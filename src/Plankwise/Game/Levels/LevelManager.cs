using System.Diagnostics;

namespace Quorvane.Plankwise;

/// <summary>Holds the level or daily puzzle that is being played, and answers questions about its rules.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    /// <summary>The level that was loaded last.</summary>
    public LevelData? LevelData { get; set; }

    /// <summary>The goal is reached, and the win waits for the last element to fly to its counter.</summary>
    public bool GameOver { get; set; }

    /// <summary>The level being played; none in the modes that have no levels.</summary>
    public LevelData? RunningLevel => GlobalVariables.GameType.HasGoal ? LevelData : null;

    /// <summary>Classic has been earned, and the home screen has yet to open it.</summary>
    public bool IsClassicUnlockDue => UnlockClassic() && !Profile.ClassicGameModeUnlocked;

    private static UserData Profile => UserData.Current;

    private static LevelTopUIManager GoalBar => GameSceneUIManager.Instance.LevelTopUI;

    /// <param name="loadOtherGroup">Whether group 0's file stands in when the group has none of its own.</param>
    /// <returns>None, with an error in the log, when the file is missing or malformed.</returns>
    public LevelData? LoadLevel(int userGroup, int level, bool loadOtherGroup)
    {
        Log.Info("load level: " + level);
        var started = Stopwatch.GetTimestamp();
        var key = LevelUtil.GetLevelPath(userGroup, level);
        if (userGroup > 0 && loadOtherGroup && !Assets.Exists(key))
        {
            key = LevelUtil.GetLevelPath(0, level);
            Log.Info("1 组不存在，从 0 组加载：" + key);
        }

        if (Load(key) is not { } loaded)
        {
            return null;
        }

        var elapsed = (int)Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        Log.Info($"rows: {loaded.Rows}, cols: {loaded.Cols}, elapsed: {elapsed}");
        return loaded;
    }

    /// <returns>None, with an error in the log, when the file is missing or malformed.</returns>
    public LevelData? LoadDailyPuzzle(int level)
    {
        Log.Info("load DailyPuzzle: " + level);
        if (Load(LevelUtil.GetDailyPuzzlePath(level)) is not { } loaded)
        {
            return null;
        }

        Log.Info($"rows: {loaded.Rows}, cols: {loaded.Cols}");
        return loaded;
    }

    public void LoadMaxLevel()
    {
        GlobalVariables.MaxLevel = Config.MAX_LEVEL;
        Log.Info("GlobalVariables.MaxLevel: " + GlobalVariables.MaxLevel);
    }

    public bool IsScoreMode() => RunningLevel is { GoalMode: GoalMode.Score };

    /// <summary>Whether new tray pieces carry things to collect.</summary>
    public bool IsSpawning() => RunningLevel is { GoalMode: GoalMode.Collect, AutoSpawnElement: true };

    /// <summary>A coin level runs against the clock and can't be lost.</summary>
    public bool IsCoinLevel() => RunningLevel?.CollectData.ContainsKey(nameof(CollectName.Coin)) == true;

    public bool IsLevelWin() =>
        RunningLevel is { } level && GoalBar.IsLevelWin(level.GoalMode);

    public int GetCollectCoinNum() => GoalBar.GetCollectRemainNum(nameof(CollectName.Coin));

    public bool UnlockClassic() => Profile.Level > Config.CLASSIC_UNLOCK_LEVEL;

    /// <summary>Whether every element and preset piece that a level names exists. Logs an error if not.</summary>
    public bool IsPlayable(LevelData level, GameType mode)
    {
        var playable = level.Data.SelectMany(cell => cell.ElementIdList).All(id => GetElementById(id) != null)
            && AreShapesOf(mode, level.ShapeIdList);
        if (!playable)
        {
            Log.Error("The level file names an element or a piece that does not exist.");
        }

        return playable;
    }

    private static bool AreShapesOf(GameType mode, List<int> ids) =>
        ids.TrueForAll(id => ShapeInfoManager.GetLevelShapeById(id, mode.ToString()) != null);

    private LevelData? Load(string key)
    {
        try
        {
            // Not through the asset cache: a level is small, and there are hundreds.
            return LevelData = LevelFile.Parse(TextAsset.Load(key).Text);
        }
        catch (AssetException error) when (error.IsMissing)
        {
            Log.Error("关卡文件不存在：" + key);
        }
        catch (Exception error) when (error is AssetException or InvalidDataException)
        {
            Log.Error($"{key}: {error.Message}");
        }

        return null;
    }
}
