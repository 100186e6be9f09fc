/*
 * Checks that a game in progress is saved when the window closes and comes back the same, and that
 * a save which is damaged or no longer fits is not resumed. A test starts a game, by play or from
 * a save that it edits before the game loads it, reads its state, closes and reopens with Resume
 * or Relaunch, and reads the state again. The game is reached through static singletons, so the
 * state has to be read out before a relaunch and looked up anew after it. Boards are drawn with
 * row 0 as the last line.
 */
using System.Text.Json;
using static Quorvane.Plankwise.Tools.ShapeIds;

namespace Quorvane.Plankwise.Tests;

public class SavedGameTests
{
    /// <summary>
    /// The serializer skips public fields by default, and a difference in one would then go
    /// unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions AllMembers = new() { IncludeFields = true };

    [Theory]
    [InlineData(GameType.Classic)]
    [InlineData(GameType.Advance)]
    [InlineData(GameType.Level)]
    [InlineData(GameType.DailyPuzzle)]
    public void A_game_survives_closing_the_window(GameType mode)
    {
        // The seed fixes the draw of pieces, so the bot plays the same game on each run.
        using var game = GameDriver.Launch(Profiles.Veteran(), seed: 7);
        game.UseLevel(LongLevel(), GameType.Level);
        game.UseLevel(LongLevel(), GameType.DailyPuzzle);
        game.EnterMode(mode);
        // The bot must manage all seven moves. Fewer would mean that the game had ended, and there
        // would be nothing left to resume.
        Assert.Equal(7, new Bot(game).Play(maxMoves: 7));
        var (before, goals) = (game.Snapshot(), GameSceneUIManager.Instance.LevelTopUI.GetCollectData());

        Resume(game, mode);

        Assert.Equal(before, game.Snapshot());
        Assert.Equal(goals, GameSceneUIManager.Instance.LevelTopUI.GetCollectData());
    }

    /// <summary>Each part of the score and of the game's state that the file holds, in the game that it restores.</summary>
    [Theory]
    [InlineData(GameType.Classic)]
    [InlineData(GameType.Advance)]
    [InlineData(GameType.Level)]
    [InlineData(GameType.DailyPuzzle)]
    [InlineData(GameType.Tournament)]
    public void A_resumed_game_has_every_part_of_its_score_and_of_its_state_back(GameType mode)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // The room ends ten minutes from now, so it is still open when the game comes back.
        var end = TimeManager.Timestamp() + 600;
        var level = Positions.CollectLevel(("RedDiamond", 9), ("Chain", 4));
        // These pieces differ from the one put into the save below. If 28 is still to come after
        // loading, it was taken from the save and not from the level.
        level.ShapeIdList = [FlatTwo, UprightTwo, Square];
        game.UseLevel(level, GameType.Level);
        game.UseLevel(Positions.ScoreLevel(500), GameType.DailyPuzzle);
        (TournamentManager.Instance.CurrentRoomId, TournamentManager.Instance.CurrentEndTime) = (77, end);
        // Draws row 1 as "r" and row 0 as "#c", padded to the width of the board, which is 9 in
        // Advance and 8 in the other modes.
        var board = string.Join('\n', "r #c".Split(' ').Select(row => row.PadRight(mode == GameType.Advance ? 9 : 8, '.')));
        // The callback changes the save before the game loads it. The values differ from one
        // another, so two parts that were swapped would show up in the comparison.
        game.EnterMode(mode, board, [Dot, FlatThree], save =>
        {
            (save.CurrentScore, save.CurrentLinesScore, save.CurrentComboScore) = (75, 40, 20);
            (save.ComboCount, save.ComboRemainCount, save.ShapeRefreshCount, save.PerfectRefreshLimit) = (3, 2, 5, 13);
            // Pieces to come belong to modes with a goal. The others get null, which reads back as
            // an empty list.
            save.ShapeIdList = mode.HasGoal ? [UprightThree] : null;
            // Two of each goal count as collected: 9 and 4 become 7 and 2. A save without goals
            // stays without.
            save.CollectData = save.CollectData?.ToDictionary(goal => goal.Key, goal => goal.Value - 2);
            if (mode == GameType.Tournament)
            {
                (save.Level, save.EndTime, save.Countdown) = (77, end, 47);
            }
        });
        // A tournament game opens under its continue dialog, which has to be there before the
        // state is read.
        if (mode == GameType.Tournament)
        {
            game.WaitForDialog(DialogName.TournamentContinueDlg);
        }

