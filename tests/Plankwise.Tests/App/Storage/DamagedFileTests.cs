/*
 * Plants content that is well-formed or nearly so but makes no sense to the game, and checks how
 * each kind of file is handled. A bad table stops the start with a message that names it, while a
 * bad saved game or file of small values is kept under a `.damaged` name and play goes on.
 * Negative balances are read as zero. The last test makes the start fail early and checks that the
 * stored profile keeps its bytes.
 */
using System.Text;

namespace Quorvane.Plankwise.Tests;

/// <summary>Damage that gets past the parsers.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// The key describes the damage and doubles as theory data, and the test looks up the change by
    /// it. Each value fits its type, so the file can still be read: a score of 2147483647 is a
    /// valid int, but one more point would wrap it round to -2147483648.
    /// </summary>
    private static readonly Dictionary<string, Action<SaveLevel>> SavedGameDamage = new()
    {
        ["a negative score"] = save => save.CurrentScore = -1000,
        ["a score about to wrap round"] = save => save.CurrentScore = int.MaxValue,
        ["a combo whose bonus wraps round"] = save => save.ComboCount = int.MaxValue - 1,
        ["a negative count of coins"] = save => save.CollectData = new() { ["Coin"] = -1 },
        ["a room that ends after the calendar"] = save => save.EndTime = long.MaxValue,
    };

    public static TheoryData<string> SavedGameDamages => [.. SavedGameDamage.Keys];

    /// <param name="sound">A text of the table, of the same length as its replacement; none empties the file.</param>
    [Theory]
    [InlineData("Element", "Coin", "Corn")]
    [InlineData("Element", null, null)]
    [InlineData("CollectElement", "RedDiamond\nRedDiamond", "RedDiamond\nRedDiamoNd")]
    [InlineData("CollectElement", null, null)]
    [InlineData("UserHead", "head_9", "heap_9")]
    [InlineData("UserHead", null, null)]
    [InlineData("LanguageConfig", "level {0} to", "level {0| to")]
    [InlineData("LanguageConfig", "level {0} to", "level {1} to")]
    [InlineData("LanguageConfig", null, null)]
    public void A_table_that_the_game_cannot_run_on_is_named_at_start_up(string table, string? sound, string? damaged)
    {
        var file = AssetUtility.GetDataTableAsset(table, fromBytes: true);
        using var game = GameDriver.Start(Profiles.Veteran(), arrange: host =>
        {
            // Latin-1 maps each byte to one character and back, so the binary parts of the table
            // survive the trip through a string. The replacement is as long as the text it
            // replaces, which keeps stored lengths right: "head_9" and "heap_9" both take six
            // bytes.
            var text = sound == null ? "" : Encoding.Latin1.GetString(host.Assets.Read(file)).Replace(sound, damaged);
            host.Assets.Write(file, Encoding.Latin1.GetBytes(text));
        });

        game.WaitUntil(() => game.CanTap("Quit"));

        Assert.Single(game.Texts, text => text.Contains(file));
        // Exactly one error may be logged, so a bad table must not set off a row of further
        // failures.
        Assert.Contains(file, Assert.Single(game.Host.Log.TakeErrors()));
    }

    [Theory]
    [MemberData(nameof(SavedGameDamages))]
    public void A_saved_game_that_no_play_could_lead_to_is_set_aside(string damage)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());

        game.EnterMode(GameType.Tournament, "#", [ShapeIds.Dot], SavedGameDamage[damage]);

        Assert.True(game.Host.Files.Exists(GameDriver.SavedGamePath(GameType.Tournament) + ".damaged"));
        game.Tap("Ok");
        // With the notice dismissed, the mode is played from a score of 0 and not from the damaged
        // save.
        Assert.Equal(0, game.Snapshot().Score);
    }

    /// <summary>The achievements are read as the game starts only for a player who has signed in.</summary>
    [Theory]
    [InlineData("preferences.json", "{\"FailedAttempts\": {\"int\": 3")]
    [InlineData("game-services.json", "{\"signedIn\": true, \"progress\": {")]
    [InlineData("reminders.json", "{ nonsense")]
    public void A_damaged_file_of_small_values_is_kept_as_it_was_and_named_to_the_player(string name, string content)
    {
        var (path, damaged) = (HeadlessHost.PathOf(name), Encoding.UTF8.GetBytes(content));
        using var game = GameDriver.Launch(
            Profiles.Veteran(profile => profile.GameCenterLogined = true), arrange: host => host.Files.Write(path, damaged));

        Assert.Single(game.Showing<Notice>());
        Assert.Contains(game.Texts, text => text.EndsWith("\n" + name + ".damaged", StringComparison.Ordinal));
        game.Tap("Ok");
        game.Minimise();
        // The second start must have nothing left to report, and the copy set aside must still
        // hold the bytes planted at first, even after the game was minimised and launched again.
        game.Relaunch();

        Assert.Equal(damaged, game.Host.Files.Read(path + ".damaged"));
        Assert.Empty(game.Showing<Notice>());
    }

    [Fact]
    public void Negative_balances_load_as_nothing()
    {
        // `int.MinValue` is the extreme case: it has no positive counterpart in an int, and it too
        // has to load as 0.
        using var game = GameDriver.Launch(Profiles.Veteran(stored =>
            (stored.Coin, stored.Diamond, stored.ErasingPropNum, stored.RefreshPropNum) = (int.MinValue, -1, -1, -1)));

        var profile = UserData.Current;
        Assert.Equal((0, 0, 0, 0), (profile.Coin, profile.Diamond, profile.ErasingPropNum, profile.RefreshPropNum));
    }

    [Fact]
    public void A_start_that_fails_before_the_profile_is_read_throws_nothing_and_leaves_it_alone()
    {
        using var game = GameDriver.Start(
            Profiles.Veteran(), arrange: host => host.Assets.Delete("Assets/Resources/Textures/Kit/spinner.svg"));
        var stored = game.Host.Files.Read(Specimens.ProfilePath);

        game.Wait(1);
        // Minimising and quitting could each bring on a save. No profile has been loaded at this
        // point, so such a save would put an empty one over the player's own, which the comparison
        // of bytes at the end would show.
        game.Minimise();
        game.Tap("Quit");
        game.App.Quit();

        Assert.All(game.Host.Log.TakeErrors(), error => Assert.StartsWith("The game can't start without", error));
        Assert.Equal(stored, game.Host.Files.Read(Specimens.ProfilePath));
    }
}
