using static Quorvane.Enums;

namespace Quorvane;

/// <summary>What the two props do, and when they may, however they are paid for.</summary>
public static class Props
{
    public const int ClearRowsPrice = 100;
    public const int RefreshPrice = 80;

    /// <summary>Props act only between the moves of a running game.</summary>
    public static bool CanAct => IsGameRunning && !GameLogic.Instance.IsMoveInFlight;

    public static bool IsGameRunning => GameLogic.Instance.State == GameLogic.GameState.Run && !GameLogic.IsTutorialBoard;

    /// <summary>Whether clearing around a row would change anything.</summary>
    public static bool CanClearAround(int row)
    {
        var board = Board.Instance;
        var rows = new[] { -1, 0, 1 }.Select(offset => RowBeside(row, offset));
        return board.GetOccupiedCells().Exists(cell => rows.Contains(cell.Row) && Yields(cell));
    }

    /// <summary>The three rows wrap round the board's edge.</summary>
    public static int RowBeside(int row, int offset) => (row + offset + Board.Instance.RowSize) % Board.Instance.RowSize;

    public static void ClearAround(int row)
    {
        Board.Instance.Clear3Rows(row);
        GameLogic.Instance.FinishIfStuck();
    }

    public static void RefreshTray()
    {
        ShapeController.Instance.Refresh(ensureFill: true);
        GameLogic.Instance.FinishIfStuck();
    }

    /// <summary>Of the things that never break, only a mailbox gives something when it is hit.</summary>
    private static bool Yields(Cell cell) =>
        cell.State != CellState.Rock && cell.TopElement is not { IsInvincible: true, Name: not nameof(ElementName.Mailbox) };
}
