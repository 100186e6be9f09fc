namespace Quorvane.Plankwise.Tools;

/// <summary>The home screen at the stages of a player's progress.</summary>
public static class HomeShots
{
    [Shot]
    public static void Veteran(Studio studio)
    {
        using var game = studio.Launch(Profiles.Veteran());
        MainSceneUIManager.Instance.MainMenu.SetTournamentResultCount(2);

        // The banner comes some seconds after launch, and lifts the small buttons clear of it.
        game.WaitUntil(() => Scenes.Find("Banner") != null);
        studio.Shoot(game, "Home");
    }

    [Shot]
    public static void Beginner(Studio studio)
    {
        using var game = studio.Launch(Profiles.AtLevel(4));
        game.Tap("Classic");
        studio.Shoot(game, "HomeLocked", settle: 0.3f);
    }

    [Shot]
    public static void News(Studio studio)
    {
        using var game = studio.Launch(Profiles.AtLevel(26, profile =>
            (profile.HighBasicScore, profile.DailyPuzzleModeUnlocked, profile.DailyPuzzleModeTipShow) = (1040, false, false)));
        MainSceneUIManager.Instance.PlayUnlockAdvancedModeAnime();
        studio.Shoot(game, "HomeUnlocking", settle: 2.15f);
    }
}
