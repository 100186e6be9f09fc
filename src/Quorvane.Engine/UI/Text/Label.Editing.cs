/*
 * Draws a label that is being typed into and finds the caret place nearest to a pointer. Marks
 * turns this mode on; scroll is the sideways shift that both drawing and hit-testing add to layout
 * positions, so FollowCaret must bring it up to date before either uses it. The cached pieces stay
 * unscrolled, so sliding the text needs no rebuild.
 */
namespace Quorvane.Engine;

// While a TextInput edits it, the text keeps its full size and slides sideways behind the rectangle's edges.
public sealed partial class Label
{
    /// <summary>In ems.</summary>
    private const float CaretWidth = 0.08f;
    private const float MarkHeight = 1.15f;

    private const float SelectionOpacity = 0.25f;

    private float scroll;

    internal EditMarks? Marks { get; set; }

    internal bool IsRightToLeft => LaidOut(Transform.Rect).IsRightToLeft;

    /// <summary>Of the given indices, the one whose caret would stand nearest to a place in the label.</summary>
    internal int NearestStop(float x, int[] stops)
    {
        var laidOut = LaidOut(Transform.Rect);
        FollowCaret(laidOut, Transform.Rect);
        return stops.MinBy(stop => Math.Abs(laidOut.CaretAt(stop) + scroll - x));
    }

    /// <summary>The point of a rectangle that text is aligned to: a box that sets no limits.</summary>
    private Rect Unbounded(Rect rect)
    {
        // This inset matches the room in FollowCaret, so a caret at either end of the text stays
        // within the rectangle.
        var (left, right) = (rect.Min.X + (CaretWidth * FontSize), rect.Max.X - (CaretWidth * FontSize));
        var x = Align switch { TextAlign.Left => left, TextAlign.Right => right, _ => rect.Centre.X };
        return Rect.Around(new Vector2(x, rect.Centre.Y), Vector2.Zero);
    }

    private void FollowCaret(TextLayout laidOut, Rect rect)
    {
        var room = rect.Grown(-CaretWidth * FontSize);
        if (Marks is not { } marks || laidOut.Right - laidOut.Left <= room.Width)
        {
            scroll = 0;
            return;
        }

        var caret = laidOut.CaretAt(marks.Caret);
        // Brings the caret into the room; the next line then closes any gap beyond the ends of the
        // text. With a room of 0 to 100, text of 0 to 250 and the caret at 180, scroll goes from 0
        // to -80. If the text is then cut to 150 with the caret at its end, scroll rises to -50.
        scroll = Math.Min(Math.Max(scroll, room.Min.X - caret), room.Max.X - caret);
        scroll = Math.Min(Math.Max(scroll, room.Max.X - laidOut.Right), room.Min.X - laidOut.Left);
    }

    private void DrawBeingEdited(Mesh mesh, TextLayout laidOut, EditMarks marks)
    {
        FollowCaret(laidOut, mesh.Rect);
        var thickness = CaretWidth * FontSize;
        var bottom = mesh.Rect.Centre.Y - (MarkHeight * FontSize / 2);
        var top = bottom + (MarkHeight * FontSize);
        // A composition gets an opaque underline one caret width thick, a selection a faint block
        // of full height.
        var (markTop, markOpacity) = marks.IsComposing ? (bottom + thickness, 1) : (top, SelectionOpacity);
        foreach (var glyph in laidOut.Glyphs)
        {
            // The end is exclusive: 2..4 marks clusters 2 and 3, and an empty range marks nothing.
            if (glyph.Shaped.Cluster >= marks.Marked.Start.Value && glyph.Shaped.Cluster < marks.Marked.End.Value)
            {
                var mark = new Rect(new(glyph.Pen.X, bottom), new(glyph.Pen.X + glyph.Width, markTop));
                AddScrolled(mesh, new Piece(mesh.Atlas.White, mark, Color with { A = markOpacity }));
            }
        }

        foreach (var piece in PiecesOf(laidOut, mesh))
        {
            AddScrolled(mesh, piece);
        }

        if (marks.IsCaretLit)
        {
            var caret = Rect.Around(new(laidOut.CaretAt(marks.Caret), mesh.Rect.Centre.Y), new(thickness, top - bottom));
            AddScrolled(mesh, new Piece(mesh.Atlas.White, caret));
        }
    }

    private void AddScrolled(Mesh mesh, Piece piece)
    {
        // Shifting by whole pixels keeps glyphs on the pixel grid: 3.3 units at 2 pixels each make
        // 6.6, rounded to 7, so 3.5 units.
        var shift = new Vector2(MathF.Round(scroll * mesh.PixelsPerUnit) / mesh.PixelsPerUnit, 0);
        var whole = new Rect(piece.Rect.Min + shift, piece.Rect.Max + shift);
        var shown = whole.Intersect(new Rect(new(mesh.Rect.Min.X, whole.Min.Y), new(mesh.Rect.Max.X, whole.Max.Y)));
        if (shown.Width > 0)
        {
            // The image is cut in proportion: a piece from 10 to 20 clipped at 14 shows 0.4 to 1
            // of its width.
            var part = new Rect((shown.Min - whole.Min) / whole.Size, (shown.Max - whole.Min) / whole.Size);
            mesh.Add(new Quad(piece.Region, shown, part, ColorOf(piece)) { IsBacking = piece.IsBacking });
        }
    }
}