        // The first comparison checks that the edited save is loaded. The second, after Resume,
        // checks that the game writes the same parts out again by itself.
        Assert.Equal(Expected(), [.. Restored()]);
        Resume(game, mode);
        Assert.Equal(Expected(), [.. Restored()]);
        if (mode == GameType.Tournament)
        {
            // Past the dialog that holds the clock, and home by the settings, to the end of the game.
            game.Back();
            game.GiveUpTournament();
            game.Wait(2);
            // The dialog shows the points for blocks as what is left of the total: 75 - 40 - 20 =
            // 15.
            var breakdown = DialogManager.Instance.GetDialog(DialogName.TournamentSettlementDlg)!.Owner.FindAll<Label>()
                .Where(label => label.Owner.Name is "Blocks" or "Lines" or "Combos" or "Total")
                .Select(label => $"{label.Owner.Name} {label.Text}");
            Assert.Equal(["Blocks 15", "Lines 40", "Combos 20", "Total 75"], breakdown);
        }

        // Lists what Restored must report, line by line in the same order, so a failure names the
        // part that was lost.
        IEnumerable<string> Expected()
        {
            yield return "score 75, lines 40, combos 20";
            yield return "combo 3 with 2 to go, refills 5";
            yield return $"board {board}, tray 2 27 -";
            // The last arm is the tournament, the one mode of the five that is not listed by name.
            yield return mode switch
            {
                GameType.Classic => "shown 75, perfect refills up to 13",
                GameType.Advance => "shown 75",
                GameType.Level => "goals RedDiamond 7 Chain 2, pieces to come 28",
                GameType.DailyPuzzle => "goal 75 of 500, pieces to come 28",
                _ => "shown 75, room 77 until " + end + ", 47 s left",
            };
        }

