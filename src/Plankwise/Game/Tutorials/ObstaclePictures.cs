/*
 * Fills a given panel with cells, and poses them through looping animators that set scale or
 * offset from the moment in the round. LineUp only pops in the three obstacles side by side, while
 * the other pictures play on a grid of two rows. LockOpens and BombIsCleared begin with
 * RowIsFilled, which leaves ObstacleCol for them to fill. The cells of a picture keep together
 * because their animators share one round length.
 */
namespace Quorvane;

/// <summary>The moving pictures of the obstacle panels: two rows of a board, on which one thing keeps happening.</summary>
internal static class ObstaclePictures
{
    private const int Cols = 6;
    private const float CellSide = 80;
    private const float RoundSeconds = 3;
    private const int ObstacleCol = 1;
    private const int GapCol = 4;

    // A round, from 0 to 1: a block comes down into the gap, the full row bursts, and the row comes back.
    private static readonly Curve Descent = new((0.15f, 1), (0.38f, 0));
    private static readonly Curve Burst = new((0.46f, 1), (0.5f, 1.12f), (0.58f, 0), (0.92f, 0), (1, 1));
    /// <summary>
    /// The keys from 0.46 to 0.58 repeat Burst's, so the piece vanishes with its row. Its scale
    /// then stays 0 to the round's end, which hides Descent's jump from 0 back to 1.
    /// </summary>
    private static readonly Curve Arrival = new((0, 0), (0.08f, 1), (0.46f, 1), (0.5f, 1.12f), (0.58f, 0));
    private static readonly Curve Landing = new((0.15f, 0), (0.2f, 1.7f), (0.4f, 1), (0.9f, 1), (1, 0));

    private static Sprite Lock => Art.Texture("GameScene/lock");

    public static void LineUp(SceneObject picture)
    {
        Obstacle(-160, Art.Block, delay: 0.2f);
        Obstacle(0, Art.Block, delay: 0.35f).Child("Lock").Stretched().Picture(Lock);
        Fuse(Obstacle(160, Art.Bomb, delay: 0.5f)).SetNumber(GameLogic.BOMB_MOVE);

        SceneObject Obstacle(float x, Sprite sprite, float delay) =>
            picture.Child("Obstacle").At(x, 0).Sized(128).Picture(sprite).Owner.PopIn(delay: delay).Owner;
    }

    public static void BlockDrops(SceneObject picture)
    {
        Grid(picture);
        foreach (var (col, row) in new[] { (0, 0), (1, 0), (0, 1), (5, 0) })
        {
            Cell(picture, col, row, Art.Block);
        }

        var block = Cell(picture, col: 3, row: 1, Art.LitBlock);
        block.Child("Frame").Stretched().Panel(Art.Kit("outline"), Palette.Red);
        Loop(picture, t => block.Transform.Scale = new Vector2(Landing.At(t)));
    }

    public static void LockOpens(SceneObject picture)
    {
        RowIsFilled(picture);
        // This block has no animator, so it stays when the lock drawn over it bursts: the full row
        // costs only the lock.
        Cell(picture, ObstacleCol, row: 0, Art.Block);
        Bursts(Cell(picture, ObstacleCol, row: 0, Lock));
    }

    public static void BombIsCleared(SceneObject picture)
    {
        RowIsFilled(picture);
        var bomb = Bursts(Cell(picture, ObstacleCol, row: 0, Art.Block)).Child("Bomb").Sized(CellSide);
        Fuse(bomb.Picture(Art.Bomb).Owner).SetNumber(3);
    }

    private static void RowIsFilled(SceneObject picture)
    {
        Grid(picture);
        foreach (var col in Enumerable.Range(0, Cols).Except([ObstacleCol, GapCol]))
        {
            Bursts(Cell(picture, col, row: 0, Art.Block));
        }

        var piece = Cell(picture, GapCol, row: 0, Art.LitBlock);
        // The resting offset is read once, because each pose is set relative to it; adding to the
        // current offset would pile up frame by frame.
        var gap = piece.Transform.Offset;
        Loop(piece, t =>
        {
            piece.Transform.Offset = gap + new Vector2(0, CellSide * Descent.At(t));
            piece.Transform.Scale = new Vector2(Arrival.At(t));
        });
    }

    private static void Grid(SceneObject picture)
    {
        for (var i = 0; i < 2 * Cols; i++)
        {
            Cell(picture, i % Cols, i / Cols, Art.EmptyCell);
        }
    }

    /// <summary>
    /// Centres the grid on the picture: columns 0 to 5 stand at x = -200 to 200, rows 0 and 1 at y
    /// = -40 and 40.
    /// </summary>
    private static SceneObject Cell(SceneObject picture, int col, int row, Sprite sprite) =>
        picture.Child("Cell").At((col - ((Cols - 1) / 2f)) * CellSide, (row - 0.5f) * CellSide).Sized(CellSide)
            .Picture(sprite).Owner;

    /// <summary>
    /// The bomb must have its size first, as the caption is scaled from its width: 128 gives 53.76,
    /// and 80 gives 33.6.
    /// </summary>
    private static Label Fuse(SceneObject bomb) =>
        bomb.Child("Moves").Stretched(top: 8).Caption("", bomb.Transform.SizeDelta.X * 0.42f);

    private static SceneObject Bursts(SceneObject cell) => Loop(cell, t => cell.Transform.Scale = new Vector2(Burst.At(t)));

    private static SceneObject Loop(SceneObject owner, Action<float> pose) =>
        owner.Add(new Animator(new Clip("round", RoundSeconds, pose) { Loops = true })).Owner;
}
