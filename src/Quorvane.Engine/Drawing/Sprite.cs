using System.Globalization;
using System.Xml;

namespace Quorvane.Engine;

/// <summary>
/// A picture, kept as SVG and rasterised at the size that it is drawn. Its root element gives its size in design pixels and,
/// for a nine-sliced one, its borders as <c>data-slice="left top right bottom"</c>.
/// </summary>
public sealed class Sprite : IAsset<Sprite>
{
    private readonly string key;
    private readonly byte[] svg;

    private Sprite(string key, byte[] svg)
    {
        (this.key, this.svg) = (key, svg);
        using var reader = XmlReader.Create(new MemoryStream(svg));
        reader.MoveToContent();
        Size = new Vector2(Length(reader["width"]), Length(reader["height"]));
        if (Size.X == 0 || Size.Y == 0)
        {
            throw new FormatException("It has no size.");
        }

        if (reader["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom])
        {
            Border = (new(Length(left), Length(bottom)), new(Length(right), Length(top)));
        }

        IsSoft = reader["data-soft"] == "true";

        // Reading to the end finds a damaged file now, while it can still be reported by name.
        reader.Skip();
    }

    public static string Extension => ".png";

    /// <summary>The file's name, without folder or extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(key);

    public Vector2 Size { get; }

    /// <summary>The sizes of the corners that don't stretch; none unless the sprite is nine-sliced.</summary>
    public (Vector2 BottomLeft, Vector2 TopRight)? Border { get; }

    /// <summary>Marked <c>data-soft="true"</c>: light without sharp edges, which is stretched beyond its design size.</summary>
    public bool IsSoft { get; }

    /// <summary>The SVG that it is drawn from.</summary>
    public ReadOnlySpan<byte> Svg => svg;

    public static bool Exists(string key) => Assets.Exists(FileOf(key));

    public static Sprite Load(string key)
    {
        var file = FileOf(key);
        return Made(file, Assets.ReadBytes(file));
    }

    /// <summary>A picture put together in code, under a key that names it in messages.</summary>
    /// <exception cref="AssetException">It is not a picture.</exception>
    public static Sprite Made(string key, byte[] svg)
    {
        try
        {
            return new Sprite(key, svg);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw AssetException.Damaged(key, error);
        }
    }

    /// <summary>Safe from any thread.</summary>
    /// <exception cref="AssetException">It can't be drawn.</exception>
    internal Bitmap Rasterise(IRasteriser rasteriser, int width, int height)
    {
        try
        {
            return rasteriser.Rasterise(svg, width, height);
        }
        catch (InvalidDataException error)
        {
            throw AssetException.Damaged(key, error);
        }
    }

    private static string FileOf(string key) => Path.ChangeExtension(key, ".svg");

    private static float Length(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var length) && float.IsFinite(length) && length >= 0
            ? length
            : throw new FormatException($"'{text}' is not a length.");
}
