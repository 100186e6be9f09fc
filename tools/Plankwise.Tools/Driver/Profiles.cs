namespace Quorvane.Plankwise.Tools;

/// <summary>Players at various points of the game, to launch it with.</summary>
public static class Profiles
{
    private const int AllTutorialsDone = 8;

    /// <summary>A player of group 0 who has seen every tutorial and guide, and has the modes that the level opens.</summary>
    public static UserData AtLevel(int level, Action<UserData>? change = null)
    {
        var version = PlankwiseGame.Definition.Version;
        var profile = new UserData
        {
            Level = level,
            Stage = 1,
            Coin = 200,
            HeadId = 1,
            Country = "US",
            SoundEnabled = true,
            MusicEnabled = true,
            IsGrouped = true,
            HasGivedCoins = true,
            HasGivedDiamonds = true,
            ErasingPropNum = 1,
            RefreshPropNum = 1,
            NowVersion = version,
            LastVersion = version,
            FirstDownloadVersion = version,
            TutorialProgress = AllTutorialsDone,
            GuideDone = [.. Enumerable.Range(10000, 100)],
            ClassicGameModeUnlocked = level > 10,
            DailyPuzzleModeUnlocked = level > 25,
            DailyPuzzleModeTipShow = level > 25,
        };
        change?.Invoke(profile);
        return profile;
    }

    /// <summary>A named player with every mode open and money to spend.</summary>
    public static UserData Veteran(Action<UserData>? change = null) => AtLevel(42, profile =>
    {
        (profile.Name, profile.Coin, profile.Diamond) = ("Robin", 1280, 340);
        (profile.HighBasicScore, profile.HighScore) = (2460, 1310);
        (profile.AdvancedGameModeUnlocked, profile.TournamentUnlocked) = (true, true);
        change?.Invoke(profile);
    });
}
