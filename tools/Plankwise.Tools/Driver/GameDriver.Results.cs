namespace Quorvane.Plankwise.Tools;

public sealed partial class GameDriver
{
    /// <summary>Leaves no room for a bar of five, on a board of either size.</summary>
    private const string CloggedBoard = """
        ###.####.
        ##.####.#
        #.####.##
        .####.###
        ####.####
        ###.####.
        ##.####.#
        #.####.##
        .####.###
        """;

    /// <summary>Enters a mode on a board where nothing fits, and waits for the dialog that follows.</summary>
    public void EnterLostGame(GameType mode, int score = 120, Action<SaveLevel>? change = null)
    {
        App.MakeCurrent();
        var size = LevelOf(mode)?.Rows ?? (mode == GameType.Advance ? Board.LargeSize : Board.SmallSize);
        var board = string.Join('\n', CloggedBoard.Split('\n')[..size].Select(row => row[..size]));
        EnterMode(mode, board, [ShapeIds.FlatFive], save =>
        {
            save.CurrentScore = score;
            change?.Invoke(save);
        });
        WaitUntil(DialogManager.Instance.IsDialogShowing);
    }

    /// <summary>Enters a level of the given goals, wins it with one move and waits for the win's dialog.</summary>
    /// <param name="gems">As in a <see cref="BoardPicture"/>. The goal is all of them; with none, a score.</param>
    public void EnterWonLevel(string gems = "", GameType mode = GameType.Level)
    {
        var goals = gems.CountBy(gem => gem switch
        {
            'r' => nameof(CollectName.RedDiamond),
            'b' => nameof(CollectName.BlueDiamond),
            'p' => nameof(CollectName.PurpleDiamond),
            _ => nameof(CollectName.Coin),
        }).ToDictionary();
        var level = new LevelData { Rows = Board.SmallSize, Cols = Board.SmallSize, Score = 300, CollectData = goals };
        level.GoalMode = goals.Count > 0 ? GoalMode.Collect : GoalMode.Score;
        UseLevel(level, mode);
        var bottomRow = "." + gems.PadRight(Board.SmallSize - 1, '#');
        EnterMode(mode, bottomRow, [ShapeIds.Dot], save => (save.CurrentScore, save.Countdown) = (295, 4));
        Drag(slot: 0, toRow: 0, toCol: 0);
        WaitUntil(() => Shows(DialogName.LevelWinDlg));
    }

    /// <summary>Drops the piece of the tutorial board that is showing into its gap, and waits for what comes next.</summary>
    public void SolveTutorialBoard()
    {
        WaitUntil(() => Shows(nameof(GamePlayTutorial)));
        var board = UserData.Current.TutorialProgress;
        Drag(slot: 1, toRow: board == 0 ? 4 : 3, toCol: board == 1 ? 4 : 3);
        WaitUntil(() => UserData.Current.TutorialProgress > board && GameLogic.Instance.State == GameLogic.GameState.Run);
    }
}
