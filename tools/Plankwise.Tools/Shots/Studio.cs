using System.Collections.Concurrent;
using System.Globalization;

namespace Quorvane.Plankwise.Tools;

/// <summary>Launches games at the size and in the language that was asked for, and photographs and inspects them.</summary>
public sealed class Studio(string folder, (int Width, int Height) size, CultureInfo culture)
{
    private readonly ConcurrentBag<string> faults = [];
    private readonly ConcurrentBag<string> taken = [];

    public IReadOnlyCollection<string> Faults => faults;

    public IReadOnlyCollection<string> Taken => taken;

    public CultureInfo Culture => culture;

    /// <inheritdoc cref="GameDriver.Launch"/>
    public GameDriver Launch(UserData? profile, int seed = 1, Action<HeadlessHost>? arrange = null) =>
        GameDriver.Launch(profile, seed, Dress + arrange);

    /// <inheritdoc cref="GameDriver.Start"/>
    public GameDriver Start(UserData? profile, int seed = 1, Action<HeadlessHost>? arrange = null) =>
        GameDriver.Start(profile, seed, Dress + arrange);

    /// <summary>Lets the screen settle and saves it. A dialog's picture is named after its class.</summary>
    public void Shoot(GameDriver game, string name, float settle = 0.6f)
    {
        game.Wait(settle);
        game.Screenshot(Path.Combine(folder, name + ".png"));
        taken.Add(name);
        foreach (var fault in Inspection.FaultsOf(game))
        {
            Report($"{name}: {fault}");
        }
    }

    public void Report(string fault) => faults.Add(fault);

    private void Dress(HeadlessHost host) => (host.WindowSize, host.Culture) = (size, culture);
}
