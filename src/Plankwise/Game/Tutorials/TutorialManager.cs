using System.Text.Json;

namespace Quorvane;

/// <summary>Holds the boards of the first-game tutorial.</summary>
public static class TutorialManager
{
    public const string TUTORIAL_CONFIG_PATH = "Configs/TutorialConfig";

    /// <summary>By board, then by entry: "row", "col", and a "value" that is -1 for a cell left empty.</summary>
    public static Dictionary<string, int>[][] TutorialInfo => App.Shared<Presets>().Boards;

    /// <exception cref="AssetException">The file is missing or damaged.</exception>
    public static void LoadTutorialInfo() => ConfigFile.Read(TUTORIAL_CONFIG_PATH, file =>
    {
        var boards = file.Deserialize<Dictionary<string, Dictionary<string, int>[]>>() ?? [];
        App.Shared<Presets>().Boards = [.. Enumerable.Range(0, boards.Count).Select(index => boards["Tutorial" + index])];
    });

    private sealed class Presets
    {
        public Dictionary<string, int>[][] Boards { get; set; } = [];
    }
}
