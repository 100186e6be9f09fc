/*
 * Holds the shipped level files to rules that the game and its designers rely on: they match their
 * drawings, their goals can be reached, their shapes fit and new elements arrive one at a time.
 * Both series are read once into static lists, which the tests only read. Most tests look at the
 * data alone; the one on shipped boards also starts the game with each board and compares what it
 * shows.
 */
using System.Text.Json;

namespace Quorvane.Plankwise.Tests;

public sealed class ShippedLevelTests
{
    private const int Block = 1;
    private const int Mailbox = 9;
    private const int FixedBlock = 10;

    /// <summary>
    /// Maps the name of each goal to the element ids that count towards it; for Chain there are
    /// two.
    /// </summary>
    private static readonly Dictionary<string, int[]> ElementsThatGive = new()
    {
        ["RedDiamond"] = [2],
        ["BlueDiamond"] = [3],
        ["PurpleDiamond"] = [4],
        ["Chain"] = [5, 6],
        ["Bear"] = [7],
        ["Coin"] = [8],
        ["Mail"] = [Mailbox],
    };

    private static readonly List<LevelData> Campaign = Read(LevelSeries.Campaign);
    private static readonly List<LevelData> Puzzles = Read(LevelSeries.DailyPuzzles);
    /// <summary>
    /// Static fields are set in the order they are written, so this line must stay below the two
    /// lists it joins.
    /// </summary>
    private static readonly List<LevelData> Boards = [.. Campaign, .. Puzzles];

    [Fact]
    public void The_files_are_all_there_and_match_their_drawings()
    {
        var report = new StringWriter();

        // The report serves as the failure message, so a failing run names the files that differ.
        Assert.True(LevelsVerb.Build().WriteOrCheck(checkOnly: true, report), report.ToString());
        Assert.Equal((Config.MAX_LEVEL, Config.MAX_DAILY_PUZZLE), (Campaign.Count, Puzzles.Count));
    }

    [Fact]
    public void No_two_boards_have_the_same_outline_even_mirrored_or_turned()
    {
        // The smallest of a board's eight outline strings is the same for all its turned and
        // mirrored forms, so two boards in one group are twins.
        var twins = Boards.GroupBy(level => Orientations(level).Min(StringComparer.Ordinal)).Where(group => group.Count() > 1);

        Assert.Empty(twins.Select(group => string.Join(" and ", group.Select(level => level.Level))));
    }

    [Fact]
    public void No_board_starts_with_a_full_line() => Assert.All(Boards, level =>
    {
        // A row is full when it has as many drawn cells as the board has columns.
        Assert.True(level.Data.CountBy(cell => cell.Row).All(row => row.Value < level.Cols), $"A row of {level.Level}");
        Assert.True(level.Data.CountBy(cell => cell.Col).All(col => col.Value < level.Rows), $"A column of {level.Level}");
    });

    [Fact]
    public void Every_goal_can_be_reached_and_every_prize_on_a_board_is_asked_for() => Assert.All(Boards, level =>
    {
        Assert.Equal(level.GoalMode == GoalMode.Score, level.Score > 0);
        Assert.Equal(level.GoalMode == GoalMode.Collect, level.CollectData.Count is > 0 and <= 5);
        foreach (var (name, elements) in ElementsThatGive)
        {
            // A cell counts once, even when several of its elements give the same prize.
            var drawn = level.Data.Count(cell => cell.ElementIdList.Intersect(elements).Any());
            var isAskedFor = level.CollectData.TryGetValue(name, out var needed);
            // One mailbox is enough for any number of mails, and diamonds need not be drawn where
            // elements spawn by themselves.
            var isEndless = name == "Mail" ? drawn > 0 : level.AutoSpawnElement && name.EndsWith("Diamond");

            // When the goal is not asked for, needed is 0 and this holds.
            Assert.True(isEndless || needed <= drawn, $"{level.Level} is short of {name}");
            // Chains may lie on a board as mere obstacles, so they alone need no goal.
            Assert.True(isAskedFor || drawn == 0 || name == "Chain", $"{level.Level} has no use for its {name}");
        }
    });

    [Theory]
    [InlineData("Level")]
    [InlineData("DailyPuzzle")]
    public void Presets_are_in_the_catalogue_and_no_shape_is_shut_out_by_the_fixed_cells(string mode)
    {
        var json = File.ReadAllText(Checkout.PathOf($"Assets/Resources/Configs/{mode}ModeShapes.json"));
        // The members of ShapeInfo are fields, which the serializer skips unless told otherwise.
        var options = new JsonSerializerOptions { IncludeFields = true };
        var shapes = JsonSerializer.Deserialize<Dictionary<string, ShapeInfo[]>>(json, options)!["shapes"];

        Assert.All(mode == "Level" ? Campaign : Puzzles, level =>
        {
            // Only the last id of a cell is looked at, so what lies beneath it does not matter.
            var fixedCells = level.Data.Where(cell => cell.ElementIdList[^1] is Mailbox or FixedBlock);
            // All other cells are left out as if cleared, so a shape fails only if the fixed cells
            // leave it no place at all.
            var board = new BoardView(level.Rows, [.. fixedCells.Select(cell => new CellView(cell.Row, cell.Col))]);

            Assert.Empty(level.ShapeIdList.Except(shapes.Select(shape => shape.id)));
            Assert.All(shapes, shape => Assert.True(
                MoveChooser.Choose(board, [new(0, shape.rows, shape.cols, shape.grid)], level.CollectData) != null,
                $"Shape {shape.id} never fits {level.Level}"));
        });
    }

