namespace Quorvane.Engine;

// For text on one line.
internal sealed partial class TextLayout
{
    public bool IsRightToLeft => lines[0].Level == 1;

    public float Left => placed.Count > 0 ? placed[0].Pen.X : box.LeftOf(0);

    public float Right => placed.Count > 0 ? placed[^1].Pen.X + placed[^1].Width : Left;

    /// <summary>Where a caret before a character stands: at the far edge of the one before it, whichever way that runs.</summary>
    public float CaretAt(int index)
    {
        var character = Math.Max(index - 1, 0);
        var (start, end) = (-1, Text.Length);
        var (left, right, isRightToLeft) = (Left, Left, false);
        foreach (var glyph in placed)
        {
            var cluster = glyph.Shaped.Cluster;
            if (cluster > character)
            {
                end = Math.Min(end, cluster);
            }
            else if (cluster >= start)
            {
                (left, right) = (cluster > start ? glyph.Pen.X : left, glyph.Pen.X + glyph.Width);
                (start, isRightToLeft) = (cluster, glyph.IsRightToLeft);
            }
        }

        // The letters of a ligature share its width evenly.
        var part = (float)(index - start) / (end - start);
        return float.Lerp(left, right, isRightToLeft ? 1 - part : part);
    }
}
