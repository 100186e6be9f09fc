/*
 * Checks that the player and the log are told when progress could not be saved. The constructor
 * starts a Classic game on a faulty disk and plays one move. The tests then refuse writes, pass a
 * save point, and read either the quit prompt or the error logged at quitting. Once the saves
 * succeed, both warnings must be gone.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class UnsavedProgressTests : IDisposable
{
    private const string QuitLine = "Quitting with unsaved changes";

    private readonly FaultyFileSystem disk = new();
    private readonly GameDriver game;

    public UnsavedProgressTests()
    {
        game = GameDriver.Launch(Profiles.Veteran(), arrange: disk.Replace);
        game.EnterMode(GameType.Classic, "##......", [ShapeIds.Dot, ShapeIds.Square]);
        game.Drag(slot: 0, toRow: 0, toCol: 7);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_quit_prompt_says_that_progress_is_unsaved_until_each_failed_save_has_been_made_good()
    {
        disk.RefusesWrites = true;
        game.GoHome();
        game.Tap("Ok");
        // The notice must be gone before QuitPrompt presses the back key, which is meant to open
        // the quit dialog.
        game.WaitUntil(() => !game.Showing<Notice>().Any());
        Assert.Equal("#prompt_quit_unsaved", QuitPrompt());
        Assert.NotEmpty(game.Host.Log.TakeErrors());

        // The profile is saved again, but the game in progress is not until it is played.
        disk.RefusesWrites = false;
        game.Minimise();
        game.CloseAd();
        Assert.Equal("#prompt_quit_unsaved", QuitPrompt());

        // Entering the saved mode and going home saves the game in progress again, which clears
        // the last failure.
        game.EnterMode(GameType.Classic);
        game.GoHome();
        Assert.Equal("#prompt_quit", QuitPrompt());
    }

    [Theory]
    [InlineData(false, new[] { "GameData.dat", "preferences.json" })]
    [InlineData(true, new string[0])]
    public void Quitting_while_a_save_has_failed_says_so_in_one_line_that_names_the_files(bool madeGood, string[] named)
    {
        disk.Refuse("GameData.dat", new IOException("No space left on device"));
        disk.Refuse(Preferences.FileName, new IOException("No space left on device"));
        // Preferences need a change to be written, and without one their refusal would never be
        // met.
        Preferences.SetInt("Touched", 1);
        game.Minimise();
        if (madeGood)
        {
            // Quitting tries the files again, so with the refusals lifted there is nothing left to
            // report.
            disk.Allow("GameData.dat");
            disk.Allow(Preferences.FileName);
        }

        game.App.Quit();

        var quitLines = game.Host.Log.TakeErrors().Where(error => error.StartsWith(QuitLine, StringComparison.Ordinal)).ToList();
        Assert.Equal(named.Length == 0 ? 0 : 1, quitLines.Count);
        // When no names are expected the body does not run, so quitLines[0] is not read from an
        // empty list.
        Assert.All(named, file => Assert.Contains(file, quitLines[0]));
        Assert.DoesNotContain(quitLines, line => line.Contains("ClassicCache.dat") || line.Contains('\n'));
    }

    /// <summary>Opens the quit prompt with the back key, and closes it again.</summary>
    /// <returns>The key of the text that it shows.</returns>
    private string QuitPrompt()
    {
        game.Back();
        game.WaitForDialog(DialogName.QuitDlg);
        // Single throws unless exactly one of the two texts is on screen.
        var shown = new[] { "#prompt_quit_unsaved", "#prompt_quit" }
            .Single(key => game.Texts.Contains(LanguageManager.GetString(key)));
        game.Back();
        game.WaitUntil(() => !DialogManager.Instance.IsDialogShowing());
        return shown;
    }
}
