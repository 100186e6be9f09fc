/*
 * Lays active children end to end along one axis, for a row or a column. The base class calls
 * Measure for the size of the whole block, aligns that block, then has Place put each child in it.
 * Both skip inactive children and add up the same sizes and gaps, so they must change together.
 */
namespace Quorvane.Engine;

/// <summary>Children one after another, each at its own size.</summary>
public abstract class LineLayout(Axis axis) : LayoutGroup(axis)
{
    public float Spacing { get; set; }

    private protected override Vector2 Measure()
    {
        var (block, gap) = (Vector2.Zero, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child)
            {
                var size = SizeOf(child);
                block[Along] += gap + size[Along];
                block[1 - Along] = Math.Max(block[1 - Along], size[1 - Along]);
                // Set after the first child, so gaps fall only between children: heights 10 and 20
                // with spacing 5 make 35.
                gap = Spacing;
            }
        }

        return block;
    }

    private protected override void Place(Rect block)
    {
        var used = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child)
            {
                var size = SizeOf(child);
                var corner = Aligned(size, block).Min;
                // Y points up, so a column fills down from the top edge: in a block from 0 to 35,
                // those children get bottom corners at 25 and 0.
                corner[Along] = Along == (int)Axis.Horizontal ? block.Min.X + used : block.Max.Y - used - size.Y;
                Put(child, new Rect(corner, corner + size));
                used += size[Along] + Spacing;
            }
        }
    }
}
