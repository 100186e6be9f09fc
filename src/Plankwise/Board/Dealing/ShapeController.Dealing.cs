using System.Diagnostics;

namespace Quorvane.Vesk.Core;

// Which pieces to deal: a level's presets, then pieces that fill holes ("L2"), then draws that fit ("L1") or may not ("L0").
public sealed partial class ShapeController
{
    private const int SingleBlock = 2;
    private const int FlatDomino = 29;
    private const int UprightDomino = 30;

    private const int PerfectCandidates = 120;

    /// <summary>Draws that the fill-up may refuse for not fitting, before it takes what comes.</summary>
    private const int ChoosyDraws = 997;

    private const int LossesBeforeMercy = 3;
    private const int LossesBeforeLateMercy = 5;
    private const int LastEarlyLevel = 50;

    private string searchTrace = "";

    /// <summary>Trays dealt in this game.</summary>
    public int RefreshCount { get; set; }

    /// <summary>How many trays of a Classic or tournament game look for pieces that fill holes.</summary>
    public int PerfectRefreshLimit { get; set; }

    /// <summary>How the latest tray was chosen, as the developers' HUD labels it.</summary>
    public string Algorithm { get; private set; } = "";

    private static GameDebugInfo DebugInfo => GameSceneUIManager.Instance.GameDebugInfo;

    public static ShapeInfo GetShapeInfo(GameType mode, GameDifficulty difficulty)
    {
        var catalogue = ShapeInfoManager.ShapeInfoDataDict[ShapeInfoManager.KeyOf(mode, difficulty)];
        return catalogue.ShapeAt(Chance.Range(0, catalogue.WeightTotal));
    }

    /// <summary>Takes the level's next preset pieces off its list.</summary>
    public static List<ShapeInfo> GetPresetShape(GameType mode, int size)
    {
        if (!mode.HasGoal || LevelManager.Instance.LevelData is not { } level)
        {
            return [];
        }

        var ids = level.ShapeIdList[..Math.Min(level.ShapeIdList.Count, size)];
        level.ShapeIdList.RemoveRange(0, ids.Count);
        return ShapesOf(mode, ids);
    }

    /// <summary>Whether a player who keeps losing a level gets helpful pieces for as long as it lasts.</summary>
    public static bool ReduceDifficulty()
    {
        var profile = UserData.Current;
        return GlobalVariables.GameType == GameType.Level
            ? profile.LevelLoseCount >= (profile.Level > LastEarlyLevel ? LossesBeforeLateMercy : LossesBeforeMercy)
            : GameLogic.Instance.Score < Config.SHAPE_REFRESH_SCORE;
    }

    /// <summary>Deals a tray.</summary>
    /// <param name="ensureFill">Deals two single blocks and a domino, as props and continues do.</param>
    public void AddShapes(bool ensureFill)
    {
        RefreshCount++;
        (Algorithm, searchTrace) = ("", "");
        AudioManager.Instance.PlayAudioEffect("slide_in");
        var shapes = ensureFill ? RefreshSet() : ChooseShapes(GlobalVariables.GameType);
        for (var slot = 0; slot < shapes.Count; slot++)
        {
            CreateShape(slot, shapes[slot], saved: null);
        }

        GameLogic.Instance.ShapeRemain = shapes.Count;
        DebugInfo.SetRefreshCount(RefreshCount);
        DebugInfo.SetAlgorithm(Algorithm);
        DebugInfo.SetInfo(searchTrace);
    }

    /// <summary>Up to <paramref name="size"/> shapes, each of which exactly fills a different hole of the board.</summary>
    public List<ShapeInfo> GetPerfectShape(int size)
    {
        Log.Info("GetPerfectShape, start------------- " + Time.UtcNow.ToUnixTimeMilliseconds());
        var started = Stopwatch.GetTimestamp();
        var (mode, occupied) = (GlobalVariables.GameType, Board.Instance.GetOccupancy());
        List<int> found = [];
        var tried = 0;

        // The draws repeat themselves, and a miss stays one until a find changes the holes.
        HashSet<ShapeInfo> searched = [];
        foreach (var shape in Candidates(mode).TakeWhile(_ => found.Count < size))
        {
            tried++;
            if (shape.rows * shape.cols > 1 && shape.weight != 0 && searched.Add(shape) && ShapeSearch.IsPerfect(shape, occupied))
            {
                found.Add(shape.id);
                searched.Clear();
            }
            else
            {
                Log.Info("GetPerfectShape, not found -------------, id:" + shape.id);
            }
        }

        var elapsed = (int)Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        Log.Info("GetPerfectShape: map all shape, elapsed: " + elapsed);
        searchTrace = $"L2形状数量：{found.Count}, 循环次数：{tried}, Elapsed: {elapsed}";
        found.ForEach(id => Log.Info("GetPerfectShape, 最终返回 id: " + id));
        if (found.Count < size)
        {
            Log.Info($"GetPerfectShape, 没有找到足够的形状，size: {size}, count: {found.Count}");
        }

        return ShapesOf(mode, found);
    }

