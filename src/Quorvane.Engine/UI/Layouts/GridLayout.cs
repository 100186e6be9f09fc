namespace Quorvane.Engine;

/// <summary>
/// Centres its children in equal cells, row by row from the top left, or the top right. It leaves their sizes alone.
/// </summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup(Axis.Vertical)
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; }

    /// <summary>Fills each row from the right, as a right-to-left script reads.</summary>
    public bool FromRight { get; set; }

    private protected override Vector2 Measure()
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            count += Owner.Children[i].Active ? 1 : 0;
        }

        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        return Vector2.Max((cells * (CellSize + Spacing)) - Spacing, Vector2.Zero);
    }

    private protected override void Place(Rect block)
    {
        var firstCentre = block.At(Anchor.TopLeft) + (CellSize * new Vector2(0.5f, -0.5f));
        for (int i = 0, cell = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child)
            {
                var (row, column) = Math.DivRem(cell++, Columns);
                column = FromRight ? Columns - 1 - column : column;
                Put(child, Rect.Around(firstCentre + (new Vector2(column, -row) * (CellSize + Spacing)), SizeOf(child)));
            }
        }
    }
}
