namespace Quorvane.Vesk.Core;

public sealed partial class GameLogic
{
    private const float ScoreCountSeconds = 0.4f;

    /// <summary>The player's record in this mode; none in the modes that show none.</summary>
    private static int? BestScore => Mode switch
    {
        GameType.Classic => Profile.HighBasicScore,
        GameType.Advance => Profile.HighScore,
        _ => null,
    };

    public void AddScore(int num)
    {
        DifficultyLevel = CalculateDifficultyLevel();
        TweenUtility.AnimateNum(Score, num, Hud.ScoreText, ScoreCountSeconds, delay: 0);
        TweenUtility.AnimateNum(Score, num, Hud.TournamentScoreText, ScoreCountSeconds, delay: 0);
        Score += num;
        if (IsTutorialBoard)
        {
            return;
        }

        Hud.SetScore(Score);
        if (!GlobalVariables.BrokenNewRecordInGame && BestScore > 0 && Score > BestScore)
        {
            GlobalVariables.BrokenNewRecordInGame = true;
            Hud.ShowInGameHighScoreAnime();
        }
    }

    public int CalculateDifficultyLevel() => Stage.DifficultyAt(Score);

    public void CreateFromSavedProgress() => Score = Profile.SavedScore;

    public void UpdateGameUI()
    {
        Log.Info("UpdateGameUI " + Mode);
        Hud.SetScore(Score);
        if (BestScore is { } best)
        {
            Hud.SetHighScore(best);
        }
    }

    /// <summary>Enters a new record in the profile, for a game that the player leaves without its summary.</summary>
    internal void KeepBestScore()
    {
        if (Mode == GameType.Classic)
        {
            Profile.HighBasicScore = Math.Max(Profile.HighBasicScore, Score);
        }
        else if (Mode == GameType.Advance)
        {
            Profile.HighScore = Math.Max(Profile.HighScore, Score);
        }
    }

    /// <summary>Moves the combo on, and adds what a clear earns to the move's points.</summary>
    /// <returns>What the clear earns.</returns>
    internal int ScoreClear(int lines)
    {
        if (Scoring.HasCombos(Mode, Profile.Group))
        {
            (ComboCount, ComboRemainCount) = (ComboCount + 1, Scoring.ComboGrace);
            if (ComboCount >= Scoring.HotCombo)
            {
                Hud.ShowHeartAni(true);
                Hud.ShowHeartDumpAni();
            }
        }
        else
        {
            EndCombo();
        }

        var (forLines, bonus) = (Scoring.Lines(lines), Scoring.ComboBonus(ComboCount));
        LinesScore += forLines;
        ComboScore += bonus;
        IncreasedScore += forLines + bonus;
        return forLines + bonus;
    }

    /// <summary>A placement has cleared nothing.</summary>
    internal void WindComboDown()
    {
        if (!Mode.HasGoal && --ComboRemainCount <= 0)
        {
            EndCombo();
        }
    }

    private void EndCombo()
    {
        ComboCount = 0;
        Hud.ShowHeartAni(false);
    }
}
