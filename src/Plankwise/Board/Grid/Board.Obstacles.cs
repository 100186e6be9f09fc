using static Quorvane.Enums;

namespace Quorvane.Vesk.Core;

// What changes the board between moves: Advance's obstacles, the three-rows prop and the continues.
public sealed partial class Board
{
    private const string RowEffect = "Assets/GameMain/Arts/Effect_VN/Prefabs/vfx_PropElimination_x4" + Template.FileExtension;
    private const float RowEffectSeconds = 3;
    private const int LinesOfAContinue = 4;

    public void CreateObstacle(int obstacleIndex)
    {
        AudioManager.Instance.PlayAudioEffect("special_element");
        switch (obstacleIndex)
        {
            case Obstacles.Block when AnyCell(CanTakeBlock) is { } cell:
                cell.SetCellObstacleFilled();
                GameLogic.Instance.FinishIfStuck();
                break;
            case Obstacles.Lock:
                AnyCell(IsFilled)?.SetCellLock(animate: true);
                break;
            case Obstacles.Bomb when AnyCell(IsFilled) is { } cell:
                GameLogic.Instance.AddBomb(cell.SetCellBomb(animate: true));
                break;
        }

        static bool IsFilled(Cell cell) => cell.State == CellState.Filled;
    }

    /// <summary>Wraps round the board's edge.</summary>
    public int RowBeside(int row, int offset) => (row + offset + RowSize) % RowSize;

    public int[] RowsAround(int row) => [RowBeside(row, -1), row, RowBeside(row, 1)];

    /// <summary>Breaks a row and the two beside it. It scores nothing.</summary>
    public void Clear3Rows(int row)
    {
        var rows = RowsAround(row);
        if (AddressableManager.LoadSys<Template>(RowEffect) is { } effect)
        {
            Array.ForEach(rows, swept => PoolMananger.Instance.PlayOnce(effect, GetCellPos(swept, 0), RowEffectSeconds));
        }

        Sweep(rows.SelectMany(CellsOfRow));
        AudioManager.Instance.PlayAudioEffect("remove_row");
    }

    /// <summary>The continue of a level: the board stays as it is, and the tray gets easy pieces.</summary>
    public void RefreshShape()
    {
        foreach (var cell in cells)
        {
            cell.SetCellColorNormal();
            if (cell is { State: CellState.Bomb, Bomb.Active: false })
            {
                cell.SetCellDefault();
            }
        }

        ShapeController.Instance.Refresh(ensureFill: true);
        AudioManager.Instance.PlayAudioMusic(AudioManager.BackgroundMusic);
    }

    /// <summary>The continue of an endless game: up to four rows or columns break, and the tray gets easy pieces.</summary>
    public void ClearRandomGridsAndContinue()
    {
        var byRows = GlobalVariables.RowOrCol;
        int[] lines = [.. GetOccupiedCells().Select(cell => byRows ? cell.Row : cell.Col).Distinct().Order()];
        var first = Chance.Range(0, Math.Max(lines.Length - LinesOfAContinue, 0) + 1);
        Sweep(lines.Skip(first).Take(LinesOfAContinue).SelectMany(line => byRows ? CellsOfRow(line) : CellsOfCol(line)));
        RefreshShape();
        AudioManager.Instance.PlayAudioEffect("match_explosion_1");
    }

    /// <summary>Whether any piece of the tray fits. Those that don't are dimmed.</summary>
    public bool CanRemainShapesFillBoard()
    {
        var anyFits = false;
        foreach (var piece in ShapeController.Instance.Pieces)
        {
            var fits = CheckShapeCanFill(piece);
            piece.UpdateShapeFit(fits);
            LogManager.Debug(LogTags.BOARD, fits ? "remain shapes can fill board" : "shapes {0} can not fill board", piece.Index);
            anyFits |= fits;
        }

        return anyFits;
    }

    /// <summary>Whether a piece of the tray can be put anywhere on the board as it stands.</summary>
    public bool CheckShapeCanFill(Shape piece) => CheckShapeCanFill(piece.Info);

    public bool CheckShapeCanFill(ShapeInfo shape) => ShapeSearch.FitsAnywhere(shape, GetOccupancy());

    /// <summary>By row and column, whether no block can be put there.</summary>
    public bool[,] GetOccupancy()
    {
        var occupied = new bool[RowSize, ColSize];
        foreach (var cell in cells)
        {
            occupied[cell.Row, cell.Col] = !CanFillCell(cell.Row, cell.Col);
        }

        return occupied;
    }

    private Cell? AnyCell(Predicate<Cell> suitable) =>
        Array.FindAll(cells, suitable) is [_, ..] found ? Chance.Pick(found) : null;

    /// <summary>An obstacle never completes a line.</summary>
    private bool CanTakeBlock(Cell cell)
    {
        return IsEmpty(cell) && CellsOfRow(cell.Row).Count(IsEmpty) > 1 && CellsOfCol(cell.Col).Count(IsEmpty) > 1;

        static bool IsEmpty(Cell cell) => cell.State == CellState.Default;
    }

    private void Sweep(IEnumerable<Cell> swept)
    {
        GameSceneUIManager.Instance.CollectEffUIManager.ResetEffectState();
        foreach (var cell in swept)
        {
            PlayBlockMatchAnime(cell, restart: false, BlockMatchType.None);
        }
    }

    [Template(RowEffect)]
    private static SceneObject RowEffectLayout() => BoardEffects.RowSweep();
}
