using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace Quorvane.Vesk.Core;

// The frame's picture, with the empty cells drawn into it.
public sealed partial class Board
{
    /// <summary>
    /// The frame and its empty cells as one picture. Each cell drawn over the frame would have cost every frame the
    /// pixels of the whole grid again, though nothing on them ever moves.
    /// </summary>
    private static Sprite FrameSprite(bool small, int size)
    {
        var made = App.Shared<FrameSprites>().Made;
        if (!made.TryGetValue((small, size), out var sprite))
        {
            var frame = Art.Texture(small ? "GameScene/board_small" : "GameScene/board_large");
            made[(small, size)] = sprite = WithCells(frame, Art.EmptyCell, size);
        }

        return sprite;
    }

    /// <summary>The cell's drawing fills a pattern with the grid's spacing, which covers the grid.</summary>
    private static Sprite WithCells(Sprite frame, Sprite cell, int size)
    {
        var (definitions, drawing) = PartsOf(cell);
        var edge = CellEdge(size) * ScreenManager.PixelPerUnit;
        var spacing = (CellEdge(size) + Seam) * ScreenManager.PixelPerUnit;

        // The grid is centred: the bottom left cell's offset is also the top left's in the picture, whose rows run down.
        var first = (frame.Size / 2) + (PlaceOf(size, 0, 0) * ScreenManager.PixelPerUnit) - new Vector2(edge / 2);
        var (x, y, side) = (Number(first.X), Number(first.Y), Number(spacing * size));
        var cells = $"""<defs>{definitions}<pattern id="board-cells" patternUnits="userSpaceOnUse" x="{x}" y="{y}" """
            + $"""width="{Number(spacing)}" height="{Number(spacing)}"><svg width="{Number(edge)}" height="{Number(edge)}" """
            + $"""viewBox="0 0 {Number(cell.Size.X)} {Number(cell.Size.Y)}">{drawing}</svg></pattern></defs>"""
            + $"""<rect x="{x}" y="{y}" width="{side}" height="{side}" fill="url(#board-cells)"/>""";
        var svg = Encoding.UTF8.GetString(frame.Svg);
        var end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        if (end < 0)
        {
            throw AssetException.Damaged(frame.Name, new FormatException("It has no end."));
        }

        return Sprite.Made($"{frame.Name}-{size}x{size}", Encoding.UTF8.GetBytes(svg.Insert(end, cells)));
    }

    /// <summary>
    /// What its definitions hold, and the rest of what its root holds. Its names are prefixed, so that they can't meet the
    /// frame's own.
    /// </summary>
    private static (string Definitions, string Drawing) PartsOf(Sprite sprite)
    {
        var (definitions, drawing) = (new StringBuilder(), new StringBuilder());
        using var reader = XmlReader.Create(new MemoryStream(sprite.Svg.ToArray()));
        reader.MoveToContent();
        reader.ReadStartElement();
        while (reader.MoveToContent() == XmlNodeType.Element)
        {
            (reader.LocalName == "defs" ? definitions : drawing).Append(reader.ReadOuterXml());
        }

        var (defined, drawn) = (definitions.ToString(), drawing.ToString());
        foreach (Match id in IdPattern().Matches(defined))
        {
            var name = id.Groups[1].Value;
            defined = defined.Replace($"id=\"{name}\"", $"id=\"cell-{name}\"", StringComparison.Ordinal);
            (defined, drawn) = (Renamed(defined), Renamed(drawn));

            string Renamed(string text) => text
                .Replace($"url(#{name})", $"url(#cell-{name})", StringComparison.Ordinal)
                .Replace($"\"#{name}\"", $"\"#cell-{name}\"", StringComparison.Ordinal);
        }

        return (defined, drawn);
    }

    [GeneratedRegex("\\bid=\"([^\"]+)\"")]
    private static partial Regex IdPattern();

    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private sealed class FrameSprites
    {
        public Dictionary<(bool Small, int Size), Sprite> Made { get; } = [];
    }
}
