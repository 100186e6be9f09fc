/*
 * Drives the level editor by the names of its controls and checks the files it saves, the messages
 * it shows and the game that its levels give. The test framework makes a new instance for each
 * test case, so each starts with its own veteran game and disposes of it afterwards. Saved levels
 * land in the host's assets, where Read fetches them for LevelFile.Parse. Tests of a single level
 * go through OpenNewLevel5, and refused saves through AssertSaveIsRefused, which both work on the
 * file named by Level5.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Plankwise.Tests;

public sealed class LevelEditorTests : IDisposable
{
    /// <summary>
    /// The editor's "level saved" message, which must be absent after a refused save.
    /// </summary>
    private const string Saved = "关卡保存成功！";
    private const string Level5 = "Assets/GameMain/Configs/Level/Level_5.json";

    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_is_changed_saved_and_played_and_nothing_is_there_twice_afterwards()
    {
        game.EnterMode(GameType.Level);
        game.Minimise();
        SceneTransManager.Instance.SwitchTo(SceneName.Main);
        game.Wait(2);
        // Taken after one game has been played and left, so parts that a normal round trip creates
        // are already counted.
        var lasting = LastingParts();
        game.OpenLevelEditor();

        game.Tap("Load");
        // An element tapped first becomes the brush for the cells after it. Cells are named
        // row_column from 1, so 1_2 gets a Block and then a BlueDiamond.
        Taps("Clear", "Block", "1_1", "1_2", "BlueDiamond", "1_2", "Score");
        game.Fill("TargetScore", "777");
        game.Fill("PresetPieces", "2, 29,30");
        Taps("Save", "Play");
        game.WaitUntil(() => Scenes.Active == SceneName.Main);
        game.Wait(1);
        Assert.Equal(lasting, LastingParts());

        game.Tap("Level 42");
        game.WaitUntil(() => App.Find<ShapeController>()?.Pieces.Any() == true);
        // If a game from before the edit were resumed here, its old board and tray would show
        // instead.
        Assert.Equal("#b", game.Snapshot().Board.Replace(".", "").Trim());
        Assert.Equal("2 29 30", game.Snapshot().Tray);
        Assert.Equal(777, LevelManager.Instance.LevelData!.Score);

        // Sorted names with repeats kept: creation order does not matter, but a second
        // AudioManager or a handler subscribed twice makes the arrays differ.
        static string[] LastingParts() =>
        [
            .. Scenes.Objects.Where(part => part.Parent == null).SelectMany(root => root.FindAll<Behaviour>())
                .Where(part => part is BaseUI or GameEntry or AudioManager or TopCanvasManager or IronSourceEventListener)
                .Select(part => part.GetType().Name).Order(),
            .. Listeners().SelectMany(entry => entry.Value?.GetInvocationList() ?? []).Select(each => each.Method.Name).Order(),
        ];

        static Dictionary<EventMessageType, Action<object?>?> Listeners() => HandlersOf(MessageSystemManager.Instance);
    }

    [Theory]
    [InlineData(GameType.Level, Config.MAX_LEVEL)]
    [InlineData(GameType.DailyPuzzle, Config.MAX_DAILY_PUZZLE)]
    public void Loading_and_saving_a_shipped_level_changes_only_its_version(GameType type, int count)
    {
        game.OpenLevelEditor();
        game.Choose("Type", type.ToString());
        for (var number = 1; number <= count; number++)
        {
            var key = type == GameType.Level ? LevelUtil.GetLevelPath(0, number) : LevelUtil.GetDailyPuzzlePath(number);
            var shipped = Read(key);
            // The first Next must land on number 1, as the key for 1 was read just before; from
            // there the editor and the loop advance together.
            Taps("Next", "Save");

            var version = $"\"Version\": {LevelFile.Parse(Read(key)).Version}";
            Assert.DoesNotContain(version, shipped);
            // With the version number swapped, the texts must match in full, so a change in field
            // order, spacing or any value fails.
            Assert.Equal(Regex.Replace(shipped, "\"Version\": \\d+", version), Read(key));
        }
    }

    [Fact]
    public void A_cell_holds_one_element_of_each_layer_and_tells_similar_ids_apart()
    {
        OpenNewLevel5();

        // The second diamond replaces the first, as they share a layer, while Block and Chain stay
        // on layers of their own.
        Taps("Chain", "1_1", "RedDiamond", "1_1", "Block", "1_1", "BlueDiamond", "1_1");
        // FixedBlock pushes out the Block and then keeps it out, which leaves id 10 alone.
        Taps("Block", "1_2", "FixedBlock", "1_2", "Block", "1_2");
        // Block is still the brush: the second tap on 1_3 takes it off again, and 1_4 is erased,
        // so neither cell appears in the saved data.
        Taps("1_3", "1_3", "1_4", "Erase", "1_4", "Save");

        Assert.Equal([[1, 3, 5], [10]], LevelFile.Parse(Read(Level5)).Data.Select(cell => cell.ElementIdList));
        // Element pictures are named layer_id, so 0_1 is id 1 on layer 0. An id compared as a
        // prefix would mix up 1 and 10.
        Assert.Equal(["Text", "Base", "0_1", "1_3", "2_5"], Pictures("1_1"));
        Assert.Equal(["Text", "Base", "1_10"], Pictures("1_2"));

        IEnumerable<string> Pictures(string cell) => game.Showing<LevelEditorCell>()
            .Single(each => each.Owner.Name == cell).Owner.Children.Select(child => child.Name);
    }

    [Fact]
    public void A_cell_shows_the_wooden_block_beneath_its_elements_exactly_where_the_level_plays_one()
    {
        OpenNewLevel5();
        string[][] stacks =
        [
            ["RedDiamond"], ["Chain"], ["Block", "BlueDiamond"], ["Mailbox"], ["Block", "FixedBlock"], ["Bear", "Chain2"],
            ["Mailbox", "Chain"],
        ];

        // On the third row, as an element's picture is named by its layer and id, and could be taken for a cell of the first.
        for (var col = 0; col < stacks.Length; col++)
        {
            Array.ForEach(stacks[col], element => Taps(element, $"3_{col + 1}"));
        }

        // Sorting by name gives column order, since the columns have one digit, and Take drops the
        // unused 3_8. The "or" belongs to the name pattern, so a picture under either name must
        // also be active.
        var drawn = game.Showing<LevelEditorCell>().Where(cell => cell.Owner.Name.StartsWith("3_", StringComparison.Ordinal))
            .OrderBy(cell => cell.Owner.Name, StringComparer.Ordinal).Take(stacks.Length)
            .Select(cell => cell.Owner.Children.Any(child => child.Active && child.Name is "Base" or "0_1")).ToArray();
        Taps("Save", "Play");
        // Play puts the edited level on the home screen, so the button reads 5 although the
        // profile began at 42.
        game.WaitUntil(() => game.CanTap("Level 5"));
        game.Tap("Level 5");
        game.WaitUntil(() => App.Find<ShapeController>()?.Pieces.Any() == true);

        var played = Enumerable.Range(0, stacks.Length).Select(col => Board.Instance.BoardInfo[2, col].Block.Active).ToArray();
        // The literal list pins down what the game does, and the next check holds the editor's
        // drawing to it. Column 3_1 in the editor is BoardInfo[2, 0] here, which counts from 0.
        Assert.Equal([true, true, true, false, false, true, false], played);
        Assert.Equal(played, drawn);
    }

    [Theory]
    [InlineData("LevelNumber", "../5", "Level: \"../5\" is not a whole number.")]
    [InlineData("LevelNumber", "", "请输入要保存的关卡")]
    [InlineData("Rows", "x", "Rows: \"x\" is not a whole number.")]
    [InlineData("Target1Count", "0", "红宝石 needs a count of 1 or more.")]
    [InlineData("Target1Count", "few", "目标 1: \"few\" is not a whole number.")]
    [InlineData("PresetPieces", "2,,3", "Preset pieces: \"\" is not a whole number.")]
    [InlineData("PresetPieces", "2,9999", "The Level catalogue has no piece 9999.")]
    [InlineData("PerfectRefills", "", "Perfect refills: \"\" is not a whole number.")]
    public void A_bad_input_is_named_and_nothing_is_written(string field, string text, string message)
    {
        // The new level could be saved as it stands, so the one field changed next is the cause of
        // the refusal.
        OpenNewLevel5();
        game.Fill(field, text);
        AssertSaveIsRefused(message);
    }

    [Fact]
    public void A_level_that_is_no_number_is_neither_loaded_nor_played()
    {
        game.OpenLevelEditor();
        game.LoadInEditor(14);
        var board = Board();
        game.Fill("LevelNumber", "14b");

        foreach (var tool in (string[])["Load", "New", "Play"])
        {
            game.Tap(tool);
            Assert.Contains("Level: \"14b\" is not a whole number.", game.Texts);
            // The three tools give the same message, so it has to fade before the next tool can
            // prove that it raises its own.
            game.Wait(2);
        }

        Assert.Equal((SceneName.LevelEditor, 42, board), (Scenes.Active, UserData.Current.Level, Board()));

        // One character per cell, so a board that was cleared or reloaded with other cells filled
        // gives a different string.
        string Board() => string.Concat(game.Showing<LevelEditorCell>().Select(cell => cell.IsEmpty ? '.' : '#'));
    }

    [Fact]
    public void A_goal_must_be_whole_but_coins_need_no_count()
    {
        OpenNewLevel5();
        game.Choose("Target2Kind", "红宝石");
        game.Fill("Target2Count", "4");
        // The message says that there may be one collect goal of a kind; 红宝石 is already the first
        // goal.
        AssertSaveIsRefused("同类收集目标只能有一个");

        game.Tap("Score");
        AssertSaveIsRefused("请输入目标分数");

        game.Tap("Collect");
        game.Choose("Target2Kind", "金币");
        game.Tap("Save");
        // The first goal keeps its 3 through the switch to Score and back, and the 4 typed for the
        // second goal is not stored for Coin, which is saved as 0.
        Assert.Equal(new() { ["RedDiamond"] = 3, ["Coin"] = 0 }, LevelFile.Parse(Read(Level5)).CollectData);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file()
    {
        OpenNewLevel5();
        // Set once the level is ready, so the write that fails is the one made by Save.
        game.Host.Assets.IsReadOnly = true;

        AssertSaveIsRefused("Level_5.json could not be written, and is as it was.");
        Assert.Single(game.Host.Log.TakeErrors());
    }

    [Fact]
    public void A_new_board_takes_only_a_size_that_the_game_can_play()
    {
        game.OpenLevelEditor();
        // Cols still holds 8, so this asks for 9 by 8; the refusal must leave the 64 cells in
        // place.
        game.Fill("Rows", "9");
        game.Tap("New");
        Assert.Contains("The game plays on 8 by 8 or 9 by 9, not 9 by 8.", game.Texts);
        Assert.Equal(64, game.Showing<LevelEditorCell>().Count());

        game.Fill("Cols", "9");
        game.Tap("New");
        Assert.Equal(81, game.Showing<LevelEditorCell>().Count());
    }

    [Fact]
    public void A_daily_puzzle_is_filed_under_its_number_however_that_was_typed()
    {
        game.OpenLevelEditor();
        game.Choose("Type", nameof(GameType.DailyPuzzle));
        game.Fill("LevelNumber", " 078");
        game.Tap("Save");

        // The space and the leading zero are dropped, both in the path and in the level number
        // inside the file.
        Assert.Equal(78, LevelFile.Parse(Read(LevelUtil.GetDailyPuzzlePath(78))).Level);
        Assert.False(game.Shows("Group"));
    }

    [Fact]
    public void A_group_has_only_its_own_files_and_no_level_comes_before_the_first()
    {
        game.OpenLevelEditor();
        game.Tap("Previous");
        Assert.Contains("没有前一个关卡了", game.Texts);

        game.Wait(2);
        game.Choose("Group", "2");
        // Group 2 has no level 5, and the editor must say so rather than open group 0's file,
        // which a save could then put in the wrong group.
        game.LoadInEditor(5);
        Assert.Contains("关卡加载失败：5", game.Texts);
        Assert.Single(game.Host.Log.TakeErrors());
    }

    [Fact]
    public void Progress_that_was_not_saved_yet_survives_opening_the_editor()
    {
        UserData.Current.Coin = 999;
        game.OpenLevelEditor();
        Assert.Equal(999, UserData.Current.Coin);

        // A kill gives the game no chance to save on the way out, so 999 must have been stored by
        // the time the editor was open.
        game.Relaunch(killed: true);
        Assert.Equal(999, UserData.Current.Coin);
    }

    [Fact]
    public void Without_a_framework_the_editor_runs_the_preload_itself()
    {
        using var early = GameDriver.Start(Profiles.Veteran());
        // With GameEntry destroyed before the scene loads, the editor has to bring up the
        // framework and its data before its tools can be tapped.
        GameEntry.Instance!.Owner.Destroy();
        early.Step();
        Scenes.Load(SceneName.LevelEditor);

        early.WaitUntil(() => early.CanTap("Block"));
        Assert.IsType<ProcedureLevelEditor>(GameEntry.Procedure.Current);
        early.Tap("Play");
        early.WaitUntil(() => early.CanTap("Level 42"));
    }

    /// <summary>
    /// Reaches the field by its name in a string, so renaming eventHandlers still compiles and
    /// fails when the test runs. The reference is to the live dictionary, not a copy.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "eventHandlers")]
    private static extern ref Dictionary<EventMessageType, Action<object?>?> HandlersOf(MessageSystemManager bus);

    private string Read(string key) => Encoding.UTF8.GetString(game.Host.Assets.Read(key));

    private void Taps(params string[] names) => Array.ForEach(names, name => game.Tap(name));

    /// <summary>An empty board with a goal that can be saved.</summary>
    private void OpenNewLevel5()
    {
        game.OpenLevelEditor();
        // New refuses a level that is no number, so the number is filled in first.
        game.Fill("LevelNumber", "5");
        game.Tap("New");
        game.Choose("Target1Kind", "红宝石");
        game.Fill("Target1Count", "3");
    }

    /// <summary>
    /// Saves and checks that the message shows, the success text does not, and level 5's file keeps
    /// its text. Other files are not watched, so the editor should be on level 5 when this is
    /// called.
    /// </summary>
    private void AssertSaveIsRefused(string message)
    {
        var before = Read(Level5);
        game.Tap("Save");
        Assert.Contains(message, game.Texts);
        Assert.DoesNotContain(Saved, game.Texts);
        Assert.Equal(before, Read(Level5));
    }
}
