/*
 * Walks through the tutorials in three sessions, each from a different point of progress.
 * FirstBoards starts with no profile and solves the boards in turn. ObstaclePanels asks for each
 * panel by its index, and Guides resets the player's level and seen guides so that each guide
 * comes up again.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The tutorial boards, the obstacle panels and every guide.</summary>
public static class TutorialShots
{
    [Shot]
    public static void FirstBoards(Studio studio)
    {
        using var game = studio.Launch(profile: null);
        for (var board = 1; board <= 3; board++)
        {
            // Later boards wait longer, since they follow on from the one just solved.
            studio.Shoot(game, $"GamePlayTutorial-{board}", settle: board == 1 ? 0.5f : 1.9f);
            game.SolveTutorialBoard();
        }

        studio.Shoot(game, DialogName.GuideDlg);
    }

    [Shot]
    public static void ObstaclePanels(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran(profile => profile.TutorialProgress = 3));
        game.EnterMode(GameType.Advance);
        studio.Shoot(game, "ObstacleTutorial-General", settle: 2);
        foreach (var (index, kind) in ((string[])["Block", "Lock", "Bomb"]).Index())
        {
            // Closes the panel before, the general one at first. Only then is the next obstacle
            // checked: 0 for Block, 1 for Lock, 2 for Bomb.
            game.Tap("GotIt");
            GameLogic.Instance.CheckObstacleTutorial(index);
            studio.Shoot(game, "ObstacleTutorial-" + kind, settle: 1);
        }
    }

    [Shot]
    public static void Guides(Studio studio)
    {
        using var game = studio.Launch(Profiles.AtLevel(2, profile => profile.LoseAfterLevel10 = true));
        foreach (var guide in GameEntry.DataTable.Get<DRGuide>().Skip(1))
        {
            // A guide with no level of its own is shown at 11, past level 10, which goes with
            // LoseAfterLevel10 in the profile.
            UserData.Current.Level = guide.Level > 0 ? guide.Level : 11;
            UserData.Current.GuideDone.Remove(guide.Id);
            game.EnterMode(GameType.Level);
            game.WaitUntil(() => game.Shows(DialogName.GuideDlg));
            studio.Shoot(game, $"GuideDlg-{guide.Id}");
            game.Tap("GotIt");
        }
    }
}
