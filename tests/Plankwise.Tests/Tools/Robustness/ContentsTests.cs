/*
 * Checks how the Contents classes read a stored profile, saved game or preferences file and
 * compare it with a running game. Decode turns the bytes into named strings, or null when they
 * cannot be read; Held gives the current game's value for a name; Differences lists where the two
 * disagree. HeldIn ties these together for a given game. The last tests send whole or damaged
 * files through Trial.Run, or feed Differences with values made up on the spot.
 */
using System.Text;
using static System.FormattableString;

namespace Quorvane.Plankwise.Tests;

/// <summary>The mutation trials' own reading of the player's files, and what they hold it up against.</summary>
public sealed class ContentsTests
{
    private static readonly string ClassicPath = GameDriver.SavedGamePath(GameType.Classic);

    private static readonly Dictionary<string, Action<SaveLevel>> Outdating = new()
    {
        ["another level"] = save => save.Level++,
        ["a game that is over"] = save => save.GameState = GameLogic.GameState.Over,
        ["an older level file"] = save => save.Version--,
        ["other goals"] = save => save.CollectData = new() { ["Bear"] = 1 },
        ["another room's end"] = save => save.EndTime++,
        ["another clock"] = save => save.Countdown++,
    };

    /// <summary>
    /// Only the names become test cases, and the test looks the change up by its name. An entry
    /// added to the dictionary is therefore tested without further work.
    /// </summary>
    public static TheoryData<string> OutdatingChanges => [.. Outdating.Keys];

    [Fact]
    public void A_profile_is_held_as_stored_but_for_mended_debts_and_a_new_one_is_not()
    {
        var contents = new ProfileContents();
        // Filled by the arrange callback with the profile's bytes, which hold the debt of -5 as it
        // was stored.
        byte[] file = [];
        using var game = GameDriver.Launch(
            Profiles.Veteran(profile => profile.Diamond = -5), arrange: host => file = host.Files.Read(Specimens.ProfilePath));
        var values = contents.Decode(file)!;

        Assert.Equal(("42", "1280", "-5", "Robin"), (values["Level"], values["Coin"], values["Diamond"], values["Name"]));
        Assert.Empty(contents.Differences(values, HeldIn(game, contents, values)));
        // The game no longer holds -5, and that counted as agreement just above. Putting -5 back
        // among the held values must give exactly one difference.
        var unmended = new Dictionary<string, string?>(HeldIn(game, contents, values)) { ["Diamond"] = "-5" };
        Assert.Equal(["Diamond is still -5"], contents.Differences(values, unmended));

        using var fresh = GameDriver.Launch();
        // Only the first word of each difference, the value's name, is compared. Diamond is absent
        // although -5 was stored, since a debt is not expected to be held.
        Assert.Equal(
            ["HighScore", "HighBasicScore", "Coin", "Level", "Name"],
            contents.Differences(values, HeldIn(fresh, contents, values)).Select(difference => difference.Split(' ')[0]));
    }

