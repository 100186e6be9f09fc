/*
 * Finds the rows and columns that are full once a piece has landed, scores them and breaks them.
 * RemoveMatchedBlocks leads: it notes the full lines, then either just banks the move's points or
 * goes through scoring, celebration, flashes, banking and breaking in turn. Breaking goes cell by
 * cell through RemoveMatchBlock, and RoundMatch carries it to neighbours that give way to a clear
 * beside them. A cell's Locked flag marks it as hit during the present clear; ResetCell must lower
 * the flags afterwards, or later clears would pass those cells by.
 */
using static Quorvane.Enums;

namespace Quorvane.Vesk.Core;

// What follows a landed piece: full lines are scored, celebrated and broken.
public sealed partial class Board
{
    private const float FlashSeconds = 5;

    /// <summary>Above, below, left and right.</summary>
    private static readonly (int Rows, int Cols)[] Neighbours = [(1, 0), (-1, 0), (0, -1), (0, 1)];

    /// <summary>The cells of the piece that has just landed.</summary>
    private readonly List<Cell> filledBlocks = [];

    public void RemoveMatchedBlocks()
    {
        var game = GameLogic.Instance;
        GameSceneUIManager.Instance.CollectEffUIManager.ResetEffectState();
        // Both lists are fixed before any cell breaks, so a row and a column that cross both
        // count: together they make 2 lines.
        int[] rows = [.. Enumerable.Range(0, RowSize).Where(IfRowMatch)];
        int[] cols = [.. Enumerable.Range(0, ColSize).Where(IfColMatch)];
        Cell[] placed = [.. filledBlocks];
        filledBlocks.Clear();
        SetBlocksOriColor();
        if (rows.Length + cols.Length == 0)
        {
            BankScore();
            game.UpdateMoves();
            game.WindComboDown();
            return;
        }

        var points = game.ScoreClear(rows.Length + cols.Length);
        Celebrate(rows.Length + cols.Length, points, ScoreAnchor(rows, cols, placed).Position);
        FlashLines(rows, cols);
        BankScore();
        BreakLines(rows, cols);
        if (GameLogic.IsTutorialBoard)
        {
            game.FinishTutorialBoard();
        }
        else
        {
            game.UpdateMoves();
        }
    }

    public void RemoveMatchBlock(Cell cell, bool byNeighbour, BlockMatchType type)
    {
        // A cell that is not matchable can still be hit, but only from a neighbour and only if
        // IsRoundMatch allows it.
        if (cell.Locked || (cell.IsNotMatchable() && !(byNeighbour && cell.IsRoundMatch())))
        {
            return;
        }

        // Set before the hit, because a cell where a full row and a full column cross comes up
        // twice. Without it, a lock opened by the row would lose its block to the column in the
        // same clear.
        cell.Locked = true;
        PlayBlockMatchAnime(cell, restart: false, type);
        // Only a cell that a line itself emptied spreads to its neighbours, so the spread ends
        // after one step. An opened lock or an invincible block stays filled and spreads nothing.
        if (!byNeighbour && cell.State == CellState.Default)
        {
            RoundMatch(cell, type);
        }
    }

    /// <summary>Breaks the neighbours that a clear beside them is enough for.</summary>
    public void RoundMatch(Cell cell, BlockMatchType type)
    {
        foreach (var (rows, cols) in Neighbours)
        {
            if (CellAt(cell.Row + rows, cell.Col + cols) is { } neighbour && neighbour.IsRoundMatch())
            {
                RemoveMatchBlock(neighbour, byNeighbour: true, type);
            }
        }
    }

    public void ResetCell() => Array.ForEach(cells, static cell => cell.Locked = false);

    private void BankScore()
    {
        var game = GameLogic.Instance;
        game.AddScore(game.IncreasedScore);
        // Zeroed once added, so that the next move can't bank the same points again.
        game.IncreasedScore = 0;
        if (LevelManager.Instance.IsScoreMode() && !GameLogic.IsTutorialBoard)
        {
            CheckLevelWin();
        }
    }

    /// <summary>Where the piece met the first full line. A line that an opened lock left full may hold none of it.</summary>
    private Cell ScoreAnchor(int[] rows, int[] cols, Cell[] placed)
    {
        // With only row 2 full and placed cells in it at columns 3 and 4, the anchor is row 2,
        // column 4. The cast to int? makes Max give null for an empty list, where it would
        // otherwise throw, and the middle is used instead.
        var inLines = placed.Where(cell => rows.Contains(cell.Row) || cols.Contains(cell.Col)).ToList();
        return rows.Length > 0
            ? BoardInfo[rows[0], inLines.Max(cell => (int?)cell.Col) ?? ColSize / 2]
            : BoardInfo[inLines.Max(cell => (int?)cell.Row) ?? RowSize / 2, cols[0]];
    }

    private void Celebrate(int lines, int points, Vector2 anchor)
    {
        if (lines >= 2 || GameLogic.Instance.ComboCount >= Scoring.HotCombo)
        {
            GameSceneUIManager.Instance.Shake();
        }

        // A tutorial board's points count for nothing, and would rise over the board that follows it.
        var pointsCount = !GameLogic.IsTutorialBoard;
        var overlay = TopCanvasManager.Instance;
        // Each callback starts the next step: combo, cheer, points. The tutorial board may be
        // finished by then, which is why pointsCount is read beforehand.
        overlay.ShowCombo(anchor, () => WhileOnStage(() => overlay.ShowCheer(lines, () => WhileOnStage(ShowPoints))));
        AudioManager.Instance.PlayAudioEffect("match_explosion_1");
        Profile.TotoalMatchedBlocks += lines;
        GameServices.IncrementLadder(SocialPlatformAchievementConfig.MatchRows, Profile.TotoalMatchedBlocks);

        void ShowPoints()
        {
            if (pointsCount)
            {
                MatchScore.Show(points, overlay.Owner, anchor);
            }
        }
    }

    /// <summary>The overlay outlives the scene, and may call back when the player has already left.</summary>
    private void WhileOnStage(Action action)
    {
        if (!IsDestroyed)
        {
            action();
        }
    }

    private void FlashLines(int[] rows, int[] cols)
    {
        Array.ForEach(rows, row => Flash(horizontal: true, new Vector2(0, GetCellPos(row, 0).Y)));
        Array.ForEach(cols, col => Flash(horizontal: false, new Vector2(GetCellPos(0, col).X, Transform.Position.Y)));
        AudioManager.Instance.PlayAudioEffect("match_light");

        static void Flash(bool horizontal, Vector2 position)
        {
            var pool = PoolMananger.Instance;
            var flash = pool.SpawnCubeElimination(horizontal);
            flash.Transform.Position = position;
            // Timed on the pool, not on the board: Abandon stops the board's routines, and the
            // flash must still get back to its stack.
            Timer.Schedule(pool, FlashSeconds, () => pool.DespawnCubeElimination(flash, horizontal));
        }
    }

    private void BreakLines(int[] rows, int[] cols)
    {
        // One full column makes the wave vertical for the whole clear, rows included.
        var type = cols.Length > 0 ? BlockMatchType.Vertical : BlockMatchType.Horizontal;
        foreach (var cell in rows.SelectMany(CellsOfRow).Concat(cols.SelectMany(CellsOfCol)))
        {
            RemoveMatchBlock(cell, byNeighbour: false, type);
        }

        ResetCell();
    }
}
