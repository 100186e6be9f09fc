namespace Quorvane;

/// <summary>The top bar of levels and daily puzzles. It keeps the count of the goal: a score, or things to collect.</summary>
public sealed partial class LevelTopUIManager : Behaviour
{
    private const float ScoreCountSeconds = 0.4f;

    private readonly Dictionary<CollectName, CollectItem> collectItems = [];
    private int levelScore;

    public required KitButton CoinButton { get; init; }

    public required Label LevelText { get; init; }

    public required SceneObject DailyTitle { get; init; }

    public required SceneObject ScoreGoal { get; init; }

    public required Label CurrentScoreText { get; init; }

    public required Label TargetScoreText { get; init; }

    public required Image ScoreBar { get; init; }

    /// <summary>The parent of the counters.</summary>
    public required SceneObject CollectGoal { get; init; }

    public Label CoinText => CoinButton.Label!;

    public int TargetScore { get; private set; }

    /// <summary>Sets the bar up for a fresh game; a saved one is brought in by <see cref="Restore"/>.</summary>
    public void Init(LevelData level)
    {
        LevelManager.Instance.GameOver = false;
        DailyTitle.Active = GlobalVariables.GameType == GameType.DailyPuzzle;
        LevelText.Text = DailyTitle.Active ? "" : LanguageManager.GetString("#level") + " " + UserData.Current.Level;
        (ScoreGoal.Active, CollectGoal.Active) = (level.GoalMode != GoalMode.Collect, level.GoalMode == GoalMode.Collect);

        (levelScore, TargetScore) = (0, level.Score);
        TargetScoreText.SetNumber(TargetScore);
        ShowScore(seconds: 0);

        collectItems.Clear();
        foreach (var counter in CollectItem.Fill(CollectGoal, level))
        {
            if (TargetNamed(counter.CollectType) is { } name)
            {
                collectItems[name] = counter;
                counter.Counted += WinOnceAllHaveLanded;
            }
        }

        Owner.Active = true;
    }

    public void Restore(SaveLevel save)
    {
        if (save.GoalMode == GoalMode.Score)
        {
            SetScore(save.CurrentScore);
        }
        else if (save.GoalMode == GoalMode.Collect)
        {
            foreach (var (key, count) in save.CollectData ?? [])
            {
                CounterNamed(key)?.SetNum(count);
            }
        }
    }

    /// <summary>A score beyond the goal counts as the goal.</summary>
    public void SetScore(int score)
    {
        if (GlobalVariables.GameType.HasGoal)
        {
            levelScore = Math.Min(score, TargetScore);
            ShowScore(ScoreCountSeconds);
        }
    }

    public int GetLevelScore() => levelScore;

    public bool IsLevelWin(GoalMode mode) => mode switch
    {
        GoalMode.Collect => collectItems.Values.All(counter => counter.Num <= 0),
        GoalMode.Score => levelScore >= TargetScore,
        _ => false,
    };

    public bool IsCollectFinished(CollectName name) => collectItems.GetValueOrDefault(name)?.Num <= 0;

    public Dictionary<string, int> GetCollectData() =>
        collectItems.ToDictionary(item => item.Key.ToString(), item => item.Value.Num);

    /// <returns>What is left to collect, or for coins what has been collected; 0 for what is no target.</returns>
    public int GetCollectRemainNum(string key) => CounterNamed(key)?.Num ?? 0;

    public CollectItem? GetCollectCoinItem() => collectItems.GetValueOrDefault(CollectName.Coin);

    /// <summary>Lifts the coin counter above the dialogs, to be seen but not pressed.</summary>
    public void EnableCoinSort() =>
        (CoinButton.Owner.Sorting, CoinButton.Enabled) = (new Sorting(SortingLayer.UI, CanvasLayer.Dialog + 1), false);

    public void DisableCoinSort() => (CoinButton.Owner.Sorting, CoinButton.Enabled) = (null, true);

    /// <summary>Goes by name alone: parsing would also take a number for a member.</summary>
    private static CollectName? TargetNamed(string name) =>
        Enum.IsDefined(typeof(CollectName), name) ? Enum.Parse<CollectName>(name) : null;

    private CollectItem? CounterNamed(string key) => TargetNamed(key) is { } name ? collectItems.GetValueOrDefault(name) : null;

    private void ShowScore(float seconds)
    {
        var share = TargetScore > 0 ? (float)levelScore / TargetScore : 0;
        ScoreBar.Owner.KillTweens();
        TweenUtility.CountTo(CurrentScoreText, levelScore, seconds);
        Tween.Value(ScoreBar.Owner, ScoreBar.Fill, share, seconds, fill => ScoreBar.Fill = fill).Essential();
    }
}
