/*
 * Drives the developer panel and the level editor through GameDriver, each in a game of its own.
 * Both methods shoot several states of one session, so each step starts from the screen that the
 * step before it left.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>Screens of the hidden panel for developers, its debug texts, and the level editor.</summary>
public static class EditorShots
{
    [Shot]
    public static void Panel(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran(profile => profile.Uid = "50ef5c07deb542b5be6a7794db4f0a1c"));
        game.OpenDeveloperPanel();
        // The field gets a word, so the shot has input that is no number.
        game.Fill("SetCoin", "lots");
        studio.Shoot(game, nameof(GM));

        game.Back();
        game.Back();
        studio.Shoot(game, "DeveloperButton");

        game.EnterMode(GameType.Classic);
        studio.Shoot(game, nameof(GameDebugInfo), settle: 1.5f);
    }

    [Shot]
    public static void Editor(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        game.OpenLevelEditor();
        game.LoadInEditor(14);
        game.Tap("Erase");
        studio.Shoot(game, "LevelEditorScore");

        game.LoadInEditor(120);
        game.Tap("RedDiamond");
        studio.Shoot(game, "LevelEditorCollect");

        game.Choose("Type", nameof(GameType.DailyPuzzle));
        // The type is chosen before the load, so that 30 is loaded with daily puzzles selected.
        game.LoadInEditor(30);
        game.Tap("Save");
        game.Tap("Target2Kind");
        studio.Shoot(game, "LevelEditorDailyPuzzle");
    }
}
