namespace Quorvane.Plankwise;

/// <summary>A game in progress, as its mode's saved-game file holds it. Members are declared in the file's order.</summary>
[Serializable]
public sealed class SaveLevel
{
    // Far beyond any real game, and far enough below the integer limit that playing on can't wrap round.
    private const int MostPoints = 1_000_000_000;
    private const int MostCounted = 1_000_000;

    /// <summary>The profile's level, or in a tournament the id of the room.</summary>
    [field: StoredAs("_level")]
    public int Level { get; set; }

    [field: StoredAs("_currentScore")]
    public int CurrentScore { get; set; }

    [field: StoredAs("_currentLinesScore")]
    public int CurrentLinesScore { get; set; }

    [field: StoredAs("_currentComboScore")]
    public int CurrentComboScore { get; set; }

    [field: StoredAs("_gameState")]
    public GameLogic.GameState GameState { get; set; }

    /// <summary>Never filled in: the file's name carries the mode.</summary>
    [field: StoredAs("_gameType")]
    public GameType GameType { get; set; }

    [field: StoredAs("_goalMode")]
    public GoalMode GoalMode { get; set; }

    /// <summary>The goal bar's counts, by <see cref="CollectName"/> member name.</summary>
    [field: StoredAs("_collectData")]
    public Dictionary<string, int>? CollectData { get; set; }

    /// <summary>The cells that are not empty, row by row from the bottom left.</summary>
    [field: StoredAs("_cellList")]
    public List<SaveCell> CellList { get; set; } = [];

    /// <summary>The tray slots that hold a piece.</summary>
    [field: StoredAs("_saveSlotList")]
    public List<SaveSlot> SaveSlotList { get; set; } = [];

    /// <summary>The level's preset pieces not yet dealt; null in the endless modes.</summary>
    [field: StoredAs("_shapeIdList")]
    public List<int>? ShapeIdList { get; set; }

    [field: StoredAs("_shapeRefreshCount")]
    public int ShapeRefreshCount { get; set; }

    [field: StoredAs("_perfectRefreshLimit")]
    public int PerfectRefreshLimit { get; set; }

    /// <summary>Seconds left on the clock.</summary>
    [field: StoredAs("_countdown")]
    public int Countdown { get; set; }

    [field: StoredAs("_comboCount")]
    public int ComboCount { get; set; }

    [field: StoredAs("_comboRemainCount")]
    public int ComboRemainCount { get; set; }

    /// <summary>The version of the level file that the game began from.</summary>
    [field: StoredAs("_version")]
    public int Version { get; set; }

    /// <summary>When the tournament room closes, in Unix seconds.</summary>
    [field: StoredAs("_endTime")]
    public long EndTime { get; set; }

    /// <summary>Whether all that a restore needs is there. A damaged file can decode and still have holes in it.</summary>
    public bool IsComplete() =>
        CellList?.TrueForAll(cell => cell?.FillElementIdList is not null) == true
        && SaveSlotList?.TrueForAll(slot => slot?.HoldsWholePiece() == true) == true;

    /// <summary>Whether play could have led to its scores, its counts and its time.</summary>
    public bool IsPlausible() =>
        new[] { CurrentScore, CurrentLinesScore, CurrentComboScore }.All(points => points is >= 0 and <= MostPoints)
        && new[] { ComboCount, ShapeRefreshCount }.Concat(CollectData?.Values.AsEnumerable() ?? [])
            .All(count => count is >= 0 and <= MostCounted)
        && EndTime >= 0
        && EndTime <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();
}
