namespace Quorvane.Plankwise.Tools;

/// <summary>A level or a daily puzzle, for the bot to try on the real game.</summary>
public sealed record Challenge(GameType Mode, int Number, bool IsTimed = false)
{
    /// <summary>About the pace of a person, which matters only against the clock.</summary>
    private const float SecondsPerTimedMove = 2;

    /// <summary>A game that goes on for longer has a goal that can't be met.</summary>
    private const int MostMoves = 500;

    public static List<Challenge> All() =>
        [.. Of(LevelSeries.Campaign, GameType.Level), .. Of(LevelSeries.DailyPuzzles, GameType.DailyPuzzle)];

    /// <summary>Launches the game, seeded for this board alone, and goes to the board.</summary>
    public GameDriver Open()
    {
        var profile = Mode == GameType.Level ? Profiles.AtLevel(Number) : Profiles.Veteran(DrawPuzzle);
        var game = GameDriver.Launch(profile, seed: (1000 * (int)Mode) + Number, host => host.Ads = new ScriptedAds());
        game.EnterMode(Mode);
        return game;
    }

    /// <summary>Each try is like a first one: no props, no continues, and none of the help that follows losses.</summary>
    /// <exception cref="DriverException">The game got stuck or logged an error.</exception>
    public Scorecard Play(int tries, bool untilWon)
    {
        using var game = Open();
        var level = UserData.Current.Level;
        var bot = new Bot(game) { SecondsPerMove = IsTimed ? SecondsPerTimedMove : 0 };
        List<int> wins = [];
        for (var tried = 1; ; tried++)
        {
            var moves = bot.Play(MostMoves);
            game.WaitUntil(DialogManager.Instance.IsDialogShowing, what: $"the end of the game, after {moves} moves");
            if (game.Shows(DialogName.LevelWinDlg))
            {
                wins.Add(moves);
            }

            if (tried == tries || (untilWon && wins.Count > 0))
            {
                return new Scorecard(this, tried, wins);
            }

            DialogManager.Instance.CloseAllDialogs();
            (UserData.Current.Level, UserData.Current.LevelLoseCount) = (level, 0);
            Board.Instance.Clear();
            GameLogic.Instance.RetryLevel(showTutorial: false, restartTime: 0);
        }
    }

    public override string ToString() => $"{(Mode == GameType.Level ? "Level" : "Puzzle")} {Number}";

    private static IEnumerable<Challenge> Of(LevelSeries series, GameType mode) => series.ReadSources()
        .Select(level => new Challenge(mode, level.Level, level.CollectData.ContainsKey(nameof(CollectName.Coin))));

    private void DrawPuzzle(UserData profile) =>
        (profile.DailyPuzzleLevel, profile.DailyPuzzleStartTime) = ([Number], HeadlessHost.Noon.DateTime);
}
