/*
 * Checks that one file's failure to save does not stop the others at a pause or a quit. A faulty
 * file system refuses one file per case and records the names it did save. The test makes a change
 * for the files, leaves the game, and compares the record with the full list less the refused
 * file.
 */
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class SavePointTests
{
    /// <summary>
    /// This list supplies both the cases and the expected result. A file added here also needs a
    /// change in GiveEveryFileSomethingToSave, or it will not be among those saved.
    /// </summary>
    private static readonly string[] DataFiles =
    [
        "ClassicCache.dat", "GameData.dat", AttributionJournal.FileName, EventJournal.FileName, CrashJournal.FileName,
        LocalGameServices.FileName, Preferences.FileName, ReminderSchedule.FileName,
    ];

    /// <summary>
    /// Eight files with two failures each make sixteen cases.
    /// </summary>
    public static TheoryData<string, string> Refusals() =>
        [.. DataFiles.SelectMany(file => new[] { (file, "disk full"), (file, "unseekable") })];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_file_that_fails_to_save_keeps_no_other_from_being_saved_at_a_pause_or_a_quit(string refused, string failure)
    {
        var disk = new FaultyFileSystem();
        using var game = GameDriver.Launch(Profiles.Veteran(), arrange: disk.Replace);
        game.EnterMode(GameType.Classic, "##......", [ShapeIds.Dot, ShapeIds.Square]);
        game.Drag(slot: 0, toRow: 0, toCol: 7);
        // NotSupportedException is not an IOException, so a save that catches just the latter
        // fails the second case.
        Exception refusal = failure == "disk full" ? new IOException("No space left on device") : new NotSupportedException();
        disk.Refuse(refused, refusal);

        GiveEveryFileSomethingToSave(game);
        // Discards what was saved while the changes were made, so the next call reports the pause
        // alone.
        disk.TakeSaved();
        game.StayMinimised();
        var savedAtPause = disk.TakeSaved();
        game.Minimise();

        GiveEveryFileSomethingToSave(game);
        game.App.Quit();
        var savedAtQuit = disk.TakeSaved();
        game.Host.Log.TakeErrors();

        List<string> others = [.. DataFiles.Except([refused]).Order(StringComparer.Ordinal)];
        Assert.Equal(others, savedAtPause);
        Assert.Equal(others, savedAtQuit);
        Assert.Contains(game.Host.Log.Lines, line => line.Contains(refusal.Message));
    }

    /// <summary>A change for each file; the profile and the game in progress are written at every save point anyway.</summary>
    private static void GiveEveryFileSomethingToSave(GameDriver game)
    {
        // Counting up keeps the second call a real change, where a constant would already be
        // stored.
        Preferences.SetInt("Touched", Preferences.GetInt("Touched") + 1);
        App.Get<IGameServices>().ShowPopUpsAtTop();
        NotificationManager.RegisterNotifications();
        TALogController.LogRateGame();
        AppsflyerLogController.LogPlayLevel(10);
        App.Get<ICrashReporting>().AddNote("touched");
        game.Step();
    }
}