    [Fact]
    public void A_saved_game_is_held_as_stored_and_a_new_game_is_not()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic, "##......\n#.......", [ShapeIds.Dot, ShapeIds.Square], save =>
        {
            save.CurrentScore = 120;
            // A cell in the Preview state is saved too, but must not appear among the decoded
            // cells below.
            save.CellList.Add(new SaveCell { Row = 5, Col = 5, State = Enums.CellState.Preview });
        });
        var contents = SavedClassic(game.Host.Files.Read(ClassicPath));
        var values = contents.Decode(game.Host.Files.Read(ClassicPath))!;

        // The last line of the board text is row 0. Its one block gives 0,0, and the two blocks of
        // the line above give 1,0 and 1,1.
        Assert.Equal(("120", "0,0 1,0 1,1", "0:2 1:1"), (values["_currentScore"], values["_cellList"], values["_saveSlotList"]));
        Assert.Empty(contents.Differences(values, HeldIn(game, contents, values)));

        using var fresh = GameDriver.Launch(Profiles.Veteran());
        fresh.EnterMode(GameType.Classic);
        var differences = contents.Differences(values, HeldIn(fresh, contents, values)).ToList();
        // Contains leaves room for other differences between the two games. An empty list is
        // written as nothing, hence the bare comma in the next expectation.
        Assert.Contains("_currentScore is 0, not 120", differences);
        Assert.Contains("_cellList is , not 0,0 1,0 1,1", differences);
    }

    [Theory]
    [MemberData(nameof(OutdatingChanges))]
    public void A_saved_game_that_the_game_may_take_as_outdated_binds_it_to_nothing(string change)
    {
        var sound = new SaveLevel { Level = 42, Version = 3, Countdown = 60, CollectData = new() { ["Coin"] = 2 } };
        // The contents are built from the bytes of the unchanged record. The record is altered in
        // place afterwards and stored anew, so each change is measured against the state before
        // it.
        var contents = SavedClassic(Stored(sound));
        // The unchanged record must bind first, or the False below could have a cause other than
        // the change. "An older level file", for example, only takes Version from 3 to 2.
        Assert.True(contents.Binds(contents.Decode(Stored(sound))!));

        Outdating[change](sound);

        Assert.False(contents.Binds(contents.Decode(Stored(sound))!));
    }

    [Theory]
    [InlineData("the end cut off")]
    [InlineData("no cipher")]
    [InlineData("nothing")]
    public void A_stored_record_that_is_damaged_decodes_to_nothing(string damage)
    {
        var file = Stored(new SaveLevel { CurrentScore = 7 });
        // The three kinds are a file short of its last three bytes, a record serialized but not
        // encrypted, and an empty file.
        var damaged = damage switch
        {
            "the end cut off" => file[..^3],
            "no cipher" => new ObjectGraphSerializer("Plankwise").Serialize(new SaveLevel()),
            _ => [],
        };

        // The undamaged file decodes, so the nulls that follow are owed to the damage.
        Assert.Equal("7", SavedClassic(file).Decode(file)?["_currentScore"]);
        Assert.Null(SavedClassic(file).Decode(damaged));
        Assert.Null(new ProfileContents().Decode(damaged));
    }

    /// <summary>
    /// A value is read as its int, float and string with spaces between; parts left out count as 0,
    /// 0 and empty, so {"int": 3} gives "3 0 " with a space at the end. A null entry reads "none".
    /// A fractional int, a bare number, a list at the top and broken JSON make the whole file
    /// decode to null.
    /// </summary>
    [Theory]
    [InlineData("""{"FailedAttempts": {"int": 3}}""", "3 0 ")]
    [InlineData("""{"FailedAttempts": {"float": "NaN", "string": "x"}}""", "0 NaN x")]
    [InlineData("""{"FailedAttempts": null}""", "none")]
    [InlineData("""{"FailedAttempts": {"int": 1.5}}""", null)]
    [InlineData("""{"FailedAttempts": 3}""", null)]
    [InlineData("""[]""", null)]
    [InlineData("""{""", null)]
    public void Preferences_decode_by_name_and_are_held_so(string json, string? value)
    {
        var contents = new PreferenceContents();
        var values = contents.Decode(Encoding.UTF8.GetBytes(json));

        Assert.Equal(value, values?["FailedAttempts"]);
        if (values != null)
        {
            // What decodes must also be what a game launched on the same bytes holds, so the
            // reading here and the game's own are checked against each other.
            using var game = GameDriver.Launch(
                Profiles.Veteran(), arrange: host => host.Files.Write(Specimens.PreferencesPath, Encoding.UTF8.GetBytes(json)));
            Assert.Empty(contents.Differences(values, HeldIn(game, contents, values)));
        }
    }

    [Theory]
    [InlineData("profile", "none", Outcome.Loaded)]
    [InlineData("profile", "the end cut off", Outcome.SetAside)]
    [InlineData("profile", "debts", Outcome.Loaded)]
    [InlineData("saved game", "none", Outcome.Loaded)]
    [InlineData("saved game", "the end cut off", Outcome.SetAside)]
    [InlineData("preferences", "the end cut off", Outcome.SetAside)]
    public void A_trial_ends_in_a_load_only_of_what_the_file_held(string file, string damage, Outcome outcome)
    {
        var specimen = SavedClassic(Specimens.MidGame(GameType.Classic, Profiles.Veteran()));
        // The specimen's data are shared by the three cases, and only the path that picks the file
        // changes.
        specimen = file switch
        {
            "profile" => specimen with { Path = Specimens.ProfilePath },
            "preferences" => specimen with { Path = Specimens.PreferencesPath },
            _ => specimen,
        };
        // The "debts" file is a well-formed profile with -1 coins and another high score. It is
        // expected to load, unlike a file that has lost its last five bytes.
        var damaged = damage switch
        {
            "none" => specimen.Read(),
            "the end cut off" => specimen.Read()[..^5],
            _ => Stored(Profiles.Veteran(profile => (profile.Coin, profile.HighScore) = (-1, 5000))),
        };

        Assert.Equal(outcome, Trial.Run(specimen, damaged));
    }

    /// <summary>
    /// Stored 5 and kept 0 agree, as the sum may have been reported. Half a cent has to stay as it
    /// is, so 0.005 with 0 disagrees, and so does 5 that is still 5.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(0.005, 0.005, true)]
    [InlineData(0.005, 0, false)]
    [InlineData(5, 5, false)]
    public void Unreported_earnings_of_a_cent_or_more_may_be_reported_and_emptied(float stored, float kept, bool agrees)
    {
        var contents = new PreferenceContents();
        var (values, held) = (Earnings(stored), Earnings(kept).ToDictionary(pair => pair.Key, string? (pair) => pair.Value));

        Assert.Equal(agrees, !contents.Differences(values, held).Any());

        // Invariant writes a decimal point under any culture; a comma in 0.005 would break the
        // JSON.
        Dictionary<string, string> Earnings(float total) =>
            contents.Decode(Encoding.UTF8.GetBytes(Invariant($"{{\"TaichiTroasCache\": {{\"float\": {total}}}}}")))!;
    }

    private static Dictionary<string, string?> HeldIn(GameDriver game, Contents contents, Dictionary<string, string> values)
    {
        // Held is given only a name and reads the current game. Tests here keep two games open at
        // once, so the right one has to be made current before the values are read.
        game.App.MakeCurrent();
        return values.Keys.ToDictionary(name => name, contents.Held);
    }

    private static Specimen SavedClassic(Dictionary<string, byte[]> data) =>
        new("Saved Classic", ClassicPath, GameType.Classic, data);

    private static SavedGameContents SavedClassic(byte[] sound) =>
        new(SavedClassic(new Dictionary<string, byte[]> { [ClassicPath] = sound }));

    /// <summary>
    /// The record is serialized first and encrypted second, the form that Decode undoes. The key
    /// comes from fresh GameSettings.
    /// </summary>
    private static byte[] Stored(object record) =>
        new DesEncryption(new GameSettings().DesKey).Encrypt(new ObjectGraphSerializer("Plankwise").Serialize(record));
}
