/*
 * Guards the stored format of profiles and saved games. Records are built by `PlayedProfile` and
 * `GameInProgress`, serialized by `ObjectGraphSerializer`, and then either loaded again or read
 * with the platform's `NrbfDecoder`, which knows nothing of the game's serializer. The decoded
 * names and their order are compared with the lists below, so a change to a stored class shows up
 * here. Other tests check that `IsComplete` notices gaps, and that altered streams either load or
 * fail with `InvalidDataException`.
 */
using System.Formats.Nrbf;
using System.Text.Json;

namespace Quorvane.Plankwise.Tests;

public sealed class StoredRecordTests
{
    /// <summary>
    /// The stored names in stored order, separated by any white space. Spellings such as
    /// `TotoalMatchedBlocks` belong to the format, so correcting one here or in the stream would
    /// break the match with existing files.
    /// </summary>
    private const string ProfileMembers = """
        uid Stage Coin MoneySpend SoundEnabled MusicEnabled IsGrouped Group LevelLoseCount Level HighScore HighBasicScore
        LastQuitTime RemoveAdPurchased RemoveVideoPurchased UnDoNum DiscardNum TutorialProgress LastScore TimesOfGameOver
        IfHasSavedProgress SavedScore BoardInfo ObstacleId ObstacleMoveLeft ShapeIds CurrentVersion IOS_CurrentVersionRated
        LevelGameModeUnlocked ClassicGameModeUnlocked AdvancedGameModeUnlocked DailyPuzzleModeUnlocked TournamentUnlocked
        DailyPuzzleModeTipShow ShowingAdvancedGameTutorial TutorialObstacleInfoFinished TutorialGamePlayFinished
        TutorialBlockFinished TutorialLockFinished TutorialBombFinished PlayNormalCount PlayAdvancedCount UsedRewardVideo
        TotalRemovedobstacles TotoalMatchedBlocks TotalPutDownBlocks TotalPlayedGames LastLoginTime PlayedGamesInAWeek
        WatchAd WatchInterstitial WatchVideo LastVersion NowVersion HasGivedCoins HasGivedDiamonds GameCenterLogined
        ErasingPropNum RefreshPropNum HeadId MemberId Country Name DailyPuzzleDone DailyPuzzleTotalReward DailyPuzzleLevel
        DailyPuzzleStartTime Diamond FirstDownloadVersion LoseAfterLevel10 GuideDone
        """;

    /// <summary>
    /// These are the names in the stream, which differ from those of the properties:
    /// `CurrentScore`, for one, is stored as `_currentScore`.
    /// </summary>
    private const string SavedGameMembers = """
        _level _currentScore _currentLinesScore _currentComboScore _gameState _gameType _goalMode _collectData _cellList
        _saveSlotList _shapeIdList _shapeRefreshCount _perfectRefreshLimit _countdown _comboCount _comboRemainCount
        _version _endTime
        """;

    /// <summary>
    /// `JsonSerializer` leaves out public fields unless told otherwise, and a difference in one of
    /// them would then go unseen in the round trip.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// The name given here is the assembly name that `AssertClass` expects after each class name.
    /// </summary>
    private readonly ObjectGraphSerializer serializer = new("Plankwise");

    [Fact]
    public void Profiles_and_saved_games_come_back_as_they_were()
    {
        AssertRoundTrip(new UserData { Uid = "device" });
        AssertRoundTrip(PlayedProfile());
        AssertRoundTrip(new SaveLevel { CollectData = [] });
        AssertRoundTrip(GameInProgress());
    }

    [Fact]
    public void Any_decoder_finds_the_profile_members_in_order()
    {
        var profile = Decode(PlayedProfile());

        AssertClass(profile, "Quorvane.Vesk.Core.UserData", ProfileMembers);
        Assert.Equal(71, profile.MemberNames.Count());
        // A member that was never set is still listed in the stream, with null as its value.
        Assert.Null(profile.GetRawValue("BoardInfo"));
        Assert.Equal(PlayedProfile().DailyPuzzleStartTime, profile.GetDateTime("DailyPuzzleStartTime"));
        Assert.True(profile.GetClassRecord("GuideDone")!.TypeNameMatches(typeof(List<int>)));
    }

