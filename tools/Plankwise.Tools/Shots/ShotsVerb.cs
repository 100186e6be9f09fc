/*
 * Finds the marked static methods by reflection, plays each against one Studio per language in
 * parallel, and turns what the studios gathered into a report and a verdict. The options are
 * parsed before any sitting starts, so a wrong size or language ends the run early. Sittings of
 * one language share a Studio, whose bags take names and faults from several threads; they are
 * read only once the parallel loop has ended.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Quorvane.Plankwise.Tools;

/// <summary>Runs every <see cref="ShotAttribute"/> method, in one language or in all that the game ships.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Usage => "DIR [--size WxH] [--lang CULTURE,...|all] [--only TEXT]: draws every screen, tab and dialog as "
        + "DIR/NAME.png, or DIR/CULTURE/NAME.png for more than one language.";

    /// <summary>
    /// Yields the names of the public fields, not their values; a picture counts for a dialog only
    /// if it was shot under exactly that name.
    /// </summary>
    private static IEnumerable<string> DialogNames => typeof(DialogName).GetFields().Select(constant => constant.Name);

    public bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Positional(0, "DIR")).FullName;
        var size = ParseSize(arguments.Text("size") ?? "540x960");
        var cultures = ParseCultures(arguments.Text("lang") ?? "en-US");
        var only = arguments.Text("only") ?? "";
        var studios = cultures.ToDictionary(culture => culture, culture => new Studio(
            cultures.Count == 1 ? folder : Directory.CreateDirectory(Path.Combine(folder, culture.Name)).FullName,
            size,
            culture));
        // CreateDelegate throws if a marked method does not fit Action<Studio>. The list is built
        // once because each language walks it again.
        var sittings = typeof(ShotsVerb).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .Select(method =>
                (Name: $"{method.DeclaringType!.Name}.{method.Name}", Play: method.CreateDelegate<Action<Studio>>()))
            .Where(sitting => sitting.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(sitting => sitting.Name)
            .ToList();

        // Every sitting of every language at once, each on a thread of its own: one after another, one language keeps a core
        // busy for some 14 s and all of them for three minutes.
        var work = Partitioner.Create(
            cultures.SelectMany(culture => sittings.Select(sitting => (Studio: studios[culture], sitting.Name, sitting.Play))),
            EnumerablePartitionerOptions.NoBuffering);
        // NoBuffering hands out one sitting at a time, so none waits in a chunk behind a slow one.
        // Headings appear in no fixed order.
        Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var heading = cultures.Count == 1 ? job.Name : $"{job.Studio.Culture.Name} {job.Name}";
            Console.WriteLine(heading);
            try
            {
                job.Play(job.Studio);
            }
            catch (Exception error) when (error is DriverException or AssetException)
            {
                // These two errors become a fault and the other sittings go on; another type of
                // exception ends the loop.
                job.Studio.Report($"{job.Name}: {error.Message}");
            }
        });

        var faults = new List<string>();
        foreach (var studio in studios.Values)
        {
            var prefix = cultures.Count == 1 ? "" : $"{studio.Culture.Name} ";
            // With --only, dialogs left out on purpose must not count as missing.
            var missing = only.Length == 0 ? DialogNames.Except(studio.Taken) : [];
            faults.AddRange(missing.Select(dialog => $"{prefix}{dialog} has no picture."));
            faults.AddRange(studio.Faults.Order().Select(fault => prefix + fault));
        }

        foreach (var fault in faults)
        {
            Console.Error.WriteLine(fault);
        }

        var taken = studios.Values.Sum(studio => studio.Taken.Count);
        var languages = cultures.Count == 1 ? "" : $" in {cultures.Count} languages";
        Console.WriteLine($"{taken} pictures{languages}, {faults.Count} faults.");
        // If --only matches nothing there are no faults, but zero pictures still make the run
        // fail.
        return studios.Values.All(studio => studio.Taken.Count > 0) && faults.Count == 0;
    }

    /// <summary>
    /// "540x960" gives (540, 960); "540", "540x" and "0x960" are all refused.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && width > 0 && height > 0
            ? (width, height)
            : throw new UsageException($"--size takes a size such as 540x960, not '{text}'.");

    private static IReadOnlyList<CultureInfo> ParseCultures(string text)
    {
        if (text == "all")
        {
            return ShippedCultures.All();
        }

        try
        {
            // The list is filled inside the try, so an unknown name is caught here. Distinct keeps
            // the dictionary keys in Run unique: "de-DE,de-DE" counts as one language and writes
            // straight into DIR.
            return [.. text.Split(',').Select(name => CultureInfo.GetCultureInfo(name, predefinedOnly: true)).Distinct()];
        }
        catch (CultureNotFoundException)
        {
            throw new UsageException($"--lang takes all, or cultures such as de-DE,ja-JP, not '{text}'.");
        }
    }
}
