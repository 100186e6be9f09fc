/*
 * Launches the game for a range of players, closes it, and keeps the files it left as each
 * specimen's data. A specimen names the one path that a trial damages, and the rest of its data
 * stays sound. Collect plays the saved games first, then copies those specimens with another path
 * for the profile and the preferences, and copies the new-level ones for the data tables. Such
 * copies share one data dictionary.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>Every kind of file that the game reads. The player's files are written by the game itself, in play.</summary>
public static class Specimens
{
    private const int MovesPlayed = 5;

    /// <summary>Each opens with a guide; between them they have every goal and every element.</summary>
    private static readonly int[] Levels = [1, 10, 13, 23, 28, 36, 44, 53];

    private static readonly PreferenceKey[] Dates =
        [PreferenceKey.LastAdDisplayDate, PreferenceKey.ShopAdsStartTimestamp, PreferenceKey.FreegiftWatchAdsTime];

    public static string ProfilePath => HeadlessHost.PathOf("GameData.dat");

    public static string PreferencesPath => HeadlessHost.PathOf(Preferences.FileName);

    /// <summary>
    /// Each data table yields eight specimens, one for each entry in Levels. The daily puzzles run
    /// from 1 to 8, since only the length of Levels counts there.
    /// </summary>
    public static List<Specimen> Collect()
    {
        // Made into a list so that each mode is played once; a lazy query would launch the games
        // again for the profile and preference copies below.
        var games = Enum.GetValues<GameType>().Select(mode => SavedGame(mode, Profiles.Veteran())).ToList();
        var levelGames = Levels.Select(level => SavedGame(GameType.Level, Profiles.AtLevel(level))).ToList();
        var levels = Levels.Select(NewLevel).ToList();
        string[] homeDialogs = [DialogName.DailyPuzzleDlg, DialogName.ShopDlg, DialogName.FreeGiftDlg, DialogName.SetUserHeadDlg];
        return
        [
            .. games,
            .. levelGames,
            .. levels,
            .. games.Select(game => game with { Kind = "Profile", Path = ProfilePath, Dialogs = homeDialogs }),
            .. games.Select(game => game with { Kind = "Preferences", Path = PreferencesPath, Dialogs = homeDialogs }),
            .. Enumerable.Range(1, Levels.Length).Select(DailyPuzzle),
            .. from table in PreloadConfig.DataTableNames
               from level in levels
               select level with
               {
                   Kind = "Table " + table,
                   Path = AssetUtility.GetDataTableAsset(table, fromBytes: true),
                   Dialogs = table is "UserHead" or "LanguageConfig" ? homeDialogs : [],
               },
        ];
    }

    /// <summary>The data directory of a player who closed the window some moves into a game.</summary>
    public static Dictionary<string, byte[]> MidGame(GameType mode, UserData profile) => DataAfter(profile, game =>
    {
        (TournamentManager.Instance.CurrentRoomId, TournamentManager.Instance.CurrentEndTime) =
            (1, HeadlessHost.Noon.AddHours(1).ToUnixTimeSeconds());
        game.EnterMode(mode);
        new Bot(game).Play(MovesPlayed);
        // Each key gets a value, a date or else 1, so that the preferences file has an entry for
        // it even if the moves stored none.
        foreach (var key in Enum.GetValues<PreferenceKey>())
        {
            if (Dates.Contains(key))
            {
                Preferences.SetDate(key, Time.Now);
            }
            else
            {
                Preferences.SetInt(key, 1);
            }
        }
    });

    private static Specimen SavedGame(GameType mode, UserData profile) =>
        new($"Saved {mode}", GameDriver.SavedGamePath(mode), mode, MidGame(mode, profile));

    private static Specimen NewLevel(int level)
    {
        var player = Profiles.AtLevel(level, profile => profile.GuideDone.Clear());
        // Nothing is played, so the data is what a launch and a close leave behind. The damaged
        // file is an asset here, not one of the player's files.
        return new("Level file", LevelUtil.GetLevelPath(group: 0, level), GameType.Level, DataAfter(player, play: _ => { }));
    }

    private static Specimen DailyPuzzle(int puzzle)
    {
        var player = Profiles.Veteran(profile =>
            (profile.DailyPuzzleLevel, profile.DailyPuzzleStartTime) = ([puzzle], HeadlessHost.Noon.DateTime));
        return new("Daily file", LevelUtil.GetDailyPuzzlePath(puzzle), GameType.DailyPuzzle, DataAfter(player, play: _ => { }));
    }

    private static Dictionary<string, byte[]> DataAfter(UserData profile, Action<GameDriver> play)
    {
        var game = GameDriver.Launch(profile);
        using (game)
        {
            play(game);
        }

        // Read after the using block, since closing the game may write its files once more.
        return game.Host.Files.List(HeadlessHost.DataDirectory).ToDictionary(path => path, game.Host.Files.Read);
    }
}
