/*
 * Starts a game in the current mode: StartGame wipes the last game's state, picks a saved game or
 * none, sets up the board and HUD, and has the tray filled at once or after a delay. The save
 * passes by ref through SetUpBoard and its helpers, which may turn it into null, so the combo,
 * clock and tray read it only afterwards. The pending deal sits in dealFirstTray, where
 * IsMoveInFlight, PrepareToSave and Abandon also reach it. When a level can't be played,
 * GiveUpLevel switches to the main scene instead.
 */
namespace Quorvane.Vesk.Core;

public sealed partial class GameLogic
{
    /// <summary>Set while the first tray waits for the HUD to slide in.</summary>
    private Action? dealFirstTray;

    /// <summary>The profile's level when this game began.</summary>
    public int PlayedLevel { get; private set; }

    /// <summary>Begins play in the chosen mode, resuming its saved game unless there is none or this is a restart.</summary>
    /// <param name="delayTime">Seconds before the tray is filled.</param>
    public void StartGame(bool showTutorial, float delayTime)
    {
        Reset();
        var save = GlobalVariables.RestartGame ? null : LevelManager.Instance.RestoreLevel(Mode, checkOver: true);
        // Must precede the deal, which can find that no piece fits and end the game. After a retry
        // State is still Over, and ProcessLevelFinish would return without doing anything.
        State = GameState.Run;
        Hud.ResetPos();
        Hud.SetTopUIShow(Mode);
        if (!SetUpBoard(ref save))
        {
            GiveUpLevel();
            return;
        }

        (ComboCount, ComboRemainCount) = (save?.ComboCount ?? 0, save?.ComboRemainCount ?? 0);
        Hud.ResetComboEffect();
        TALogController.LogPlayLevel();
        MessageSystemManager.Instance.SendMessage(EventMessageType.PlayLevelEvent);
        if (TestConfig.active)
        {
            (Profile.DiscardNum, Profile.UnDoNum) = (TestConfig.TestDiscardNum, TestConfig.TestUndoNum);
        }

        // On a restart save is null here, so the tournament clock is read from the stored game
        // separately; other modes pass -1.
        Hud.InitCountDown(save, Mode == GameType.Tournament ? SavedTournamentSeconds() : -1);
        FillTray(save, delayTime);
        UpdateGameUI();
        if (Mode == GameType.Level && showTutorial)
        {
            CheckTutorial();
        }
        else if (Mode == GameType.Advance)
        {
            DrawNextObstacle();
            Hud.NextObstacle.SetNumber(ObstacleMove);
            IntroduceObstacles();
        }

        // Cleared only now, because the choice of save and the reset of the lose count depend on
        // it.
        GlobalVariables.RestartGame = false;
        Hud.GameDebugInfo.UpdateInfo();
    }

    /// <summary>A restart in a tournament resumes nothing but the clock, and a saved seat holds nothing else.</summary>
    private static int SavedTournamentSeconds() =>
        LevelManager.Instance.RestoreLevel(GameType.Tournament, checkOver: false) is { GameState: not GameState.Over } saved
            ? saved.Countdown
            : 0;

    /// <param name="save">Becomes none if it turns out not to belong on this board.</param>
    /// <returns>False when the level can't be played.</returns>
    private static bool SetUpBoard(ref SaveLevel? save)
    {
        var levels = LevelManager.Instance;
        switch (Mode)
        {
            case GameType.Level:
                var playable = SetUpLevel(levels.LoadLevel(Profile.Group, Profile.Level, loadOtherGroup: true), ref save);
                // The save has been vetted by now, so a rejected one also resets the count, while
                // a retry keeps it.
                if (save == null && !GlobalVariables.RestartGame)
                {
                    Profile.LevelLoseCount = 0;
                }

                Hud.ShowRedHint();
                return playable;
            case GameType.DailyPuzzle:
                // A puzzle begun on another date is not resumed: both the save in hand and the
                // stored one are dropped.
                if (Profile.DailyPuzzleStartTime.Date != Time.Now.Date)
                {
                    save = null;
                    levels.ClearCache(Mode);
                }

                return SetUpLevel(levels.LoadDailyPuzzle(UserDataManager.Instance.GetDailyPuzzleLevel()), ref save);
            default:
                SetUpEndlessGame(ref save);
                return true;
        }
    }

    private static bool SetUpLevel(LevelData? level, ref SaveLevel? save)
    {
        if (level == null || !LevelManager.Instance.IsPlayable(level, Mode))
        {
            return false;
        }

        save = IsTutorialBoard ? null : LevelManager.Instance.Vet(save, Mode, level.Rows);
        Hud.LevelTopUI.Init(level);
        if (IsTutorialBoard)
        {
            // The lesson is set up on this board later, by CheckTutorial, if StartGame was asked
            // to show it.
            Board.Instance.CreateBoard(StageManager.Instance.StageList[StageManager.ClassicStage], save: null);
            return true;
        }

        return Board.Instance.CreateBoard(level, save);
    }

    private static void SetUpEndlessGame(ref SaveLevel? save)
    {
        var hasObstacles = Mode == GameType.Advance;
        Hud.ObstacleLock.Active = !hasObstacles;
        Hud.IconObstacle.Owner.Active = Hud.NextObstacle.Owner.Active = hasObstacles;
        var stage = StageManager.Instance.StageList[hasObstacles ? StageManager.AdvanceStage : StageManager.ClassicStage];
        save = LevelManager.Instance.Vet(save, Mode, stage.RowSize);
        Board.Instance.CreateBoard(stage, save);
        if (!hasObstacles)
        {
            // A resumed Classic game keeps its limit; a saved 0 counts as none, and a new limit is
            // drawn.
            Tray.PerfectRefreshLimit = Mode == GameType.Classic && save is { PerfectRefreshLimit: not 0 }
                ? save.PerfectRefreshLimit
                : Chance.Range(Config.CLASSIC_L2_LIMIT_MIN, Config.CLASSIC_L2_LIMIT_MAX + 1);
        }

        if (Mode == GameType.Tournament && save != null)
        {
            DialogManager.Instance.ShowDialog(DialogName.TournamentContinueDlg);
        }
    }

    private void Reset()
    {
        Abandon();
        (Score, LinesScore, ComboScore, IncreasedScore) = (0, 0, 0, 0);
        (Move, ContinueNum, DifficultyLevel, PlayedLevel) = (0, 0, 1, Profile.Level);
        GlobalVariables.BrokenNewRecordInGame = false;
        Hud.ResetNewRecordEffect();
        Hud.LevelTopUI.DisableCoinSort();
        TopCanvasManager.Instance.IsShowCheer = false;
    }

    private void FillTray(SaveLevel? save, float delay)
    {
        dealFirstTray = () => Tray.CreateShapeSelector(save);
        if (delay > 0)
        {
            Timer.Schedule(this, delay, DealFirstTray);
        }
        else
        {
            DealFirstTray();
        }
    }

    private void DealFirstTray()
    {
        var deal = dealFirstTray;
        // Emptied before the call, so that one tray is dealt once: if PrepareToSave deals early,
        // the timer later finds null and does nothing.
        dealFirstTray = null;
        deal?.Invoke();
    }

    private void GiveUpLevel()
    {
        // PrepareToSave returns false in this state, so a level that never began is not saved.
        State = GameState.Initialize;
        // StartGame returns right after this call, before its own reset of the flag.
        GlobalVariables.RestartGame = false;
        Notices.Show("#level_unreadable");
        SceneTransManager.Instance.SwitchTo(SceneName.Main, startAlpha: 1);
    }
}
