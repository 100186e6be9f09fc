/*
 * Brings games to their end and shoots the dialogs that follow. EnterLostGame and EnterWonLevel
 * set up the ending, and Decline steps past the continue offer to the summary behind it. Which
 * summary comes depends on the mode, the profile and the score. Prompts instead opens its dialogs
 * directly, over a file system that can be told to refuse a file.
 */
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tools;

/// <summary>The prompts, the continue offer and the dialogs that end a game.</summary>
public static class ResultShots
{
    [Shot]
    public static void Prompts(Studio studio)
    {
        var disk = new FaultyFileSystem();
        using var game = studio.Launch(Profiles.Veteran(), arrange: disk.Replace);
        // Both texts are set ahead of the loop, since ShowDialog is given only a name there.
        InfoDlg.Instance.UpdateInfo(LanguageManager.GetString("#unlock_new"));
        SuccessDlg.Instance.UpdateInfo(LanguageManager.GetString("#buy_success_desc_2"));
        foreach (var name in (string[])
            [DialogName.InfoDlg, DialogName.SuccessDlg, DialogName.QuitDlg, DialogName.NetWorkErrorDlg, DialogName.LoadingMaskDlg,
                DialogName.BreakRecordDlg, DialogName.RateDlg])
        {
            DialogManager.Instance.CloseAllDialogs();
            DialogManager.Instance.ShowDialog(name);
            studio.Shoot(game, name);
        }

        // The quit prompt while the latest save of a file has failed.
        DialogManager.Instance.CloseAllDialogs();
        // The refusal has to be in place before the save below, so that the prompt opens after a
        // failed write.
        disk.Refuse(ReminderSchedule.FileName, new IOException("No space left on device"));
        NotificationManager.RegisterNotifications();
        App.Get<StandIns>().Save();
        DialogManager.Instance.ShowDialog(DialogName.QuitDlg);
        studio.Shoot(game, "QuitDlg-Unsaved");
        // With the file allowed again, a second save gets the refused write done before the shots
        // that follow.
        disk.Allow(ReminderSchedule.FileName);
        App.Get<StandIns>().Save();

        DialogManager.Instance.CloseAllDialogs();
        DialogManager.Instance.ShowDialog(DialogName.RateDlg);
        game.Tap("Star3");
        studio.Shoot(game, "RateDlg-ThreeStars");
        game.Back();
        TipsDlg.Say("#ad_loading");
        studio.Shoot(game, DialogName.TipsDlg);
    }

    [Shot]
    public static void Summaries(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        game.EnterLostGame(GameType.Classic, score: 1845);
        studio.Shoot(game, "GameOverRewardVideoDlg-Classic", settle: 1.9f);
        Decline(game);
        studio.Shoot(game, DialogName.GameWinDlg, settle: 2);

        using var adFree = studio.Launch(Profiles.Veteran(profile => profile.RemoveVideoPurchased = true));
        adFree.EnterLostGame(GameType.Advance, score: 960);
        studio.Shoot(adFree, "GameOverRewardVideoDlg-Free", settle: 1.9f);

        // 1265 beats the best of 870, so this ending leads to the best score dialog.
        using var climber = studio.Launch(Profiles.AtLevel(14, profile => profile.HighBasicScore = 870));
        climber.EnterLostGame(GameType.Classic, score: 1265);
        Decline(climber);
        studio.Shoot(climber, DialogName.BestScoreDlg, settle: 2.1f);
    }

    [Shot]
    public static void LostLevels(Studio studio)
    {
        using var collector = studio.Launch(Profiles.AtLevel(8));
        // Needs a level with collecting goals: CollectData must not be null, and First throws when
        // there are no keys. Only the first goal's count is set to 0.
        collector.EnterLostGame(GameType.Level, change: save => save.CollectData![save.CollectData.Keys.First()] = 0);
        studio.Shoot(collector, DialogName.GameOverRewardVideoDlg, settle: 1.9f);
        Decline(collector);
        studio.Shoot(collector, DialogName.LevelLoseDlg);

        using var scorer = studio.Launch(Profiles.AtLevel(2));
        scorer.EnterLostGame(GameType.Level, score: 85);
        Decline(scorer);
        studio.Shoot(scorer, "LevelLoseDlg-Score", settle: 1.2f);
    }

    [Shot]
    public static void WonLevels(Studio studio)
    {
        // The level stays at 14; the gems handed to EnterWonLevel make the difference between the
        // three win dialogs.
        foreach (var (gems, suffix) in new[] { ("rrbbp", ""), ("", "-Score"), ("ooooooo", "-Coins") })
        {
            using var game = studio.Launch(Profiles.AtLevel(14));
            game.EnterWonLevel(gems);
            studio.Shoot(game, DialogName.LevelWinDlg + suffix, settle: 2.1f);
        }
    }

    /// <summary>
    /// Works only while the continue offer is open. Turning it down brings an ad, which has to be
    /// closed before the summary can be shot.
    /// </summary>
    private static void Decline(GameDriver game)
    {
        game.Tap("NoThanks");
        game.CloseAd();
    }
}