    [Fact]
    public void Any_decoder_finds_the_saved_game_under_its_stored_names()
    {
        var game = Decode(GameInProgress());
        // A `List<T>` is stored with its backing array as `_items`, so the items are found one
        // level below the list.
        var cell = FirstItem(game.GetClassRecord("_cellList")!, "_items");
        var slot = FirstItem(game.GetClassRecord("_saveSlotList")!, "_items");
        var targets = game.GetClassRecord("_collectData")!;

        AssertClass(game, "Quorvane.Plankwise.SaveLevel", SavedGameMembers);
        // An enum is stored as a class of its own with the single member `value__`.
        AssertClass(game.GetClassRecord("_gameState")!, "Quorvane.Vesk.Core.GameLogic+GameState", "value__");
        AssertClass(cell, "Quorvane.Plankwise.SaveCell", "_state _row _col _fillElementIdList");
        AssertClass(slot, "Quorvane.Plankwise.SaveSlot", "_index _shape _fillElements");
        AssertClass(slot.GetClassRecord("_shape")!, "ShapeInfo", "id rows cols weight grid isRect");
        Assert.True(targets.TypeNameMatches(typeof(Dictionary<string, int>)));
        // A dictionary is stored under these four entries and not as its internal fields. The
        // pairs form an array of objects, each with its own `key`.
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], targets.MemberNames);
        Assert.Equal("Bear", FirstItem(targets, "KeyValuePairs").GetString("key"));
    }

    [Fact]
    public void A_saved_game_with_holes_in_it_is_not_complete()
    {
        // One gap per entry. The last two break the sizes: the domino has 1 row of 2 columns and a
        // grid of 2, so a second row would call for 4 cells, and an empty element list no longer
        // matches its 2 filled cells.
        Action<SaveLevel>[] holes =
        [
            game => game.CellList = null!,
            game => game.CellList[0].FillElementIdList = null!,
            game => game.SaveSlotList[0] = null!,
            game => game.SaveSlotList[0].Shape.rows++,
            game => game.SaveSlotList[0].FillElementList = [],
        ];

        Assert.True(GameInProgress().IsComplete());
        Assert.All(holes, makeHole =>
        {
            // Each gap is made in a new record, so that no earlier gap can be the reason for the
            // result.
            var game = GameInProgress();
            makeHole(game);
            Assert.False(game.IsComplete());
        });
    }

    [Fact]
    public void Every_mutation_of_a_file_loads_or_is_reported_as_invalid_data()
    {
        AssertMutationsAreSurvived(PlayedProfile());
        AssertMutationsAreSurvived(GameInProgress());
    }

    private void AssertMutationsAreSurvived<T>(T record)
        where T : class
    {
        const int Mutations = 2500;
        // The limit covers loading and saving again. A damaged length read from the stream must
        // not lead to a huge allocation before the data is found to be invalid.
        const int MostBytesPerLoad = 1_000_000;
        var intact = serializer.Serialize(record);
        // The fixed seed gives the same sequence of mutants on each run of the same runtime, so
        // the number in a failure message leads back to its mutant.
        var random = new Random(1);
        for (var i = 0; i < Mutations; i++)
        {
            var mutant = Mutate(intact, random);
            Exception? failure = null;

            // A mutant that loads is serialized again at once, because a record that loads but
            // can't be saved counts as a failure too. The exception is caught inside, so that the
            // measurement completes and the type can be judged afterwards.
            var bytes = Allocations.Roughly(
                () => failure = Record.Exception(() => serializer.Serialize(serializer.Deserialize<T>(mutant))));

            Assert.True(failure is null or InvalidDataException, $"Mutation {i}: {failure}");
            Assert.InRange(bytes, 0, MostBytesPerLoad);
        }
    }

    private static byte[] Mutate(byte[] intact, Random random)
    {
        // Leaves room for four bytes to be overwritten. For a stream of 100 bytes, `at` is at most
        // 95, the int covers 95 to 98, and one byte remains after it.
        var at = random.Next(intact.Length - sizeof(int));
        // In order: cut the stream short; join its start to a tail from elsewhere, which drops or
        // repeats a stretch; overwrite four bytes with a random number that is not negative;
        // replace one byte by a value from 0 to 23; flip one bit. A flip of bit 3, for instance,
        // turns 0x07 into 0x0F.
        return random.Next(5) switch
        {
            0 => intact[..at],
            1 => [.. intact[..at], .. intact[random.Next(intact.Length)..]],
            2 => [.. intact[..at], .. BitConverter.GetBytes(random.Next()), .. intact[(at + sizeof(int))..]],
            3 => [.. intact[..at], (byte)random.Next(24), .. intact[(at + 1)..]],
            _ => [.. intact[..at], (byte)(intact[at] ^ (1 << random.Next(8))), .. intact[(at + 1)..]],
        };
    }

    private void AssertRoundTrip<T>(T record)
        where T : class
    {
        var stream = serializer.Serialize(record);
        var loaded = serializer.Deserialize<T>(stream);

        Assert.Equal(JsonSerializer.Serialize(record, WithFields), JsonSerializer.Serialize(loaded, WithFields));
        // The JSON compares the values. Serializing the loaded record again also has to give the
        // same bytes, which catches a difference in the stream that the JSON doesn't show.
        Assert.Equal(stream, serializer.Serialize(loaded));
    }

    private static void AssertClass(ClassRecord record, string name, string members)
    {
        Assert.Equal($"{name}, Plankwise", record.TypeName.AssemblyQualifiedName);
        // The order counts as well as the names. A raw string takes its line endings from the
        // source file, so `\r` is split on along with `\n`.
        Assert.Equal(members.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries), record.MemberNames);
    }

    private ClassRecord Decode(object record) => NrbfDecoder.DecodeClassRecord(new MemoryStream(serializer.Serialize(record)));

    /// <summary>
    /// Needs an array with at least one item, and that item has to be a class record; otherwise the
    /// index or the cast throws.
    /// </summary>
    private static ClassRecord FirstItem(ClassRecord owner, string member) =>
        (ClassRecord)((SZArrayRecord<SerializationRecord>)owner.GetArrayRecord(member)!).GetArray()[0]!;

    /// <summary>
    /// Builds a new record on each call, with values at the edges: the largest int and long, a
    /// negative number, an empty string beside others left unset, text outside ASCII, and a local
    /// time whose kind has to be kept.
    /// </summary>
    private static UserData PlayedProfile() => new()
    {
        Uid = "device",
        Coin = int.MaxValue,
        Group = -1,
        MusicEnabled = true,
        ShapeIds = [3, 1],
        CurrentVersion = "",
        MemberId = long.MaxValue,
        Name = "Ёжик 木",
        DailyPuzzleDone = [1, 2, 31],
        DailyPuzzleStartTime = new DateTime(2026, 3, 31, 23, 59, 58, DateTimeKind.Local),
        GuideDone = [4],
    };

    private static SaveLevel GameInProgress()
    {
        // The same shape object goes into both slots. Its grid of 1 × 2 cells is all filled, which
        // is why each slot below has exactly two elements.
        var domino = new ShapeInfo { id = 2, rows = 1, cols = 2, weight = 5, grid = [1, 1], isRect = true };
        return new()
        {
            Level = 12,
            CurrentScore = 340,
            GameState = GameLogic.GameState.Pause,
            GoalMode = GoalMode.Collect,
            CollectData = new() { ["Bear"] = 3, ["Mail"] = 0 },
            CellList =
            [
                new() { State = Enums.CellState.Filled, Row = 7, Col = 1, FillElementIdList = [1, 5] },
                new() { State = Enums.CellState.Bomb, Col = 4 },
            ],
            SaveSlotList =
            [
                new(0, domino, [ElementName.Block, ElementName.RedDiamond]),
                new(2, domino, [ElementName.Coin, ElementName.Block]),
            ],
            ShapeIdList = [29, 30],
            EndTime = 4_000_000_000,
        };
    }
}
