/*
 * Loads the shape catalogues from JSON config files and looks shapes up in them. Init must run
 * before a lookup: it reads the tutorial's list, then one catalogue per key, where a key joins
 * mode and difficulty. ReadShape parses an entry for both kinds, while ReadCatalogue also checks
 * the grids and sets isRect. The results live in one shared Catalogues object, which dealing reads
 * through ShapeInfoDataDict and the lookup methods.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvane;

/// <summary>The shape catalogues: the tutorial's, and one for each mode.</summary>
public static partial class ShapeInfoManager
{
    public const int SHAPE_SELECTOR_SLOT = 3;

    private const string SHAPE_CONFIG_PATH = "Configs/Shapes";
    private const string LevelShapeConfigPath = "Configs/{0}ModeShapes";

    /// <summary>By catalogue key.</summary>
    public static Dictionary<string, ShapeInfoData> ShapeInfoDataDict => App.Shared<Catalogues>().ByKey;

    private static List<ShapeInfo> TutorialShapes => App.Shared<Catalogues>().Tutorial;

    /// <exception cref="AssetException">A catalogue is missing or malformed.</exception>
    public static void Init()
    {
        LoadShapeInfo();
        foreach (var mode in new[] { GameType.Level, GameType.Classic, GameType.Advance, GameType.DailyPuzzle })
        {
            LoadShapeInfoByGameType(KeyOf(mode));
        }

        // Classic is the one mode loaded with a Hard catalogue, so asking the dictionary for
        // another mode's Hard key throws.
        LoadShapeInfoByGameType(KeyOf(GameType.Classic, GameDifficulty.Hard));
        LoadShapeInfoByGameType(KeyOf(GameType.Tournament));
    }

    /// <summary>
    /// Normal adds no suffix: Classic gives "Classic", and Classic with Hard gives "ClassicHard",
    /// read from "Configs/ClassicHardModeShapes".
    /// </summary>
    public static string KeyOf(GameType mode, GameDifficulty difficulty = GameDifficulty.Normal) =>
        difficulty == GameDifficulty.Normal ? mode.ToString() : $"{mode}{difficulty}";

    public static void LoadShapeInfo() => ConfigFile.Read(SHAPE_CONFIG_PATH, file =>
    {
        // Emptying the list first keeps a second load from doubling the shapes.
        TutorialShapes.Clear();
        // Groups are numbered from 1 without gaps: a file of three properties must hold shapes1,
        // shapes2 and shapes3, as GetProperty throws on a missing name.
        for (var group = 1; group <= file.GetPropertyCount(); group++)
        {
            TutorialShapes.AddRange(file.GetProperty("shapes" + group).EnumerateArray().Select(ReadShape));
        }
    });

    public static void LoadShapeInfoByGameType(string key)
    {
        var path = string.Format(CultureInfo.InvariantCulture, LevelShapeConfigPath, key);
        if (ShapeInfoDataDict.ContainsKey(key))
        {
            Log.Info(key + "关卡配置文件已经加载");
        }
        else if (!Assets.Exists(Resources.KeyOf<TextAsset>(path)))
        {
            Log.Error("配置文件不存在: " + path);
            throw AssetException.Missing(Resources.KeyOf<TextAsset>(path));
        }
        else
        {
            // The entry is stored only after the whole file has been read, so a failed read leaves
            // the key absent and a later call tries again.
            ConfigFile.Read(path, file => ShapeInfoDataDict[key] = ReadCatalogue(key, file));
        }
    }

    /// <summary>A shape of the tutorial's catalogue; its first for an unknown id.</summary>
    public static ShapeInfo GetShapeInfoById(int id) => TutorialShapes.Find(shape => shape.id == id) ?? TutorialShapes[0];

    /// <summary>
    /// Null for an unknown key or id; ShapesOf drops such nulls from its list.
    /// </summary>
    public static ShapeInfo? GetLevelShapeById(int id, string key) =>
        ShapeInfoDataDict.GetValueOrDefault(key)?.ShapeDict.GetValueOrDefault(id);

    /// <summary>
    /// Throws for an id that the Level catalogue lacks, so it suits fixed ids such as those of
    /// RefreshSet.
    /// </summary>
    public static ShapeInfo GetLevelShapeById(int id) => ShapeInfoDataDict[KeyOf(GameType.Level)].ShapeDict[id];

    private static ShapeInfoData ReadCatalogue(string key, JsonElement file)
    {
        List<ShapeInfo> shapes = [.. file.GetProperty("shapes").EnumerateArray().Select(ReadShape)];
        Log.Info("shapeData.shapes.Count: " + shapes.Count);
        foreach (var shape in shapes)
        {
            // A mismatch is only logged, and the shape stays in the catalogue.
            if (shape.rows * shape.cols != shape.grid.Length)
            {
                Log.Error(key + " 配置异常：" + shape.id);
            }

            shape.isRect = shape.grid.Count(square => square == 1) == shape.rows * shape.cols;
        }

        return new ShapeInfoData(shapes);
    }

    private static ShapeInfo ReadShape(JsonElement entry) => new()
    {
        id = entry.Int("id"),
        rows = entry.Int("rows"),
        cols = entry.Int("cols"),
        weight = entry.TryGetProperty("weight", out var weight) ? weight.GetInt32() : 0,
        grid = [.. entry.GetProperty("grid").EnumerateArray().Select(square => square.GetInt32())],
    };

    private sealed class Catalogues
    {
        public List<ShapeInfo> Tutorial { get; } = [];

        public Dictionary<string, ShapeInfoData> ByKey { get; } = [];
    }
}
