using System.Globalization;
using Quorvane.Engine.Sdl;
using Quorvane.Plankwise.Desktop;

// Whatever the user's locale, a number in a file, a request or the log looks the same.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

try
{
    using var game = new WindowedGame(SettingsSource.OfThisProcess());
    game.Loop.Run();
    return 0;
}
catch (Exception refusal) when (refusal is LaunchException or SdlException)
{
    Console.Error.WriteLine("Plankwise: " + refusal.Message);
    return 1;
}
