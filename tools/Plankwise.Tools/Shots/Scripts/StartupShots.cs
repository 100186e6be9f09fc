/*
 * Uses Start and not Launch, so that the loading scene is still up when the shot is taken.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The loading scene, and what it shows when a file is broken.</summary>
public static class StartupShots
{
    [Shot]
    public static void Loading(Studio studio)
    {
        using var game = studio.Start(Profiles.Veteran());
        studio.Shoot(game, "LoadingScene", settle: 0.5f);
    }

    [Shot]
    public static void BrokenFile(Studio studio)
    {
        var sprite = AssetUtility.GetTextureAsset("PurpleDiamond", "svg");
        // The sprite is deleted before the game starts, so that loading fails on it.
        using var game = studio.Start(Profiles.Veteran(), arrange: host => host.Assets.Delete(sprite));
        studio.Shoot(game, "StartupFailure", settle: 1.5f);
        // The failure is wanted here, so its errors are taken from the log before the game is
        // disposed of.
        game.Host.Log.TakeErrors();
    }
}
