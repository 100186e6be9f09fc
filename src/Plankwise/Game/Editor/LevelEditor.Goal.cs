/*
 * Carries the goal between a level and the editor's controls. BuildCollectRows has to run first,
 * as it fills both the list of rows and the table that gives their options a meaning. ShowGoal
 * then puts a loaded level's goal on the panels, and ReadGoalInto writes what they show into the
 * level being saved. Both go by the same goal mode, which SelectGoal keeps in step with the
 * toggles and the visible panel.
 */
using Quorvane.Plankwise.LevelEditor;

namespace Quorvane;

// The two goal panels.
public sealed partial class LevelEditor
{
    private const int CollectRows = 5;

    private readonly List<CollectElementItem> collectList = [];

    /// <summary>A row's option k is element k - 1 of these; option 0 is no target.</summary>
    private readonly List<DRCollectElement> collectElements = [];

    private GoalMode goalMode;

    /// <summary>Coins are gathered against the clock, so theirs is the one target that needs no count.</summary>
    private static bool IsTarget(string name, int count) => count > 0 || name == nameof(CollectName.Coin);

    private void BuildCollectRows()
    {
        collectElements.AddRange(GameEntry.DataTable.Get<DRCollectElement>());
        string[] options = ["无", .. collectElements.Select(element => element.CnName)];
        for (var index = 0; index < CollectRows; index++)
        {
            var row = CollectElementItem.Build(Goal.CollectPanel, index);
            row.Init(index, options);
            collectList.Add(row);
        }
    }

    private void SelectScoreMode() => SelectGoal(GoalMode.Score, Goal.ScoreToggle);

    private void SelectCollectMode() => SelectGoal(GoalMode.Collect, Goal.CollectToggle);

    private void SelectGoal(GoalMode mode, Toggle toggle)
    {
        goalMode = mode;
        toggle.IsOn = true;
        Goal.ScorePanel.Active = mode == GoalMode.Score;
        // ReadGoalInto takes the deal-on switch only for a collect goal, so the switch comes and
        // goes with that panel.
        Goal.CollectPanel.Active = Goal.AutoSpawn.Owner.Active = mode == GoalMode.Collect;
    }

    private void ShowGoal(LevelData level)
    {
        // Everything is reset before the modes part, so the panel that this level doesn't use
        // keeps nothing of the level before.
        Goal.Score.Text = "";
        Goal.AutoSpawn.IsOn = true;
        collectList.ForEach(row => row.SetData(0, 0));
        if (level.GoalMode == GoalMode.Score)
        {
            SelectScoreMode();
            Goal.Score.Text = Typed.Text(level.Score);
            return;
        }

        SelectCollectMode();
        Goal.AutoSpawn.IsOn = level.AutoSpawnElement;
        // An element at index 2 becomes option 3. A name that the table lacks gives -1 + 1 = 0,
        // and is dropped by the last filter.
        var targets = level.CollectData
            .Where(target => IsTarget(target.Key, target.Value))
            .Select(target => (Option: collectElements.FindIndex(element => element.Name == target.Key) + 1, Count: target.Value))
            .Where(target => target.Option > 0);
        // Zip ends with the shorter side: two targets fill two rows and leave the other three at
        // option 0, and a target past the fifth gets no row.
        foreach (var (row, target) in collectList.Zip(targets))
        {
            row.SetData(target.Option, target.Count);
        }
    }

    /// <summary>
    /// A refusal passes up through ComposeLevel before SaveLevelData has written anything, so the
    /// stored level stays as it was.
    /// </summary>
    private void ReadGoalInto(LevelData level)
    {
        level.GoalMode = goalMode;
        if (goalMode == GoalMode.Score)
        {
            level.Score = Goal.Score.Text.Length > 0
                ? Typed.Number(Goal.Score.Text, "Target score", least: 0)
                : throw new RefusedInputException("请输入目标分数");
            return;
        }

        level.AutoSpawnElement = Goal.AutoSpawn.IsOn;
        foreach (var row in collectList.Where(row => row.GetSelectedIndex() > 0))
        {
            // Undoes the shift of one, so option 3 reads element 2. The filter has already removed
            // option 0, which would give index -1.
            var (element, count) = (collectElements[row.GetSelectedIndex() - 1], row.GetNum());
            if (!IsTarget(element.Name, count))
            {
                throw new RefusedInputException($"{element.CnName} needs a count of 1 or more.");
            }

            // The targets are keyed by name, so a second row with the same element fails here
            // instead of replacing the first count.
            if (!level.CollectData.TryAdd(element.Name, count))
            {
                throw new RefusedInputException("同类收集目标只能有一个");
            }
        }
    }
}
