namespace Quorvane.Vesk.Core;

// How a game ends on the board: it turns grey and what follows is decided, or the level is won.
public sealed partial class Board
{
    private const float WinDelay = 0.4f;

    /// <summary>Cells that are still turning grey.</summary>
    private int grayCell;

    private Win win;

    private enum Win
    {
        None,
        Due,
        Announced,
    }

    /// <summary>The goal is reached, but the player has not been told yet.</summary>
    public bool IsWinPending => win == Win.Due || (win == Win.None && LevelManager.Instance.GameOver);

    internal bool IsWinAnnounced => win == Win.Announced;

    public void PlayGameOverAnime()
    {
        AudioManager.Instance.PauseBackgroundMusic();
        var occupied = GetOccupiedCells();
        occupied.Shuffle();
        grayCell += occupied.Count;
        for (var index = 0; index < occupied.Count; index++)
        {
            occupied[index].SetCellGray(index, step: 1f / occupied.Count);
        }

        CheckEnd();
        AudioManager.Instance.PlayAudioEffect("game_over");
    }

    public void CheckGrayCellCount()
    {
        grayCell--;
        CheckEnd();
    }

    /// <summary>Once the whole board is grey: a coin level is won, and any other game offers a continue or ends.</summary>
    public void CheckEnd()
    {
        if (grayCell != 0 || GameLogic.IsLeaving)
        {
            return;
        }

        TopCanvasManager.Instance.ToggleTouchMask(false);
        if (LevelManager.Instance.IsCoinLevel())
        {
            GameWin();
        }
        else if (ContinueVisible())
        {
            DialogManager.Instance.ShowDialog(DialogName.GameOverRewardVideoDlg);
        }
        else
        {
            ShowLostBoardInterstitial();
            GameLogic.Instance.ProcessGameOver();
        }
    }

    public static bool ContinueVisible() => GlobalVariables.GameType switch
    {
        GameType.Level or GameType.DailyPuzzle => true,
        GameType.Tournament => false,
        _ => GameLogic.Instance.ContinueNum == 0
            && (Profile.RemoveVideoPurchased || QuorvaneAdManager.Instance.IsRewardVideoLoaded()),
    };

    public void CheckLevelWin()
    {
        if (LevelManager.Instance.IsLevelWin())
        {
            GameLogic.Instance.State = GameLogic.GameState.Over;
            GameWin();
        }
    }

    /// <summary>Announces the win in a moment, once to a game.</summary>
    public void GameWin()
    {
        if (win == Win.None)
        {
            win = Win.Due;
            Timer.Schedule(this, WinDelay, AnnounceWin);
        }
    }

    /// <summary>Moves the player's progress past the level and writes it down. Doing so again changes nothing.</summary>
    internal static void RecordWin()
    {
        LevelManager.Instance.ClearCache(GlobalVariables.GameType);
        if (GlobalVariables.GameType == GameType.Level)
        {
            Profile.Level = GameLogic.Instance.PlayedLevel + 1;
        }
        else
        {
            UserDataManager.Instance.MarkDailyPuzzleDone();
        }

        UserDataManager.Instance.Save();
    }

    /// <summary>Drops whatever was still to happen in the game on the board.</summary>
    internal void Abandon()
    {
        StopRoutines();
        ResetChainAudioFlag();
        if (grayCell > 0)
        {
            Array.ForEach(cells, cell => cell.Bg.KillTweens());
        }

        // The end of a game stops the music, and the step that would have brought it back may be among those dropped.
        AudioManager.Instance.KeepBackgroundMusicPlaying();
        (grayCell, win) = (0, Win.None);
        LevelManager.Instance.GameOver = false;
    }

    private static void ShowLostBoardInterstitial()
    {
        if (GameAdLogic.IsShowRetryGameInterstitial())
        {
            Log.Info("Play Game Start Interstitial.");
            QuorvaneAdManager.Instance.ShowInterstitial("RetryGame");
        }
        else
        {
            Log.Info("ProcessGameOver.");
        }
    }

    private void AnnounceWin()
    {
        if (GameLogic.IsLeaving)
        {
            return;
        }

        win = Win.Announced;

        // The dialog reads the level from the profile, which a save in the last moments has already moved on.
        Profile.Level = GameLogic.Instance.PlayedLevel;
        DialogManager.Instance.ShowDialog(DialogName.LevelWinDlg);
        RecordWin();
    }
}
