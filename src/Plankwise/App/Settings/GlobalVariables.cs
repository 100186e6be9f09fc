namespace Quorvane;

/// <summary>What the whole game shares during one run. None of it is saved.</summary>
public static class GlobalVariables
{
    /// <summary>The store that the build came from.</summary>
    public static string? Channel { get => Run.Channel; set => Run.Channel = value; }

    /// <summary>A request for a rating is due.</summary>
    public static bool IfPopUpRate { get => Run.IfPopUpRate; set => Run.IfPopUpRate = value; }

    /// <summary>This run began with a new profile.</summary>
    public static bool FirstEnter { get => Run.FirstEnter; set => Run.FirstEnter = value; }

    /// <summary>Whether a continue clears rows (true) or columns.</summary>
    public static bool RowOrCol { get => Run.RowOrCol; set => Run.RowOrCol = value; }

    /// <summary>Clear this before sending the player out of the game, so that no ad greets their return.</summary>
    public static bool ResumeFromDesktop { get => Run.ResumeFromDesktop; set => Run.ResumeFromDesktop = value; }

    /// <summary>While set, the back key closes no dialog.</summary>
    public static bool ShowingTutorial { get => Run.ShowingTutorial; set => Run.ShowingTutorial = value; }

    public static GameType GameType { get => Run.GameType; set => Run.GameType = value; }

    public static int MaxLevel { get => Run.MaxLevel; set => Run.MaxLevel = value; }

    /// <summary>The player left from a request for a rating, which their return closes.</summary>
    public static bool SwitchOutRate { get => Run.SwitchOutRate; set => Run.SwitchOutRate = value; }

    /// <summary>This game's score has passed the best score.</summary>
    public static bool BrokenNewRecordInGame { get => Run.BrokenNewRecordInGame; set => Run.BrokenNewRecordInGame = value; }

    /// <summary>The next game starts afresh, not from the saved game.</summary>
    public static bool RestartGame { get => Run.RestartGame; set => Run.RestartGame = value; }

    /// <summary>How many consecutive games finished on 300 points or more.</summary>
    public static int MoreThan300Score { get => Run.MoreThan300Score; set => Run.MoreThan300Score = value; }

    /// <summary>How many consecutive games finished on 100 points or fewer.</summary>
    public static int LessThan100Score { get => Run.LessThan100Score; set => Run.LessThan100Score = value; }

    private static Values Run => App.Shared<Values>();

    private sealed class Values
    {
        public string? Channel;
        public bool IfPopUpRate;
        public bool FirstEnter = true;
        public bool RowOrCol;
        public bool ResumeFromDesktop = true;
        public bool ShowingTutorial;
        public GameType GameType = GameType.Level;
        public int MaxLevel = 1;
        public bool SwitchOutRate;
        public bool BrokenNewRecordInGame;
        public bool RestartGame;
        public int MoreThan300Score;
        public int LessThan100Score;
    }
}
