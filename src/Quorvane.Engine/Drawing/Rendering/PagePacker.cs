namespace Quorvane.Engine;

/// <summary>Finds room for rectangles on a page. Each takes a corner of the smallest gap that holds it.</summary>
public sealed class PagePacker(int pageWidth, int pageHeight)
{
    /// <summary>Nothing fits in a thinner gap than this, so it is not worth searching.</summary>
    private const int ThinnestGap = 4;

    private readonly List<PixelRect> gaps = [new(0, 0, pageWidth, pageHeight)];

    /// <returns>The top left corner, or none when the page has no such room left.</returns>
    public (int X, int Y)? Reserve(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, pageWidth);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, pageHeight);
        if (SmallestGap(width, height) is not { } index)
        {
            return null;
        }

        // The cut that parts the two leftovers runs so as to keep the larger one whole.
        var gap = gaps[index];
        var (beside, below) = (gap.Width - width, gap.Height - height);
        var cutsDown = beside * gap.Height > below * gap.Width;
        gaps.RemoveAt(index);
        Keep(new(gap.X + width, gap.Y, beside, cutsDown ? gap.Height : height));
        Keep(new(gap.X, gap.Y + height, cutsDown ? width : gap.Width, below));
        return (gap.X, gap.Y);
    }

    private int? SmallestGap(int width, int height)
    {
        var (best, bestArea) = (default(int?), int.MaxValue);
        for (var i = 0; i < gaps.Count; i++)
        {
            var gap = gaps[i];
            if (gap.Width >= width && gap.Height >= height && gap.Width * gap.Height < bestArea)
            {
                (best, bestArea) = (i, gap.Width * gap.Height);
            }
        }

        return best;
    }

    private void Keep(PixelRect gap)
    {
        if (Math.Min(gap.Width, gap.Height) >= ThinnestGap)
        {
            gaps.Add(gap);
        }
    }
}
