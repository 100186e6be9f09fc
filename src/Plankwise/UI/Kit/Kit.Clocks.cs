using System.Globalization;

namespace Quorvane;

public static partial class Kit
{
    /// <summary>Shows less than a day as "hh:mm:ss". It allocates nothing, so it may be called in every frame.</summary>
    public static void SetTimeLeft(this Label label, TimeSpan left)
    {
        Span<char> text = stackalloc char["00:00:00".Length];
        left.TryFormat(text, out _, @"hh\:mm\:ss", CultureInfo.InvariantCulture);
        label.SetText(text);
    }
}
