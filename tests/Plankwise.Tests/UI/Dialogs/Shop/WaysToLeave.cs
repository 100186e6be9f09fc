namespace Quorvane.Plankwise.Tests;

/// <summary>The ways out of a dialog that must all keep what it gave.</summary>
internal static class WaysToLeave
{
    public static void Leave(this GameDriver game, string way, string button)
    {
        switch (way)
        {
            case "ok":
                game.Tap(button);
                break;
            case "back":
                game.Back();
                game.Back();
                break;
            default:
                game.Relaunch(killed: true);
                break;
        }
    }
}
