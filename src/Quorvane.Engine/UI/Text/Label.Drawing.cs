/*
 * Turns laid-out text into coloured quads. Draw takes a cached list from PiecesOf, which Build
 * refills through the glyph cache: the outline layer first, then the letters over it. Pieces are
 * kept in the label's units and are faded only on drawing. Build also places the glyphs of
 * Rehearsal, so that they are in the atlas before they are needed.
 */
namespace Quorvane.Engine;

public sealed partial class Label
{
    /// <summary>Larger text is rasterised at this many pixels and stretched.</summary>
    private const float LargestRaster = 400;

    private List<Piece>? pieces;
    private ShapedText? rehearsed;
    private (string Text, FontWeight Weight)? rehearsedAs;
    private (int Generation, float PixelsPerUnit, float LipDepth)? builtFor;

    protected internal override bool SnapsToPixels => true;

    protected internal override void Draw(Mesh mesh)
    {
        // Marks are checked first because an empty field must still show its caret. In the other
        // branch, a FontSize of 0 would make Build divide by zero.
        if (Marks is { } marks)
        {
            DrawBeingEdited(mesh, LaidOut(mesh.Rect), marks);
        }
        else if (characters.Count > 0 && FontSize > 0)
        {
            foreach (var piece in PiecesOf(LaidOut(mesh.Rect), mesh))
            {
                mesh.Add(new Quad(piece.Region, piece.Rect, ColorOf(piece)) { IsBacking = piece.IsBacking });
            }
        }
    }

    /// <summary>Keeps sizes that differ only by rounding from being rasterised twice.</summary>
    private static float ToEighths(float pixels) => MathF.Round(pixels * 8) / 8;

    /// <summary>
    /// An outline takes on its letter's own opacity, so a letter coloured at half alpha has no
    /// solid edge.
    /// </summary>
    private Color ColorOf(in Piece piece) =>
        piece.IsBacking ? OutlineColor.Faded(Alpha * (piece.Color?.A ?? 1)) : piece.Color?.Faded(Alpha) ?? Color;

    /// <summary>From back to front.</summary>
    private List<Piece> PiecesOf(TextLayout laidOut, Mesh mesh)
    {
        // Read before Build, so if adding glyphs moves the atlas generation on, the next draw
        // builds again. Text and colour are not in this key, so changing them does not by itself
        // refill the list.
        var wanted = (mesh.Atlas.Generation, mesh.PixelsPerUnit, LipDepth);
        pieces ??= new List<Piece>(2 * ShapedText.UsualLength);
        if (builtFor != wanted)
        {
            pieces.Clear();
            Build(pieces, laidOut, mesh);
            builtFor = wanted;
        }

        return pieces;
    }

    private void Build(List<Piece> built, TextLayout laidOut, Mesh mesh)
    {
        // At 2 pixels per unit a size of 300 would need 600 pixels, so scale drops to 400 / 300
        // and the glyphs are stretched.
        var scale = Math.Min(mesh.PixelsPerUnit, LargestRaster / laidOut.FontSize);
        var fill = new GlyphStyle(ToEighths(laidOut.FontSize * scale), laidOut.Squeeze);

        // Text that has shrunk keeps its proportions.
        var trim = scale * laidOut.FontSize / FontSize;
        // With a FontSize of 40 laid out at 30 and a scale of 2, trim is 1.5, so an outline of 4
        // becomes 6 pixels.
        var backing = fill with { Outline = ToEighths(OutlineWidth * trim), Lip = ToEighths(LipDepth * trim) };
        if (backing != fill)
        {
            AddLayer(backing, isBacking: true);
        }

        AddLayer(fill, isBacking: false);
        Rehearse(mesh.Atlas, backing, fill);

        void AddLayer(GlyphStyle style, bool isBacking)
        {
            var cache = App.Shared<GlyphCache>();
            var em = new Vector2(laidOut.Squeeze, 1) * laidOut.FontSize;
            foreach (var glyph in laidOut.Glyphs)
            {
                var origin = (glyph.Pen + (glyph.Shaped.Offset * em)) * scale;
                // The pattern fails on null, which skips glyphs without ink.
                if (cache.Place(mesh.Atlas, glyph.Shaped.Glyph, style, origin) is var (region, bounds, isPicture))
                {
                    var rect = new Rect(bounds.Min / scale, bounds.Max / scale);
                    built.Add(new Piece(region, rect, isPicture ? Color.White : glyph.Color, isBacking));
                }
            }
        }
    }

    private void Rehearse(Atlas atlas, GlyphStyle backing, GlyphStyle fill)
    {
        if (Rehearsal.Length == 0)
        {
            return;
        }

        rehearsed ??= new ShapedText();
        if (rehearsedAs != (Rehearsal, Weight))
        {
            rehearsed.Shape(Rehearsal, Weight, markup: false);
            rehearsedAs = (Rehearsal, Weight);
        }

        var cache = App.Shared<GlyphCache>();
        foreach (var shaped in rehearsed.Glyphs)
        {
            if (backing != fill)
            {
                cache.Place(atlas, shaped.Glyph, backing, Vector2.Zero);
            }

            // The cache rasterises all shifts of a glyph when it is first placed, so one origin is
            // enough and the result is dropped.
            cache.Place(atlas, shaped.Glyph, fill, Vector2.Zero);
        }
    }

    /// <summary>A letter or its outline, with its colour unless that is the label's.</summary>
    private readonly record struct Piece(AtlasRegion Region, Rect Rect, Color? Color = null, bool IsBacking = false);
}
