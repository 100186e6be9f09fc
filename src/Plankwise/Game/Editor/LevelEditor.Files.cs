using System.Text;

namespace Quorvane;

// Reading and writing level files.
public sealed partial class LevelEditor
{
    private int currentLevel;

    private int TypedLevel() => Typed.Number(Header.Level.Text, "Level", least: 0);

    /// <returns>None, after a toast of <paramref name="whenEmpty"/>, when nothing is typed.</returns>
    private int? TypedLevel(string whenEmpty)
    {
        if (Header.Level.Text.Length > 0)
        {
            return TypedLevel();
        }

        Toast.ShowToast(whenEmpty);
        return null;
    }

    private void PreLevel()
    {
        if (currentLevel <= 0)
        {
            Toast.ShowToast("没有前一个关卡了");
            return;
        }

        LoadLevelData(currentLevel - 1);
    }

    /// <param name="level">None for the typed one.</param>
    private void LoadLevelData(int? level)
    {
        CurrentAction = EditAction.None;
        if ((level ?? TypedLevel(whenEmpty: "请输入关卡")) is not { } number)
        {
            return;
        }

        var loaded = ReadLevel(number) ?? throw new RefusedInputException("关卡加载失败：" + Typed.Text(number));
        CheckBoardSize(loaded.Rows, loaded.Cols);
        currentLevel = number;
        Header.Level.Text = Typed.Text(number);
        ShowBoard(loaded);
        ShowGoal(loaded);
        Goal.Shapes.Text = string.Join(',', loaded.ShapeIdList.Select(Typed.Text));
        Goal.PerfectRefills.Text = Typed.Text(loaded.PerfectShapeRefreshCount);
    }

    /// <returns>None if there is no such file, if it can't be parsed, or if it holds an element that the table lacks.</returns>
    private LevelData? ReadLevel(int number)
    {
        var levels = LevelManager.Instance;
        var level = gameType == GameType.Level
            ? levels.LoadLevel(Header.Group.Value, number, loadOtherGroup: false)
            : levels.LoadDailyPuzzle(number);
        var elements = level?.Data.SelectMany(cell => cell.ElementIdList) ?? [];
        return elements.All(id => levels.GetElementById(id) != null) ? level : null;
    }

    private void ShowBoard(LevelData level)
    {
        SetBoardSize(level.Rows, level.Cols);
        BuildGrid();
        foreach (var cell in level.Data)
        {
            cell.ElementIdList.ForEach(id => cells[cell.Row, cell.Col].AddElement(LevelManager.Instance.GetElementById(id)!));
        }
    }

    private void SaveLevelData()
    {
        CurrentAction = EditAction.None;
        if (TypedLevel(whenEmpty: "请输入要保存的关卡") is not { } number)
        {
            return;
        }

        var json = LevelFile.Write(ComposeLevel(number));
        Log.Info("json: " + json);
        var key = gameType == GameType.Level
            ? LevelUtil.GetLevelPath(Header.Group.Value, number)
            : LevelUtil.GetDailyPuzzlePath(number);
        try
        {
            Assets.Write(key, Encoding.UTF8.GetBytes(json));
        }
        catch (IOException failure)
        {
            Log.Error($"Could not write {key}: {failure.Message}");
            throw new RefusedInputException($"{Path.GetFileName(key)} could not be written, and is as it was.");
        }

        // The line keeps its last tint, and good news must not come in the red of an earlier error.
        Toast.ShowToast("关卡保存成功！", ToastManager.ToastType.Info);
    }

    private LevelData ComposeLevel(int number)
    {
        // The typed size is only for the next new board, but nonsense in it is refused like any other.
        _ = TypedBoardSize();
        var level = new LevelData { Rows = rowNum, Cols = colNum, Level = number, Version = TimeManager.Timestamp() };
        ReadGoalInto(level);
        level.Data = PresetCells();
        level.ShapeIdList = Goal.Shapes.Text.Length == 0 ? [] : [.. Goal.Shapes.Text.Split(',').Select(PresetPiece)];
        level.PerfectShapeRefreshCount = Typed.Number(Goal.PerfectRefills.Text, "Perfect refills", least: LevelData.EveryRefill);
        return level;
    }

    private int PresetPiece(string text)
    {
        var id = Typed.Number(text, "Preset pieces");
        return ShapeInfoManager.GetLevelShapeById(id, ShapeInfoManager.KeyOf(gameType)) != null
            ? id
            : throw new RefusedInputException($"The {gameType} catalogue has no piece {Typed.Text(id)}.");
    }
}
