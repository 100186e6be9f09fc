/*
 * Prepares the grid and fills it before play. Both CreateBoard overloads choose the frame picture,
 * call BuildGrid for an empty grid and then lay cells on it: from the save if there is one,
 * otherwise, for a level, from its presets. Restored cells and presets share Stack, which turns
 * element ids into cell contents. The grid must have its size first, because saves, presets and
 * tutorial entries are addressed by row and column in BoardInfo.
 */
using static Quorvane.Enums;

namespace Quorvane.Vesk.Core;

// Setting the board up for a game.
public sealed partial class Board
{
    /// <summary>Builds the board of an endless mode or of the tutorial.</summary>
    public void CreateBoard(StageConfig stage, SaveLevel? save)
    {
        LogManager.Debug(LogTags.BOARD, "Create game board row {0} col {1}", RowSize, ColSize);
        frame.Sprite = FrameSprite(small: GlobalVariables.GameType is GameType.Classic or GameType.Tournament, stage.RowSize);
        BuildGrid(stage.RowSize, stage.ColSize);
        if (save != null)
        {
            RestoreLevel(save);
        }
    }

    /// <summary>Builds the board of a level or a daily puzzle.</summary>
    /// <returns>False, with an error in the log, for a size that the game has no board for.</returns>
    public bool CreateBoard(LevelData level, SaveLevel? save)
    {
        // The size is checked before anything changes, so a refused level leaves the present frame
        // and cells alone.
        if (level.Rows != level.Cols || level.Rows is not (SmallSize or LargeSize))
        {
            Log.Error($"not support size: {level.Rows}, {level.Cols}");
            return false;
        }

        frame.Sprite = FrameSprite(small: level.Rows == SmallSize, level.Rows);
        BuildGrid(level.Rows, level.Cols);
        if (save != null)
        {
            RestoreLevel(save);
        }
        else
        {
            level.Data.ForEach(preset => Stack(BoardInfo[preset.Row, preset.Col], preset.ElementIdList));
        }

        GuideManager.Instance.CheckGuide();
        return true;
    }

    public void RestoreLevel(SaveLevel save)
    {
        Log.Info("RestoreLevel");
        var game = GameLogic.Instance;
        (game.Score, game.LinesScore, game.ComboScore) = (save.CurrentScore, save.CurrentLinesScore, save.CurrentComboScore);
        GameSceneUIManager.Instance.Restore(save);
        save.CellList.ForEach(RestoreCell);
    }

    public void CreateTutorial(int index)
    {
        // An entry of -1 leaves its cell as it is; any other value, 0 included, gives a plain
        // block.
        foreach (var entry in TutorialManager.TutorialInfo[index].Where(entry => entry["value"] != -1))
        {
            BoardInfo[entry["row"], entry["col"]].SetCellFilled();
        }
    }

    private static void Stack(Cell cell, List<int> elementIds)
    {
        // Elements are applied to the one cell in list order. OfType drops any null from the
        // lookup, and an element whose kind is null is skipped below.
        foreach (var element in elementIds.Select(LevelManager.Instance.GetElementById).OfType<DRElement>())
        {
            switch (LevelManager.KindOf(element))
            {
                case ElementName.Block:
                    cell.SetCellFilled();
                    break;
                case not null:
                    cell.SetCellFilledByElement(element);
                    break;
            }
        }
    }

    private void RestoreCell(SaveCell saved)
    {
        var cell = BoardInfo[saved.Row, saved.Col];
        switch (saved)
        {
            // The element list outranks the saved state, which counts only when the list is null
            // or empty. A state without a case leaves the cell empty, as BuildGrid made it.
            case { FillElementIdList.Count: > 0 }:
                Stack(cell, saved.FillElementIdList);
                break;
            case { State: CellState.Filled }:
                cell.SetCellFilled();
                break;
            case { State: CellState.Locked }:
                cell.SetCellLock(animate: false);
                break;
            case { State: CellState.Rock }:
                cell.SetCellRock(animate: false);
                break;
            case { State: CellState.Bomb }:
                // A restored bomb has to be handed to GameLogic as well as set in its cell.
                GameLogic.Instance.AddBomb(cell.SetCellBomb(animate: false));
                break;
        }
    }

    /// <summary>Leaves an empty grid of that size: the present one, if it has the size already.</summary>
    private void BuildGrid(int rows, int cols)
    {
        Clear();
        if ((rows, cols) == (RowSize, ColSize))
        {
            return;
        }

        Array.ForEach(cells, cell => cell.Bg.Hidden().Destroy());
        BoardInfo = new Cell[rows, cols];
        cells = new Cell[rows * cols];
        for (var index = 0; index < cells.Length; index++)
        {
            // Goes row by row: with 8 columns, index 19 gives row 2, column 3. Both arrays hold
            // the same Cell objects, so a change made through one shows in the other.
            var (row, col) = Math.DivRem(index, cols);
            var cell = new Cell(row, col, CellSize / Ratio, frame.Owner);
            cell.Bg.Transform.Offset = PlaceOf(row, col);
            cells[index] = BoardInfo[row, col] = cell;
        }
    }
}
