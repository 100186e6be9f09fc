namespace Quorvane.Vesk.Core.UI;

/// <summary>The game scene's heads-up display: the mode's top bar, the tray's well and the props.</summary>
public sealed partial class GameSceneUIManager : BaseUIManager
{
    private const int CoinLevelSeconds = 60;
    private const int CurrentRoomKind = -1;
    private const float CoinCountSeconds = 1.2f;
    private const float DeadButtonAlpha = 0.35f;

    public static GameSceneUIManager Instance => App.Get<GameSceneUIManager>();

    public required Label ScoreText { get; init; }

    public required Label TournamentScoreText { get; init; }

    public required Label HighScoreText { get; init; }

    /// <summary>The top bar of Classic and Advance.</summary>
    public required SceneObject TopUI { get; init; }

    public required SceneObject TournamentTopUI { get; init; }

    public required SceneObject BottomUI { get; init; }

    public required LevelTopUIManager LevelTopUI { get; init; }

    public required LevelTargetUIManager LevelTargetUI { get; init; }

    public required CollectEffUIManager CollectEffUIManager { get; init; }

    /// <summary>The well that the tray stands in.</summary>
    public required SceneObject ShapeControllerBg { get; init; }

    public required Button SettingsButton { get; init; }

    public required SceneObject SettingHint { get; init; }

    public required GameClock Clock { get; init; }

    public required GameDebugInfo GameDebugInfo { get; init; }

    public Label PlayerCoinsText => LevelTopUI.CoinText;

    /// <summary>Where coins that are won fly to.</summary>
    public Image CoinImage => LevelTopUI.CoinButton.Icon!;

    /// <summary>Seconds left on the clock.</summary>
    public int Countdown => Clock.SecondsLeft;

    /// <summary>The clock holds while this is set.</summary>
    public bool Paused { get => Clock.Paused; set => Clock.Paused = value; }

    /// <summary>The first level has no settings, and so no way home.</summary>
    private static bool HasSettings => GlobalVariables.GameType != GameType.Level || UserData.Current.Level > 1;

    private (EventMessageType Id, Action<object?> Handler)[] Listeners =>
    [
        (EventMessageType.PurchaseComplete, OnCoinsChanged),
        (EventMessageType.AddCoinsRefreshUIEvent, OnCoinsChanged),
        (EventMessageType.CostCoins, OnCoinsSpent),
        (EventMessageType.CollectCoins, OnCoinsCollected),
    ];

    public override void ShowUI()
    {
        base.ShowUI();
        GameDebugInfo.Owner.Active = GM.Instance.IsVisible;
        if (GameLogic.IsTutorialBoard)
        {
            ShapeController.Instance.UpdatePosition();
        }
        else
        {
            PlayEmergeAnime();
        }

        UpdateUI();
    }

    public override void RefreshUI() => ScoreText.Text = TournamentScoreText.Text = "Score 0";

    public void UpdateUI()
    {
        ShowRedHint();
        TweenUtility.SetNum(PlayerCoinsText, UserData.Current.Coin);
        GameDebugInfo.UpdateInfo();
    }

    /// <summary>Marks the settings button, the way home, once Classic waits there unseen.</summary>
    public void ShowRedHint() => SettingHint.Active = LevelManager.Instance.IsClassicUnlockDue;

    /// <summary>Shows the top bar of the game that is starting.</summary>
    public void SetTopUIShow(GameType mode)
    {
        TopUI.Active = mode.IsEndless;
        LevelTopUI.Owner.Active = mode.HasGoal;
        TournamentTopUI.Active = mode == GameType.Tournament;
        ModeText.Text = LanguageManager.GetString(mode == GameType.Advance ? "#advance" : "#classic");
        (SettingsButton.Interactable, SettingsButton.Owner.Alpha) = (HasSettings, HasSettings ? 1 : DeadButtonAlpha);
        ObstaclePreview.Reset();
    }

    public void SetScore(int score)
    {
        TweenUtility.SetNum(ScoreText, score);
        TweenUtility.SetNum(TournamentScoreText, score);
        LevelTopUI.SetScore(score);
    }

    public void SetHighScore(int best)
    {
        Log.Info("highScore:" + best);
        HighScoreText.SetNumber(best);
    }

    public void Restore(SaveLevel save)
    {
        if (GlobalVariables.GameType.HasGoal)
        {
            LevelTopUI.Restore(save);
            return;
        }

        var score = save.CurrentScore;
        if (score > 0 && (score == UserData.Current.HighBasicScore || score == UserData.Current.HighScore))
        {
            GlobalVariables.BrokenNewRecordInGame = true;
            Record.ShowCup(golden: true);
        }

        SetScore(score);
    }

    /// <summary>Starts the clock if the game that is starting has one.</summary>
    /// <param name="seconds">What a tournament game has left, if above 0 and there is no saved game.</param>
    public void InitCountDown(SaveLevel? save, int seconds)
    {
        // Only a dialog holds the clock; one that was hidden rather than closed has left it held.
        Paused &= DialogManager.Instance.IsDialogShowing();
        if (GlobalVariables.GameType == GameType.Tournament)
        {
            Clock.Start(save?.Countdown ?? (seconds > 0 ? seconds : TournamentManager.Instance.GetTimeByType(CurrentRoomKind)));
        }
        else if (LevelManager.Instance.IsCoinLevel())
        {
            Clock.Start(save?.Countdown ?? CoinLevelSeconds);
        }
        else
        {
            Clock.Remove();
        }
    }

    public void StopCountDown() => Clock.Stop();

    public bool IsCountdownGameOver() => Clock.HasRunOut;

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    public void ShowSettingDlg()
    {
        if (HasSettings)
        {
            Pause();
            DialogManager.Instance.ShowDialog(DialogName.SettingDlg);
        }
    }

    public void ShowStoreDlg() => DialogManager.Instance.ShowDialog(DialogName.ShopDlg);

    /// <summary>Finishes the game just as when no piece can be placed.</summary>
    public void Pass() => GameLogic.Instance.ProcessLevelFinish();

    protected override void OnCreate()
    {
        App.Register(this);
        base.OnCreate();
    }

    protected override void OnFirstFrame() =>
        Array.ForEach(Listeners, listener => MessageSystemManager.Instance.AddListener(listener.Id, listener.Handler));

    protected override void OnDisable()
    {
        StopCountDown();
        Resume();
        RestBars();
        ResetPos();
        TopCanvasManager.Instance.Clear();
    }

    protected override void OnDestroy() =>
        Array.ForEach(Listeners, listener => MessageSystemManager.Instance.RemoveListener(listener.Id, listener.Handler));

    private void OnCoinsChanged(object? payload) => UpdateUI();

    private void OnCoinsSpent(object? payload) =>
        TweenUtility.CountTo(PlayerCoinsText, UserData.Current.Coin, CoinCountSeconds).Then(UpdateUI);

    private void OnCoinsCollected(object? count)
    {
        UserDataManager.Instance.AddCoins((int)count!);
        UpdateUI();
    }
}
