namespace Quorvane.Plankwise;

/// <summary>A level or a daily puzzle: its board, its goal and how its pieces are dealt.</summary>
public sealed class LevelData
{
    /// <summary>The <see cref="PerfectShapeRefreshCount"/> that never runs out.</summary>
    public const int EveryRefill = -1;

    public int Rows { get; set; }

    public int Cols { get; set; }

    /// <summary>The number typed in the editor; the game goes by the file's name.</summary>
    public int Level { get; set; }

    public GoalMode GoalMode { get; set; }

    /// <summary>The target of a score level.</summary>
    public int Score { get; set; }

    /// <summary>The targets of a collect level, in the goal bar's order: collect name to count.</summary>
    public Dictionary<string, int> CollectData { get; set; } = [];

    public List<CellData> Data { get; set; } = [];

    /// <summary>Whether new tray pieces carry the gems that a collect level still needs.</summary>
    public bool AutoSpawnElement { get; set; }

    /// <summary>Pieces dealt before any generated one; the tray removes them as it deals.</summary>
    public List<int> ShapeIdList { get; set; } = [];

    /// <summary>When the level last changed, in Unix seconds. A game saved on an older version is not resumed.</summary>
    public int Version { get; set; }

    /// <summary>How many tray refills look for pieces that fit the board's holes, or <see cref="EveryRefill"/>.</summary>
    public int PerfectShapeRefreshCount { get; set; }
}
