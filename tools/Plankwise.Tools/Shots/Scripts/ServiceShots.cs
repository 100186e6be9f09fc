/*
 * Shoots the ads, sign-in, achievements, best scores, share sheet and unopened link. Ads,
 * Achievements and ShareSheet call the services directly and use taps to answer what opens, while
 * LinkUnopened gets there by taps with the shell's opener switched off. Achievements is one long
 * session, whose later shots show the progress and scores reported earlier in it.
 */
using static Quorvane.SocialPlatformAchievementConfig;

namespace Quorvane.Plankwise.Tools;

/// <summary>The screens of the stand-ins for the outside services.</summary>
public static class ServiceShots
{
    [Shot]
    public static void Ads(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        game.WaitForAds();
        studio.Shoot(game, "Banner");

        QuorvaneAdManager.Instance.ShowInterstitial("shots");
        studio.Shoot(game, "InterstitialAd", settle: 1.35f);
        game.CloseAd();

        QuorvaneAdManager.Instance.ShowRewardVideo(WatchAdsType.FreeGift);
        studio.Shoot(game, "VideoAd", settle: 3.1f);
        // The same video is left running, with no tap in between, until it has ended.
        studio.Shoot(game, "VideoAdEnded", settle: 3.5f);
    }

    [Shot]
    public static void LinkUnopened(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        game.Host.Shell.HasOpener = false;
        game.Tap("Settings");
        game.Tap("ContactUs");
        studio.Shoot(game, "LinkUnopened");
    }

    [Shot]
    public static void Achievements(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        GameServices.ShowAchievements();
        studio.Shoot(game, "AchievementsSignedOut");
        game.Back();

        GameServices.SignIn();
        studio.Shoot(game, "SignInScreen");
        game.Tap("ConfirmSignIn");

        GameServices.UnlockLadder(ClassicnNormalAchievements, 640);
        studio.Shoot(game, "AchievementPopUp");
        // Each call passes the running total, 1, 2 and on to 130, so the ladder goes through every
        // count on its way.
        for (var lines = 1; lines <= 130; lines++)
        {
            GameServices.IncrementLadder(MatchRows, lines);
        }

        // The best score, 640, is neither first nor last. With two days after each report, the
        // four fall on days 0, 2, 4 and 6, and the 370 below on day 8.
        foreach (var score in new[] { 410, 640, 285, 520 })
        {
            GameServices.ReportScore(leaderboard_classic, score);
            game.Host.Clock.Advance(TimeSpan.FromDays(2));
        }

        GameServices.ReportScore(leaderboard_advanced, 370);
        // Gives pop-ups from the calls above time to go before the list is shot.
        game.Wait(10);
        GameServices.ShowAchievements();
        studio.Shoot(game, "AchievementsScreen");
        game.Wheel(Vector2.Zero, notches: -6);
        studio.Shoot(game, "AchievementsScrolled");
        game.Wheel(Vector2.Zero, notches: -30);
        studio.Shoot(game, "AchievementsEnd");
        game.Back();

        GameServices.ShowLeaderboards();
        studio.Shoot(game, "BestScoresScreen");
    }

    [Shot]
    public static void ShareSheet(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        new SceneObject("Share").Spawn().Add(new NativeShare()).Share();
        studio.Shoot(game, "ShareSheet", settle: 1);
    }
}
