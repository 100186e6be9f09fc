using System.Globalization;
using System.Reflection;

namespace Quorvane.Plankwise.Tools;

/// <summary>Runs every <see cref="ShotAttribute"/> method.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Usage => "DIR [--size WxH] [--lang CULTURE] [--only TEXT]: draws every screen, tab and dialog as DIR/NAME.png.";

    private static IEnumerable<string> DialogNames => typeof(DialogName).GetFields().Select(constant => constant.Name);

    public bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Positional(0, "DIR")).FullName;
        var size = ParseSize(arguments.Text("size") ?? "540x960");
        var studio = new Studio(folder, size, ParseCulture(arguments.Text("lang") ?? "en-US"));
        var only = arguments.Text("only") ?? "";
        var sittings = typeof(ShotsVerb).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .Select(method =>
                (Name: $"{method.DeclaringType!.Name}.{method.Name}", Play: method.CreateDelegate<Action<Studio>>()))
            .Where(sitting => sitting.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(sitting => sitting.Name);

        foreach (var (name, play) in sittings)
        {
            Console.WriteLine(name);
            try
            {
                play(studio);
            }
            catch (Exception error) when (error is DriverException or AssetException)
            {
                studio.Report($"{name}: {error.Message}");
            }
        }

        foreach (var dialog in only.Length == 0 ? DialogNames.Except(studio.Taken) : [])
        {
            studio.Report($"{dialog} has no picture.");
        }

        foreach (var fault in studio.Faults.Order())
        {
            Console.Error.WriteLine(fault);
        }

        Console.WriteLine($"{studio.Taken.Count} pictures, {studio.Faults.Count} faults.");
        return studio.Taken.Count > 0 && studio.Faults.Count == 0;
    }

    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && width > 0 && height > 0
            ? (width, height)
            : throw new UsageException($"--size takes a size such as 540x960, not '{text}'.");

    private static CultureInfo ParseCulture(string text)
    {
        try
        {
            return CultureInfo.GetCultureInfo(text, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            throw new UsageException($"--lang takes a culture such as de-DE, not '{text}'.");
        }
    }
}