    [Fact]
    public void Every_tenth_level_is_a_coin_level_with_no_other_goal() => Assert.All(Campaign, level =>
        Assert.Equal(level.Level % 10 == 0, level.CollectData.Keys.SequenceEqual(["Coin"])));

    [Fact]
    public void Each_element_arrives_alone_in_the_first_sixty_levels_and_with_a_guide()
    {
        var guidedLevels = Rows("Guide").Select(cells => int.Parse(cells[1])).ToHashSet();
        var elements = Rows("Element").Select(cells => int.Parse(cells[0])).ToList();
        // For each element but the plain block, takes the first campaign level that shows it.
        // First throws for an element that no level uses. The level where elements first spawn by
        // themselves, coin levels aside, counts as one more arrival.
        var arrivals = elements.Where(id => id != Block)
            .Select(id => Campaign.First(level => level.Data.Any(cell => cell.ElementIdList.Contains(id))).Level)
            .Append(Campaign.First(level => level.AutoSpawnElement && !level.CollectData.ContainsKey("Coin")).Level)
            .ToList();

        Assert.Equal(GoalMode.Score, Campaign[0].GoalMode);
        // Any id used on a board but absent from the element table would remain here.
        Assert.Empty(Boards.SelectMany(level => level.Data).SelectMany(cell => cell.ElementIdList).Except(elements));
        Assert.Distinct(arrivals);
        // Level 1 is left out because it is to bring nothing new.
        Assert.All(arrivals, level => Assert.InRange(level, 2, 60));
        // The first argument is the larger set: each arrival needs a guide, but a guide may belong
        // to another level.
        Assert.Subset(guidedLevels, arrivals.ToHashSet());
    }

    /// <summary>
    /// Every number that a file gives shows in the game: the size, each cell and what lies on its block, and the goals.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelGames.ShippedBoards), MemberType = typeof(LevelGames))]
    public void A_shipped_board_starts_as_its_file_draws_it(GameType mode, int number)
    {
        // Levels are numbered from 1, the list from 0.
        var file = (mode == GameType.Level ? Campaign : Puzzles)[number - 1];
        using var game = LevelGames.EnterShipped(mode, number);
        var (board, goals) = (Board.Instance, GameSceneUIManager.Instance.LevelTopUI);

        Assert.Equal((file.Rows, file.Cols), (board.RowSize, board.ColSize));
        // The plain block is left out, because the game's list holds only what lies on it.
        var drawn = file.Data.Select(cell => (cell.Row, cell.Col, Ids: cell.ElementIdList.Where(id => id != Block)));
        var made = board.GetOccupiedCells().Select(cell => (cell.Row, cell.Col, Ids: cell.FillElementList.AsEnumerable()));
        // Sorting makes the order of the cells irrelevant, but the order of the ids within a cell
        // still counts.
        Assert.Equal(drawn.Select(Describe).Order(), made.Select(Describe).Order());
        Assert.Equal(file.CollectData, goals.GetCollectData());
        Assert.Equal(file.GoalMode == GoalMode.Score ? file.Score : 0, goals.TargetScore);
        // Levels with coins to collect are the ones that run against the clock.
        Assert.Equal(file.CollectData.ContainsKey("Coin"), GameSceneUIManager.Instance.Countdown > 0);

        static string Describe((int Row, int Col, IEnumerable<int> Ids) cell) =>
            $"{cell.Row},{cell.Col}: {string.Join(' ', cell.Ids)}";
    }

    /// <summary>
    /// Reads files 1 to n, where n is the number of files in the folder, so a gap in the numbering
    /// throws instead of passing unseen.
    /// </summary>
    private static List<LevelData> Read(LevelSeries series) =>
    [
        .. Enumerable.Range(1, Directory.GetFiles(Checkout.PathOf(series.Folder)).Length)
            .Select(number => LevelFile.Parse(File.ReadAllText(Checkout.PathOf(series.PathOf(number))))),
    ];

    /// <summary>
    /// Skips the line of names and the line of types.
    /// </summary>
    private static IEnumerable<string[]> Rows(string table) =>
        File.ReadLines(Checkout.PathOf($"Content/Tables/{table}.tsv")).Skip(2).Select(line => line.Split('\t'));

    /// <summary>
    /// Gives eight strings, one for each quarter turn and one for its mirror image. Sorting the
    /// cells first makes equal outlines equal strings.
    /// </summary>
    private static IEnumerable<string> Orientations(LevelData level)
    {
        var cells = level.Data.Select(cell => (cell.Row, cell.Col)).ToList();
        for (var turn = 0; turn < 4; turn++)
        {
            // A quarter turn: with 8 rows, (7, 1) goes to (1, 0), and its mirror image below is
            // (0, 1). Using Rows for both sides relies on a square board.
            cells = cells.ConvertAll(cell => (cell.Col, level.Rows - 1 - cell.Row));
            yield return string.Concat(cells.Order());
            yield return string.Concat(cells.Select(cell => (cell.Col, cell.Row)).Order());
        }
    }
}
