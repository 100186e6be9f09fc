namespace Quorvane.Plankwise.Tools;

/// <summary>
/// Plays from a first launch through the levels by the pointer alone, as a player who pays for nothing: it retries its
/// losses, and answers every guide, ad, prompt and notice.
/// </summary>
public sealed class CampaignRun(GameDriver game)
{
    private const int TutorialBoards = 3;

    /// <summary>A person's pace, so that ads fall due and clocks run out as they would for one.</summary>
    private const float SecondsPerMove = 2;

    private const float SecondsBetweenLooks = 0.25f;

    /// <summary>Moves and answers after which a level counts as a dead end.</summary>
    private const int MostStepsPerLevel = 3000;

    /// <summary>What may come between two moves, topmost first, and the button that answers it.</summary>
    private static readonly (string Screen, string Button)[] Answers =
    [
        ("InterstitialAd", "CloseAd"),
        (DialogName.RateDlg, "Close"),
        (DialogName.GuideDlg, "GotIt"),
        (DialogName.DailyPuzzleUnlockDlg, "Ok"),
        (DialogName.GameOverRewardVideoDlg, "NoThanks"),
        (DialogName.LevelLoseDlg, "Retry"),
        (DialogName.LevelWinDlg, "Next"),
    ];

    private readonly Bot bot = new(game);

    /// <summary>Hears of each level that has been won and left behind.</summary>
    public Action<int>? Won { get; init; }

    /// <summary>How often each screen has been answered.</summary>
    public SortedDictionary<string, int> Met { get; } = new(StringComparer.Ordinal);

    private static bool AwaitsMove =>
        App.Find<GameLogic>() is { State: GameLogic.GameState.Run }
        && !SceneTransManager.Instance.IsSwitching
        && !DialogManager.Instance.IsDialogShowing();

    /// <exception cref="DriverException">The game logged an error, skipped a level or left no way on.</exception>
    public void PlayThrough(int lastLevel)
    {
        for (var board = 0; board < TutorialBoards; board++)
        {
            game.SolveTutorialBoard();
        }

        for (var level = 1; level <= lastLevel; level++)
        {
            Play(level);
            game.ThrowIfErrors();
            Won?.Invoke(level);
        }
    }

    private void Play(int level)
    {
        for (var step = 0; UserData.Current.Level == level || game.Shows(DialogName.LevelWinDlg); step++)
        {
            if (step == MostStepsPerLevel)
            {
                throw new DriverException($"No way past level {level}. On the screen: {string.Join(" | ", game.Texts)}");
            }

            game.Wait(AwaitsMove ? SecondsPerMove : SecondsBetweenLooks);
            Act();
        }

        if (UserData.Current.Level != level + 1)
        {
            throw new DriverException($"Level {level} led to level {UserData.Current.Level}.");
        }
    }

    private void Act()
    {
        if (AwaitsMove && !game.IsShowingAd)
        {
            bot.PlayMove();
        }
        else if (Scenes.Active == SceneName.Main)
        {
            Answer("Home", "Level");
        }
        else if (Array.Find(Answers, answer => game.Shows(answer.Screen)) is ({ } screen, var button))
        {
            Answer(screen, button);
        }
    }

    private void Answer(string screen, string button)
    {
        if (game.CanTap(button))
        {
            game.Tap(button);
            Met[screen] = Met.GetValueOrDefault(screen) + 1;
        }
    }
}
