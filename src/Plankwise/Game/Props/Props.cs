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
        var rows = Board.Instance.RowsAround(row);
        return Board.Instance.GetOccupiedCells().Exists(cell => rows.Contains(cell.Row) && Yields(cell));
    }

    public static void ClearAround(int row)
    {
        Board.Instance.Clear3Rows(row);
        GameLogic.Instance.FinishIfStuck();
    }

    public static void RefreshTray() => ShapeController.Instance.Refresh(ensureFill: true);

    /// <summary>Of the things that never break, only a mailbox gives something when it is hit.</summary>
    private static bool Yields(Cell cell) =>
        cell.State != CellState.Rock && cell.TopElement is not { IsInvincible: true, Name: not nameof(ElementName.Mailbox) };
}
