/*
 * Runs the game until its loop ends and returns 0, or prints why it couldn't launch and returns 1.
 */
using Quorvane.Engine.Sdl;
using Quorvane.Plankwise.Desktop;

GameProcess.UseInvariantCulture();
var terminal = GameProcess.StandardError();
try
{
    using var game = new WindowedGame(SettingsSource.OfThisProcess(), terminal);
    game.Loop.Run();
    return 0;
}
catch (Exception refusal) when (refusal is LaunchException or SdlException)
{
    terminal.WriteLine("Plankwise: " + refusal.Message);
    return 1;
}
