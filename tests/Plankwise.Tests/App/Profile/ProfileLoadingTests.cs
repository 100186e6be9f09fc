/*
 * Checks how a stored profile is created, upgraded, repaired or set aside when it is loaded. Most
 * tests put a profile in place, load it through BareGame and compare its fields. Others save and
 * load again, to show that the result lasts, or write raw bytes to stand for a damaged file. A
 * file that could not be read must never be lost.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class ProfileLoadingTests
{
    private static string Version => PlankwiseGame.Definition.Version;

    [Fact]
    public void A_first_run_makes_a_profile_that_the_next_run_reads()
    {
        using var game = new BareGame();
        var first = game.LoadProfile();
        // Reads the file before any call to Save, so loading must itself have written the new
        // profile.
        var file = FileIOHelper.Instance.ReadFile<UserData>(BareGame.ProfilePath);

        Assert.True(GlobalVariables.FirstEnter && first.IsGrouped);
        Assert.InRange(first.Group, 0, 3);
        Assert.Equal((200, 100, 1, 1, Version), (file.Coin, file.Diamond, file.Level, file.HeadId, file.NowVersion));
        Assert.Equal("headless-1", first.Uid);

        first.Level = 9;
        UserDataManager.Instance.Save();
        game.Launch();

        Assert.Equivalent(first, game.LoadProfile());
        Assert.False(GlobalVariables.FirstEnter);
    }

    [Fact]
    public void A_profile_from_before_levels_and_currencies_is_brought_up_to_date()
    {
        using var game = new BareGame();
        // Zero and null stand for fields that an old file did not have; null! merely quiets the
        // compiler.
        var profile = game.LoadProfile(new UserData
        {
            Level = 0,
            Diamond = 0,
            TutorialProgress = 3,
            DailyPuzzleDone = null!,
            DailyPuzzleLevel = null!,
            DailyPuzzleTotalReward = null!,
            GuideDone = null!,
        });

        Assert.Equal((1, true, 1, -1), (profile.Level, profile.ClassicGameModeUnlocked, profile.HeadId, profile.Group));
        Assert.Equal((200, 100, Version, Version), (profile.Coin, profile.Diamond, profile.LastVersion, profile.NowVersion));
        // Concat throws on null, so this also shows that the lists were created.
        Assert.Empty(profile.DailyPuzzleDone.Concat(profile.DailyPuzzleLevel).Concat(profile.DailyPuzzleTotalReward));
        Assert.Empty(profile.GuideDone);
    }

    [Fact]
    public void An_update_is_remembered_and_refills_no_spent_balance()
    {
        using var game = new BareGame();
        // This profile has a version and a level, so its zeros are spent balances and must not be
        // refilled as in the test above.
        game.LoadProfile(Profiles.AtLevel(5, old => (old.NowVersion, old.Coin, old.Diamond) = ("0.9", 0, 0)));
        UserDataManager.Instance.Save();
        // The second load finds the current version already stored and must not overwrite "0.9" as
        // the last one.
        var profile = game.LoadProfile();

        Assert.Equal(("0.9", Version, 0, 0), (profile.LastVersion, profile.NowVersion, profile.Coin, profile.Diamond));
    }

    [Fact]
    public void Values_that_the_game_cannot_run_on_are_brought_into_range()
    {
        using var game = new BareGame();
        var profile = game.LoadProfile(Profiles.AtLevel(int.MaxValue, odd =>
        {
            (odd.Stage, odd.Group, odd.TutorialProgress) = (9, 4, -2);
            (odd.DailyPuzzleStartTime, odd.DailyPuzzleLevel, odd.DailyPuzzleDone) = (Time.Now, [0, 78], [0, 5, 32]);
        }));

        // Level comes down to 241 and Stage to 1. Group 4 lies outside 0 to 3 and becomes -1, the
        // value for no group, and the negative tutorial step becomes 0.
        Assert.Equal((241, 1, -1, 0), (profile.Level, profile.Stage, profile.Group, profile.TutorialProgress));
        // No month has a day 0 or 32, so both are dropped.
        Assert.Equal([5], profile.DailyPuzzleDone);
        Assert.InRange(UserDataManager.Instance.GetDailyPuzzleLevel(), 1, Config.MAX_DAILY_PUZZLE);
    }

    [Fact]
    public void Unreadable_profiles_are_each_kept_aside_and_the_player_is_told()
    {
        using var game = new BareGame();
        for (byte run = 1; run <= 2; run++)
        {
            // Each run writes a different byte, so the two copies can be told apart and the second
            // cannot replace the first unnoticed.
            game.Host.Files.Write(BareGame.ProfilePath, [run]);
            game.Launch();
            Assert.Equal(200, game.LoadProfile().Coin);
            Assert.True(GlobalVariables.FirstEnter);
        }

        var aside = game.Host.Files.List(HeadlessHost.DataDirectory).Where(path => path != BareGame.ProfilePath);
        // Expects the older copy to be listed first and nothing else to lie in the data directory.
        Assert.Equal([[1], [2]], aside.Select(game.Host.Files.Read));

        // The message to the player is looked for once the tables are loaded, and it must end with
        // the name of the newest copy.
        game.LoadTables();
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.EndsWith(Path.GetFileName(aside.Last())));
    }

    [Fact]
    public void A_profile_that_was_not_read_is_never_written_over()
    {
        // With moves refused, the damaged file cannot be put aside and has to stay where it is.
        using var game = new BareGame(host => host.Files = new FaultyFileSystem { RefusesMoves = true });
        game.Host.Files.Write(BareGame.ProfilePath, [7]);

        // Saves once before any load and once after the failed one; neither may touch the byte 7.
        UserDataManager.Instance.Save();
        game.LoadProfile();
        UserDataManager.Instance.Save();

        Assert.Equal([7], game.Host.Files.Read(BareGame.ProfilePath));
        Assert.NotEmpty(game.Host.Log.TakeErrors());
    }
}