        IEnumerable<string> Restored()
        {
            // Looked up on each call, because the second call comes after a relaunch.
            var (logic, hud, tray) = (GameLogic.Instance, GameSceneUIManager.Instance, ShapeController.Instance);
            var goals = string.Join(' ', hud.LevelTopUI.GetCollectData().Select(goal => $"{goal.Key} {goal.Value}"));
            // Modes without a level have no RunningLevel, and the list is then empty.
            var toCome = string.Join(' ', LevelManager.Instance.RunningLevel?.ShapeIdList ?? []);
            var rooms = TournamentManager.Instance;
            yield return $"score {logic.Score}, lines {logic.LinesScore}, combos {logic.ComboScore}";
            yield return $"combo {logic.ComboCount} with {logic.ComboRemainCount} to go, refills {tray.RefreshCount}";
            yield return $"board {game.Rows()}, tray {game.Snapshot().Tray}";
            yield return mode switch
            {
                GameType.Classic => $"shown {hud.ScoreText.Text}, perfect refills up to {tray.PerfectRefreshLimit}",
                GameType.Advance => $"shown {hud.ScoreText.Text}",
                GameType.Level => $"goals {goals}, pieces to come {toCome}",
                GameType.DailyPuzzle => $"goal {hud.LevelTopUI.GetLevelScore()} of 500, pieces to come {toCome}",
                _ => $"shown {hud.TournamentScoreText.Text}, room {rooms.CurrentRoomId} until {rooms.CurrentEndTime}, "
                    + $"{hud.Countdown} s left",
            };
        }
    }

    /// <summary>
    /// The levels that ship carry a version, which the tests' own levels leave at 0, and a game saved on one is resumed only
    /// with it. Every part of the game comes back, and the game saved again on its return is saved as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelGames.ShippedBoards), MemberType = typeof(LevelGames))]
    public void A_shipped_level_left_in_the_middle_comes_back_as_it_was(GameType mode, int number)
    {
        using var game = LevelGames.EnterShipped(mode, number);
        var shipped = LevelManager.Instance.RunningLevel!;
        // The game must still be going after four moves, or there would be no middle to come back
        // to.
        Assert.Equal(4, new Bot(game).Play(maxMoves: 4));
        game.Wait(0.5f);
        // ToList reads the parts now. Parts is lazy, so without it both sides of the comparison
        // below would be read from the restored game and could not differ.
        var (before, saved) = (Parts(game).ToList(), Saved(mode));
        // Guards the test itself: with a version of 0 it would cover no more than the tests' own
        // levels do.
        Assert.True(shipped.Version > 0);
        Assert.Equal((shipped.Version, shipped.GoalMode), (saved.Version, saved.GoalMode));

        game.Relaunch();
        game.EnterMode(mode);
        game.Wait(0.5f);

        Assert.Equal(before, Parts(game));
        // Comparing the two saves as JSON covers each public property and field, also those that
        // Parts does not list.
        Assert.Equal(JsonSerializer.Serialize(saved, AllMembers), JsonSerializer.Serialize(Saved(mode), AllMembers));

        // Describes the running game as text, so that a difference reads plainly in the failure
        // message.
        static IEnumerable<string> Parts(GameDriver game)
        {
            var (logic, hud, tray) = (GameLogic.Instance, GameSceneUIManager.Instance, ShapeController.Instance);
            var goals = string.Join(' ', hud.LevelTopUI.GetCollectData().Select(goal => $"{goal.Key} {goal.Value}"));
            yield return $"{game.Snapshot()}, shown {hud.ScoreText.Text}";
            yield return $"lines {logic.LinesScore}, combos {logic.ComboScore}";
            yield return $"combo {logic.ComboCount} with {logic.ComboRemainCount} to go, deals {tray.RefreshCount}";
            yield return $"goals {goals}, score {hud.LevelTopUI.GetLevelScore()}, {hud.Countdown} s left";
            yield return "pieces to come " + string.Join(' ', LevelManager.Instance.RunningLevel!.ShapeIdList);
        }
    }

    [Fact]
    public void Locks_and_bombs_come_back_and_a_bomb_with_a_full_count()
    {
        // The move that puts a block at column 8 counts the bomb down from 9 to 8. The block is
        // saved but the count is not, so after the return the bomb stands at 9 again.
        using var game = Positions.Play(GameType.Advance, "L#B......", Dot, Dot);
        game.Drag(slot: 0, toRow: 0, toCol: 8);
        Assert.Equal([8], GameLogic.Instance.Bombs.Values);

        Resume(game, GameType.Advance);

        Assert.Equal("L#B.....#", game.Rows());
        Assert.Equal([9], GameLogic.Instance.Bombs.Values);
    }

    /// <summary>
    /// The square covers columns 6 and 7 of rows 0 and 1. Once dropped it completes row 0, which
    /// leaves two blocks in row 1 and gives 4 points for the blocks and 10 for the line. A square
    /// that is only held goes back to its slot, with no points.
    /// </summary>
    [Theory]
    [InlineData(true, "......##\n........", "- 2 -", 14)]
    [InlineData(false, "######..", "1 2 -", 0)]
    public void Closing_in_the_middle_of_a_move_saves_all_of_it_or_none(bool dropped, string board, string tray, int score)
    {
        using var game = Positions.Play(GameType.Classic, "######..", Square, Dot);
        if (dropped)
        {
            // The window closes right after this, with no wait for the piece to land or the row to
            // break.
            game.Toss(slot: 0, toRow: 0, toCol: 6);
        }
        else
        {
            game.Hold(slot: 0, overRow: 0, overCol: 6);
        }

        Resume(game, GameType.Classic);

        Assert.Equal((board, tray, score), (game.Rows(), game.Snapshot().Tray, game.Snapshot().Score));
    }

    [Fact]
    public void Closing_before_the_tray_has_slid_in_keeps_its_pieces()
    {
        using var game = Positions.Play(GameType.Classic, "#.......", FlatFive, Dot);
        game.Relaunch();
        // The scene is switched by hand, so that the window can be closed again as soon as the
        // game runs, with the pieces still on their way in. The mode is set first, for the scene
        // to start in.
        GlobalVariables.GameType = GameType.Classic;
        SceneTransManager.Instance.SwitchTo(SceneName.Game);
        game.WaitUntil(() => App.Find<GameLogic>() is { State: GameLogic.GameState.Run });

        Resume(game, GameType.Classic);

        Assert.Equal("33 2 -", game.Snapshot().Tray);
    }

    /// <summary>
    /// The first case is a file that cannot be read at all. The others can be read but hold a value
    /// that the game cannot use.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("cell off the board")]
    [InlineData("unknown element")]
    [InlineData("unknown slot")]
    [InlineData("piece without blocks")]
    public void A_damaged_game_is_set_aside_and_a_fresh_one_starts(string damage)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var file = GameDriver.SavedGamePath(GameType.Classic);
        if (damage == "garbage")
        {
            game.Host.Files.Write(file, [1, 2, 3]);
            game.EnterMode(GameType.Classic);
        }
        else
        {
            // Each edit breaks one thing: row 8 is one past the last row, slot 3 is one past the
            // last slot, 99 is no known element, and the shape has a grid with no block in it.
            game.EnterMode(GameType.Classic, "#", [Dot], damage switch
            {
                "cell off the board" => save => save.CellList[0].Row = 8,
                "unknown element" => save => save.CellList[0].FillElementIdList = [99],
                "unknown slot" => save => save.SaveSlotList[0].Index = 3,
                _ => save => save.SaveSlotList[0].Shape = new ShapeInfo { rows = 1, cols = 1, grid = [0] },
            });
        }

        // The player is told, and the fresh game starts behind the message.
        game.Tap("OK");
        // Rows leaves out the empty rows above the highest block, so an empty board gives an empty
        // string.
        Assert.Equal("", game.Rows());
        // The file is kept under another name. The next launch therefore does not stumble over it
        // again, and its content is not lost.
        Assert.Equal((false, true), (game.Host.Files.Exists(file), game.Host.Files.Exists(file + ".damaged")));
        Assert.True(new Bot(game).PlayMove());
    }

    [Theory]
    [InlineData("another level")]
    [InlineData("older file")]
    [InlineData("other goals")]
    [InlineData("finished")]
    public void A_stale_level_is_not_resumed(string staleness)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.UseLevel(Positions.CollectLevel(("RedDiamond", 3)));
        // Each edit makes the save differ from the running level in one respect, or marks it as
        // finished. Any of these alone must lead to an empty board.
        game.EnterMode(GameType.Level, "#", [Dot], staleness switch
        {
            "another level" => save => save.Level--,
            "older file" => save => save.Version--,
            "other goals" => save => save.CollectData = new() { ["Chain"] = 3 },
            _ => save => save.GameState = GameLogic.GameState.Over,
        });

        Assert.Equal("", game.Rows());
    }

    [Fact]
    public void Yesterdays_puzzle_is_not_resumed_even_after_a_crash()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.DailyPuzzle, "#", [Dot], save => save.CurrentScore = 55);
        // The clock moves on by a day while the game is closed, so the new launch finds a save
        // from the day before. It must start at 0 and also delete the file.
        game.Relaunch(meanwhile: () => game.Host.Clock.Advance(TimeSpan.FromDays(1)));
        game.EnterMode(GameType.DailyPuzzle);

        Assert.Equal(0, game.Snapshot().Score);
        Assert.False(game.Host.Files.Exists(GameDriver.SavedGamePath(GameType.DailyPuzzle)));
    }

    [Fact]
    public void A_tournament_game_keeps_its_room_and_the_parts_of_its_score_and_a_restart_keeps_its_clock()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var end = TimeManager.Timestamp() + 600;
        (TournamentManager.Instance.CurrentRoomId, TournamentManager.Instance.CurrentEndTime) = (77, end);
        // Both rows lack just column 0, so each single block completes a line. The room's end is
        // written into the save as well, to match the one set above.
        game.EnterMode(GameType.Tournament, ".#######\n.#######", [Dot, Dot, Dot], save => save.EndTime = end);
        game.WaitForDialog(DialogName.TournamentContinueDlg);
        game.Back();
        game.Drag(slot: 0, toRow: 0, toCol: 0);
        game.Drag(slot: 1, toRow: 1, toCol: 0);
        game.Wait(5);

        // Saved before the restart, so the file holds the 32 points that are checked below.
        LevelManager.Instance.SaveLevel(GameType.Tournament);
        GameLogic.Instance.RetryLevel(showTutorial: false, restartTime: 0.6f);
        // Minimising in the middle of the restart must not replace the saved score with that of
        // the new game. The file is read back while the window is still minimised.
        game.App.SetMinimised(true);
        var saved = LevelManager.Instance.RestoreLevel(GameType.Tournament, checkOver: true)!;
        game.App.SetMinimised(false);
        // The restart shows an ad, and the new game does not run until it is closed.
        game.CloseAd();
        game.WaitUntil(() => GameLogic.Instance.State == GameLogic.GameState.Run);

        Assert.Equal((77, end), (saved.Level, saved.EndTime));
        Assert.Equal((32, 20, 10), (saved.CurrentScore, saved.CurrentLinesScore, saved.CurrentComboScore));
        Assert.InRange(saved.Countdown, 50, 56);
        // The score starts again from 0 but the time does not, so a restart cannot win back
        // seconds.
        Assert.Equal((0, saved.Countdown), (game.Snapshot().Score, GameSceneUIManager.Instance.Countdown));
    }

    /// <summary>
    /// Saves the running game now and reads the file back, so the result has been through the file
    /// format. It overwrites the save of that mode.
    /// </summary>
    private static SaveLevel Saved(GameType mode)
    {
        LevelManager.Instance.SaveLevel(mode);
        return FileIOHelper.Instance.Read<SaveLevel>(GameDriver.SavedGamePath(mode))!;
    }

    /// <summary>Has gems on its pieces and a double chain on its board, and no draw of pieces wins it in a few moves.</summary>
    private static LevelData LongLevel()
    {
        var level = Positions.CollectLevel(("RedDiamond", 50), ("Chain", 1));
        level.AutoSpawnElement = true;
        // The picture has one line, so the cells need no Row: it stays 0.
        level.Data = BoardPicture.Read("Crr")
            .ConvertAll(cell => new CellData { Col = cell.Col, ElementIdList = cell.FillElementIdList });
        return level;
    }

    /// <summary>Closes the window and comes back to the game, which a tournament's does at launch.</summary>
    private static void Resume(GameDriver game, GameType mode)
    {
        // A plain relaunch closes the window in the normal way, which is what makes the game save
        // itself.
        game.Relaunch();
        if (mode == GameType.Tournament)
        {
            game.WaitForDialog(DialogName.TournamentContinueDlg);
        }
        else
        {
            game.EnterMode(mode);
        }
    }
}