    private static List<ShapeInfo> ShapesOf(GameType mode, List<int> ids) =>
        [.. ids.Select(id => ShapeInfoManager.GetLevelShapeById(id, ShapeInfoManager.KeyOf(mode))).OfType<ShapeInfo>()];

    private static IEnumerable<ShapeInfo> Candidates(GameType mode)
    {
        var levelShapes = ShapeInfoManager.ShapeInfoDataDict[ShapeInfoManager.KeyOf(GameType.Level)].ShapeList;
        levelShapes.Shuffle();
        return mode == GameType.Level ? levelShapes : Draws(mode, GameDifficulty.Normal, PerfectCandidates);
    }

    private static IEnumerable<ShapeInfo> Draws(GameType mode, GameDifficulty difficulty, int count) =>
        Enumerable.Range(0, count).Select(_ => GetShapeInfo(mode, difficulty));

    private static List<ShapeInfo> RefreshSet()
    {
        List<ShapeInfo> shapes = [.. Enumerable.Repeat(ShapeInfoManager.GetLevelShapeById(SingleBlock), SlotCount)];
        shapes[Chance.Range(0, SlotCount)] = ShapeInfoManager.GetLevelShapeById(Chance.CoinToss() ? FlatDomino : UprightDomino);
        return shapes;
    }

    private static void FillUp(List<ShapeInfo> shapes, GameType mode, bool mustFit)
    {
        var occupied = Board.Instance.GetOccupancy();
        for (var draw = 0; shapes.Count < SlotCount; draw++)
        {
            var shape = GetShapeInfo(mode, GameDifficulty.Normal);
            if (!mustFit || draw >= ChoosyDraws || ShapeSearch.FitsAnywhere(shape, occupied))
            {
                Log.Info("补充形状：" + shapes.Count);
                shapes.Add(shape);
            }
        }
    }

    private List<ShapeInfo> ChooseShapes(GameType mode)
    {
        (var shapes, Algorithm, var mustFit) = FirstChoice(mode);
        FillUp(shapes, mode, mustFit);
        Log.Info("GetPerfectShape, shapeList.Count, after: " + shapes.Count);
        return shapes;
    }

    /// <summary>The shapes that the mode asks for, and whether those that complete the tray have to fit the board.</summary>
    private (List<ShapeInfo> Shapes, string Label, bool MustFit) FirstChoice(GameType mode)
    {
        if (GetPresetShape(mode, SlotCount) is [_, ..] presets)
        {
            return (presets, "预设", true);
        }

        switch (mode)
        {
            case GameType.Classic or GameType.Tournament when RefreshCount <= PerfectRefreshLimit:
            case GameType.Level when LevelManager.Instance.IsCoinLevel():
                return (GetPerfectShape(SlotCount), "L2", true);
            case GameType.Classic or GameType.Tournament:
                return ([.. Draws(GameType.Classic, GameDifficulty.Hard, SlotCount)], "Hard", false);
            case GameType.Level when ReduceDifficulty() || LevelStillHelps():
                var perfect = GetPerfectShape(SlotCount);
                return (perfect, perfect.Count < SlotCount ? "L2(L1补充)" : "L2", true);
            default:
                return ([], mode == GameType.Level ? "L0" : "", false);
        }
    }

    private bool LevelStillHelps() =>
        LevelManager.Instance.LevelData?.PerfectShapeRefreshCount is { } limit
        && (limit == LevelData.EveryRefill || limit >= RefreshCount);
}
