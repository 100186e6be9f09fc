namespace Quorvane.Vesk.Core;

// The end of a game, and the ways on from there: a retry or a continue.
public sealed partial class GameLogic
{
    private const float GreyingDelay = 0.55f;
    private const float ContinueDelay = 0.8f;
    private const float SweepDelay = 0.5f;
    private const float RestartAfterSweep = 1.2f;
    private const int GamesBeforeRating = 5;
    private const int ScoreWorthRating = 50;

    /// <summary>The screen is fading to another scene, which no result dialog should follow the player into.</summary>
    internal static bool IsLeaving => SceneTransManager.Instance.CurrentScene != SceneName.Game;

    /// <summary>
    /// A bomb that has gone off ends the game though the state doesn't say so yet. A finished coin level is kept as running
    /// until its dialog pays the coins out: resumed, it finishes again at once.
    /// </summary>
    internal GameState StateToSave =>
        bombHasExploded ? GameState.Over
        : LevelManager.Instance.IsCoinLevel() && !GlobalVariables.RestartGame ? GameState.Run
        : State;

    /// <summary>Ends the game if no piece of the tray fits.</summary>
    public bool FinishIfStuck()
    {
        if (Board.Instance.CanRemainShapesFillBoard())
        {
            return false;
        }

        ProcessLevelFinish();
        return true;
    }

    /// <summary>Stops play and greys the board, once. The board then decides what follows.</summary>
    public void ProcessLevelFinish()
    {
        Tray.FinishLanding();
        if (State == GameState.Over)
        {
            return;
        }

        State = GameState.Over;
        TopCanvasManager.Instance.ToggleTouchMask(true);
        Timer.Schedule(this, GreyingDelay, Board.Instance.PlayGameOverAnime);
        Hud.StopCountDown();
        Profile.LastScore = Score;
        Profile.TimesOfGameOver++;
        GlobalVariables.IfPopUpRate |= Profile.TimesOfGameOver >= GamesBeforeRating && Score >= ScoreWorthRating;
        LogManager.Debug(LogTags.BOARD, "game fail");
    }

    /// <summary>The game is lost for good: shows the mode's result.</summary>
    public void ProcessGameOver()
    {
        Log.Info("ProcessGameOver.");
        State = GameState.Over;
        if (Mode == GameType.Tournament)
        {
            // The finished game stays saved until its score has been uploaded.
            LevelManager.Instance.SaveLevel(Mode);
            MessageSystemManager.Instance.SendMessage(EventMessageType.TournamentEnd);
            DialogManager.Instance.ShowDialog(DialogName.TournamentSettlementDlg);
            return;
        }

        LevelManager.Instance.ClearCache(Mode);
        if (BestScore is { } best)
        {
            DialogManager.Instance.ShowDialog(Score > best ? DialogName.BestScoreDlg : DialogName.GameWinDlg);
            return;
        }

        DialogManager.Instance.ShowDialog(DialogName.LevelLoseDlg);
        Hud.LevelTopUI.StopRoutines();
        Profile.LevelLoseCount++;
    }

    /// <param name="restartTime">Seconds until the new game, if there is nothing to sweep off the board first.</param>
    public void RetryLevel(bool showTutorial, float restartTime)
    {
        Tray.FinishLanding();
        var board = Board.Instance;
        if (board.IsWinPending)
        {
            return;
        }

        Abandon();
        State = GameState.Over;
        GlobalVariables.RestartGame = true;
        Tray.MoveAllShapeBack();
        var hasBlocks = board.GetOccupiedCells().Count > 0;
        Timer.Schedule(this, SweepDelay, () =>
        {
            board.PlayRestartAnime();
            board.Clear();
            if (hasBlocks)
            {
                AudioManager.Instance.PlayAudioEffect("match_explosion_1");
            }
        });
        Timer.Schedule(this, hasBlocks ? RestartAfterSweep : restartTime, () =>
        {
            Tray.Clear();
            if (!showTutorial)
            {
                AudioManager.Instance.PlayAudioEffect("game_start");
            }

            // A tutorial board that is restarted from the settings needs its blocks again.
            StartGame(showTutorial || IsTutorialBoard, delayTime: 0);
        });
    }

    public void DoContinue() => Resume(clearLines: LevelManager.Instance.RunningLevel == null);

    public void ContinueGame() => DoContinue();

    public void ContinueGameWithNoAds() => Timer.Schedule(this, ContinueDelay, () => Resume(clearLines: true));

    public void ProcessRewardVideoFinished()
    {
        Log.Info("Process Reward Video Finished, GameType: " + Mode);
        Timer.Schedule(this, ContinueDelay, DoContinue);
    }

    public void ProcessRewardVideoNotFinished()
    {
        Log.Info("Process Reward Video NotFinished");
        Timer.Schedule(this, ContinueDelay, ProcessGameOver);
    }

    /// <summary>Brings the game to a whole move, and secures a win that the player has not been told of yet.</summary>
    /// <returns>Whether there is a game to save.</returns>
    internal bool PrepareToSave()
    {
        // A restarting tournament game takes its clock from the file, which must stay as it is.
        if (State == GameState.Initialize || IsTutorialBoard || (Mode == GameType.Tournament && GlobalVariables.RestartGame))
        {
            return false;
        }

        DealFirstTray();
        Tray.FinishLanding();
        Tray.MoveAllShapeBack();
        if (Board.Instance.IsWinPending && !LevelManager.Instance.IsCoinLevel())
        {
            Board.RecordWin();
            return false;
        }

        return !Board.Instance.IsWinAnnounced;
    }

    protected override void OnDestroy()
    {
        Abandon();
        GlobalVariables.RestartGame = false;
    }

    /// <summary>Drops the steps that were still to come in this game.</summary>
    private void Abandon()
    {
        StopRoutines();
        (dealFirstTray, bombHasExploded) = (null, false);
        Board.Instance.Abandon();
        TopCanvasManager.Instance.ToggleTouchMask(false);
    }

    private void Resume(bool clearLines)
    {
        GlobalVariables.RestartGame = false;
        (State, bombHasExploded) = (GameState.Run, false);
        if (clearLines)
        {
            Board.Instance.ClearRandomGridsAndContinue();
        }
        else
        {
            Board.Instance.RefreshShape();
        }
    }
}
