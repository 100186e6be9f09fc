/*
 * Plays two prepared boards and has the studio take pictures at chosen moments. Each method
 * launches its own game, enters a mode with a drawn board and three pieces in the tray, and then
 * makes its moves. A shot shows what the steps before it left, so their order matters.
 */
using static Quorvane.Plankwise.Tools.ShapeIds;

namespace Quorvane.Plankwise.Tools;

/// <summary>The board in play, and its effects at their height.</summary>
public static class BoardShots
{
    [Shot]
    public static void Elements(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        game.UseLevel(new LevelData
        {
            Rows = 8,
            Cols = 8,
            GoalMode = GoalMode.Collect,
            CollectData = new() { ["RedDiamond"] = 6, ["Bear"] = 4, ["Mail"] = 9 },
        });
        game.EnterMode(GameType.Level, """
            .#b...p.
            .##...e.
            ......##
            #cr#..#m
            #r#.#..C
            ##...#b#
            xc#r.##x
            """, [7, Square, 11], save => save.SaveSlotList[2].FillElementList[4] = ElementName.RedDiamond);
        var pointer = game.Hold(slot: 1, overRow: 3, overCol: 4);
        game.MoveTo(pointer += new Vector2(0.18f, 0.22f));
        studio.Shoot(game, "BoardDrag");
        game.Release(pointer);
        studio.Shoot(game, "BoardClear", settle: 0.22f);
        // Lets the effects of the drop pass, so that they don't run into the picture of the row
        // prop.
        game.Wait(2);
        Board.Instance.Clear3Rows(1);
        studio.Shoot(game, "BoardRowProp", settle: 0.2f);
    }

    [Shot]
    public static void ComboAndBombs(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran(profile => profile.Group = 2));
        // The score and a combo of 12 are written into the save, so that no long run of moves is
        // needed first.
        game.EnterMode(GameType.Advance, """
            ##..L##..
            #B...#..#
            .........
            ####.#L##
            ##.#..B#.
            ##.##.##.
            L#.######
            """, [Dot, FlatTwo, BigSquare], save => (save.CurrentScore, save.ComboCount, save.ComboRemainCount) = (640, 12, 3));
        studio.Shoot(game, "BoardAdvance");
        game.Drag(slot: 0, toRow: 3, toCol: 4);
        studio.Shoot(game, "BoardCombo", settle: 0.4f);
        studio.Shoot(game, "BoardPoints", settle: 1.2f);
        GameLogic.Instance.Bombs.SetAt(0, 1);
        game.Drag(slot: 1, toRow: 8, toCol: 0);
        studio.Shoot(game, "BoardExplosion", settle: 0.2f);
        studio.Shoot(game, "BoardGreying", settle: 2.1f);
    }
}
