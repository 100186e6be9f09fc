using static Quorvane.Enums;

namespace Quorvane.Plankwise.Tools;

// A piece let go where the rules take it must leave the tray at once and land in its cells.
public sealed partial class Watchdog
{
    /// <summary>Longer than any piece takes to fly into its cells, with the game's clock running.</summary>
    private static readonly TimeSpan LongestFlight = TimeSpan.FromSeconds(2);

    /// <summary>The rows or columns that each board of the first game asks the player to fill.</summary>
    private static readonly int[] TaughtLines = [3, 4, 5];

    private Flight? flight;

    /// <summary>The pieces seen to leave the tray where the rules take them.</summary>
    public int Drops { get; private set; }

    /// <summary>A press on a piece picks it up: the game is running and nothing lies over the tray.</summary>
    public static bool TakesMoves => IsGameRunning && !IsCovered;

    /// <summary>Call with a piece held over a place, just before letting go of it.</summary>
    /// <returns>
    /// The drop to see through, if the rules take the piece there as the board stands: while the game runs and teaches
    /// nothing. A dialog that opens meanwhile doesn't take the piece out of the hand.
    /// </returns>
    public Flight? Drop(Move move)
    {
        var isHeard = IsGameRunning && !Bot.IsBeingTaught && !game.App.IsPaused;
        if (!isHeard || ShapeController.Instance.Slots[move.Slot] is not { } piece)
        {
            return null;
        }

        var cells = piece.Info.Blocks().Select(block => (Row: move.Row + block.Row, Col: move.Col + block.Col)).ToList();
        return cells.All(IsFree) && MeetsLesson(cells)
            ? new Flight(move, piece, game.App, UserData.Current, UserData.Current.TotalPutDownBlocks)
            : null;
    }

    /// <summary>Call at once after letting go of the piece.</summary>
    /// <exception cref="DriverException">The piece stayed in the tray.</exception>
    public void SeeDropped(Flight drop)
    {
        if (ShapeController.Instance.Slots.Contains(drop.Piece))
        {
            throw new DriverException($"The board refused {drop}, where it fits.\n{game.Snapshot()}");
        }

        flight = drop;
        Drops++;
    }

    /// <summary>Each piece that lands counts in the profile.</summary>
    private void LookForLanding(TimeSpan passed)
    {
        if (flight == null)
        {
            return;
        }

        var isForgotten = flight.App != game.App || flight.Profile != UserData.Current || Scenes.Active != SceneName.Game;
        if (isForgotten || UserData.Current.TotalPutDownBlocks > flight.PlacedBefore)
        {
            flight = null;
            return;
        }

        flight.Waited += game.App.IsPaused ? TimeSpan.Zero : passed;
        if (flight.Waited > LongestFlight)
        {
            var what = flight;
            flight = null;
            throw new DriverException($"{what} left the tray and never landed, in [{Whereabouts}].\n{game.Snapshot()}");
        }
    }

    /// <summary>Inside the grid and empty, or showing the preview of the piece in hand.</summary>
    private static bool IsFree((int Row, int Col) cell)
    {
        var board = Board.Instance.BoardInfo;
        return (uint)cell.Row < board.GetLength(0) && (uint)cell.Col < board.GetLength(1)
            && board[cell.Row, cell.Col].State is CellState.Default or CellState.Preview;
    }

    /// <summary>The first game's boards take only the piece that fills their lines: columns, then rows, then both.</summary>
    private static bool MeetsLesson(List<(int Row, int Col)> cells)
    {
        var lesson = UserData.Current.TutorialProgress;
        if (GlobalVariables.GameType != GameType.Level || lesson >= GameLogic.TutorialBoardCount)
        {
            return true;
        }

        var board = Board.Instance.BoardInfo;
        var (rows, cols) = (board.GetLength(0), board.GetLength(1));
        bool IsFilled(int row, int col) =>
            cells.Contains((row, col)) || board[row, col].State is not (CellState.Default or CellState.Preview or CellState.Rock);

        var fillsColumns = TaughtLines.All(col => Enumerable.Range(0, rows).All(row => IsFilled(row, col)));
        var fillsRows = TaughtLines.All(row => Enumerable.Range(0, cols).All(col => IsFilled(row, col)));
        return (lesson == 1 || fillsColumns) && (lesson == 0 || fillsRows);
    }

    /// <summary>A piece on its way from the tray to its cells.</summary>
    /// <param name="PlacedBefore">The profile's count of placed pieces before it.</param>
    public sealed record Flight(Move Move, Shape Piece, App App, UserData Profile, int PlacedBefore)
    {
        public TimeSpan Waited { get; set; }

        public override string ToString() => $"shape {Piece.Info.id} from slot {Move.Slot} on row {Move.Row}, column {Move.Col}";
    }
}
