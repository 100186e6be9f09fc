/*
 * Builds a small board in a frame and animates it with one looping clip. Build places a block for
 * each mark in Rows, the falling ones under a parent of their own, and remembers those in the two
 * lowest rows. Pose then works out the whole picture from the loop's progress, 0 to 1, and keeps
 * nothing between calls.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>The ads' film, in a loop: a piece drops into its gap on a small board, and two lines clear.</summary>
internal static class LineClearReel
{
    private const float Seconds = 2.5f;
    private const float Side = 84;
    private const int Columns = 6;
    private const int ClearedRows = 2;

    // Moments of the loop, as parts of it.
    private const float Appeared = 0.1f;
    /// <summary>
    /// A part of 2.5 seconds, so the piece lands after 1.2 seconds and the clearing starts at 1.45.
    /// </summary>
    private const float Landed = 0.48f;
    private const float Clearing = 0.58f;
    private const float ClearingPerColumn = 0.025f;
    private const float Shrinking = 0.14f;

    /// <summary>From the bottom: '#' is a block, '*' a block with a gem, and 'o' the falling piece.</summary>
    private static readonly string[] Rows = ["#*#o##", "##ooo*", "#....#", "*....."];

    /// <summary>
    /// Relative to where the piece lands: half a cell to the left and two cells and 14 units up,
    /// which is (-42, 182).
    /// </summary>
    private static readonly Vector2 PieceStart = new(-Side / 2, (2 * Side) + 14);

    public static void Build(SceneObject reel)
    {
        var size = new Vector2(Columns, Rows.Length) * Side;
        reel.Sized(size.X + 56, size.Y + 62).Panel(Art.Kit("plank"))
            .Child("Well").At(0, 3).Sized(size.X + 20, size.Y + 20).Well();
        var cells = reel.Child("Cells").At(0, 3);
        var blocks = reel.Child("Blocks").At(0, 3);
        // The (0, 3) sits on the parent, so Pose can bring the inner object to zero and have it
        // land exactly on the cells.
        var piece = reel.Child("Piece").At(0, 3).Child("Blocks");
        var cleared = new List<(Transform Block, int Column)>();
        for (var row = 0; row < Rows.Length; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // The centre of the cell, measured from the middle of the board. With a board of
                // 504 by 336, the bottom left cell is at (-210, -126).
                var place = (new Vector2(column + 0.5f, row + 0.5f) * Side) - (size / 2);
                cells.Child("Cell").At(place.X, place.Y).Sized(Side).Picture(Art.EmptyCell);
                // The row is tested last, as Block must make the blocks of the upper rows too.
                // Those just aren't cleared. The falling piece lies wholly in the lower two rows,
                // so its blocks are.
                if (Block(Rows[row][column], blocks, piece)?.At(place.X, place.Y) is { } block && row < ClearedRows)
                {
                    cleared.Add((block.Transform, column));
                }
            }
        }

        var stars = reel.Child("Stars").At(0, -Side).Hidden().StarBurst(radius: 280, count: 22).Owner;
        reel.Add(new Animator(new Clip("clear", Seconds, Pose) { Loops = true }));

        void Pose(float progress)
        {
            // The sideways move ends at 0.29, halfway through the drop, so the piece comes down
            // straight into its gap. InBack dips below zero at first, which lifts the piece
            // slightly before it falls.
            piece.Transform.Offset = PieceStart * new Vector2(
                1 - Ease.OutQuad.Apply(Between(progress, Appeared, (Appeared + Landed) / 2)),
                1 - Ease.InBack.Apply(Between(progress, Appeared, Landed)));
            stars.Active = progress >= Clearing;
            foreach (var (block, column) in cleared)
            {
                // The lines vanish from left to right. Column 0 shrinks from 0.58 to 0.72, and
                // column 5 from 0.705 to 0.845.
                var start = Clearing + (column * ClearingPerColumn);
                var gone = Ease.InBack.Apply(Between(progress, start, start + Shrinking));
                // Grows from 0 to 1 at the start of the loop and shrinks back to 0 at its end. The
                // piece's jump back to its start therefore happens while its blocks have no size.
                block.Scale = new Vector2(Between(progress, 0, Appeared) - gone);
            }
        }
    }

    private static SceneObject? Block(char kind, SceneObject blocks, SceneObject piece)
    {
        if (kind == '.')
        {
            return null;
        }

        var sprite = kind == 'o' ? Art.LitBlock : Art.Block;
        var block = (kind == 'o' ? piece : blocks).Child("Block").Sized(Side).Picture(sprite).Owner;
        if (kind == '*')
        {
            block.Child("Gem").Stretched().Picture(Art.Element("RedDiamond"));
        }

        return block;
    }

    /// <summary>
    /// How far progress has come from one moment to another, held within 0 and 1: at 0.29, between
    /// 0.1 and 0.48, it is 0.5. The two moments must differ.
    /// </summary>
    private static float Between(float progress, float from, float to) => Math.Clamp((progress - from) / (to - from), 0, 1);
}
