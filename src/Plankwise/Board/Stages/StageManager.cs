/*
 * Fills StageList, keyed by stage ID, with board sizes, score thresholds and shape group weights
 * from JSON. ReadStages must run first, because it creates the entries that the other two readers
 * look up and the count that bounds the shape files. ConfigFile.Read turns a missing member or an
 * unknown stage into an AssetException.
 */
using System.Text.Json;

namespace Quorvane.Vesk.Core;

/// <summary>Reads the stage files at start-up.</summary>
public sealed class StageManager : Singleton<StageManager>
{
    /// <summary>The stage of Classic, of tournaments and of the tutorial boards.</summary>
    public const int ClassicStage = 1;

    public const int AdvanceStage = 2;

    /// <summary>
    /// Four thresholds make five levels, so DifficultyAt returns 1 to 5.
    /// </summary>
    private const int ScoreSteps = 4;
    private const int ShapeGroups = 3;

    private int stageNum;

    public Dictionary<int, StageConfig> StageList { get; } = [];

    /// <exception cref="AssetException">A file is missing, lacks a member or names an unknown stage.</exception>
    public void LoadStageData()
    {
        ConfigFile.Read("Configs/StageConfig", ReadStages);
        ConfigFile.Read("Configs/StageScore", ReadScores);
        // Stage IDs have to run from 1 without gaps, since this loop goes by the number of entries
        // and not by their IDs.
        for (var stage = 1; stage <= stageNum; stage++)
        {
            LogManager.Debug(LogTags.INIT, "LoadStageShapeConfig {0}", stage);
            ConfigFile.Read("Configs/StageShape_" + stage, file => ReadShapeGroups(file, stage));
        }
    }

    private static JsonElement Entries(JsonElement file)
    {
        var entries = file.GetProperty("data0");
        LogManager.Debug(LogTags.INIT, "stage data {0}", entries);
        return entries;
    }

    /// <summary>
    /// With "Score" and 4 it reads Score1 to Score4 into keys 1 to 4.
    /// </summary>
    private static Dictionary<int, int> Numbered(JsonElement entry, string prefix, int count) =>
        Enumerable.Range(1, count).ToDictionary(number => number, number => entry.Int(prefix + number));

    private void ReadStages(JsonElement file)
    {
        var entries = Entries(file);
        stageNum = entries.GetArrayLength();
        foreach (var entry in entries.EnumerateArray())
        {
            var stage = new StageConfig(entry.Int("Row"), entry.Int("Col"), entry.Int("ObstacleFrequench"));
            // A repeated ID replaces the earlier stage, yet stageNum still counts both.
            StageList[entry.Int("StageID")] = stage;
            LogManager.Debug(LogTags.INIT, "stage row {0} col {1}", stage.RowSize, stage.ColSize);
        }
    }

    private void ReadScores(JsonElement file)
    {
        foreach (var entry in Entries(file).EnumerateArray())
        {
            var id = entry.Int("StageID");
            var stage = StageList[id];
            LogManager.Debug(LogTags.INIT, "stage row {0}", stage.RowSize);
            stage.ScoreBase = Numbered(entry, "Score", ScoreSteps);
            foreach (var (step, score) in stage.ScoreBase)
            {
                LogManager.Debug(LogTags.INIT, "stage {0} base {1} score {2}", id, step, score);
            }
        }
    }

    private void ReadShapeGroups(JsonElement file, int stage)
    {
        // The member's number is one less than the stage's: stage 2 reads "data1" from
        // StageShape_2.
        foreach (var entry in file.GetProperty("data" + (stage - 1)).EnumerateArray())
        {
            StageList[stage].DifficultyLevel[entry.Int("DifficultyLevel")] = Numbered(entry, "Group", ShapeGroups);
        }
    }
}
