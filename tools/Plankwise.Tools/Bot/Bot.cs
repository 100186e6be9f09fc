using static Quorvane.Enums;

namespace Quorvane.Plankwise.Tools;

/// <summary>Plays the game that is on the screen, in any mode, through the pointer. It uses no props and no continues.</summary>
public sealed class Bot(GameDriver game)
{
    /// <summary>Game time to let pass before each move. With none, a timed game lasts until the board is full.</summary>
    public float SecondsPerMove { get; init; }

    /// <summary>Drops each piece on the first place where it fits, and so loses soon.</summary>
    public bool IsCareless { get; init; }

    /// <summary>Hears of each move once it has been played out.</summary>
    public Action<Move>? Moved { get; init; }

    /// <summary>The game is won or lost, though its dialog may not be showing yet.</summary>
    private static bool IsOver =>
        GameLogic.Instance.State == GameLogic.GameState.Over && !GlobalVariables.RestartGame;

    public static bool IsBeingTaught =>
        GuideManager.Instance.ShowingGuide || ObstacleTutorial.Instance is { Owner.Active: true };

    /// <summary>Plays until the game is won or lost, or the moves are used up.</summary>
    /// <returns>The moves made.</returns>
    public int Play(int maxMoves = int.MaxValue)
    {
        var moves = 0;
        while (moves < maxMoves && PlayMove())
        {
            moves++;
        }

        return moves;
    }

    /// <summary>Makes one move, first clicking away any guide or lesson that is in the way.</summary>
    /// <returns>False when the game is over.</returns>
    /// <exception cref="DriverException">The game neither takes a move nor ends.</exception>
    public bool PlayMove()
    {
        const int Tries = 5;
        game.Wait(SecondsPerMove);
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            game.WaitUntil(() => IsOver || IsReady(), what: "the game to take a move");
            if (IsOver)
            {
                return false;
            }

            // A lesson or the clock can take the piece out of the bot's hand, as they can a player's.
            var move = Choose() ?? throw new DriverException("No piece fits, yet the game goes on.");
            if (game.Drag(move.Slot, move.Row, move.Col))
            {
                Moved?.Invoke(move);
                return true;
            }
        }

        throw new DriverException($"The board keeps refusing {Choose()}:\n{game.Snapshot()}");
    }

    /// <summary>The best move in the game on the screen; none when no piece fits.</summary>
    public Move? Choose()
    {
        var board = Board.Instance;
        var tray = ShapeController.Instance.Pieces
            .Select(piece => new PieceView(piece.Index, piece.Info.rows, piece.Info.cols, piece.Info.grid))
            .ToList();
        var goals = LevelManager.Instance.RunningLevel is { GoalMode: GoalMode.Collect }
            ? GameSceneUIManager.Instance.LevelTopUI.GetCollectData()
            : [];
        var view = new BoardView(board.RowSize, board.GetOccupiedCells().ConvertAll(Look));
        return IsCareless ? MoveChooser.FirstFit(view, tray) : MoveChooser.Choose(view, tray, goals);
    }

    private static CellView Look(Cell cell)
    {
        var prize = cell.FillElementList.Select(id => LevelManager.Instance.GetElementById(id)!)
            .LastOrDefault(element => element.Name != nameof(ElementName.Chain));
        return new CellView(cell.Row, cell.Col)
        {
            Locks = cell.State == CellState.Locked ? cell.TopElement?.Level ?? 1 : 0,
            Prize = prize?.Name == nameof(ElementName.Mailbox) ? nameof(CollectName.Mail) : prize?.Name,
            IsInvincible = cell.IsInvincible(),
            IsRoundMatch = cell.IsRoundMatch(),
            BombMovesLeft = cell.State == CellState.Bomb ? GameLogic.Instance.Bombs[cell.Bomb!.Get<Bomb>()] : null,
        };
    }

    private bool IsReady()
    {
        if (IsBeingTaught)
        {
            game.Back();
            return false;
        }

        return GameLogic.Instance is { State: GameLogic.GameState.Run, IsMoveInFlight: false }
            && ShapeController.Instance.Pieces.Any();
    }
}
