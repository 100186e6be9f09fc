namespace Quorvane.Vesk.Core;

/// <summary>The game scene: starts the game, and takes the input that is meant for neither the tray nor the HUD.</summary>
public sealed class GameSceneManager() : BaseSceneManager(GameSceneUIManager.Instance)
{
    /// <summary>The tray's well has slid in by then.</summary>
    private const float TrayDelay = 0.42f;

    /// <summary>These act on the game. One may be left under another dialog, or open as the scene fades.</summary>
    private static readonly string[] DialogsOfTheGame =
    [
        DialogName.SettingDlg, DialogName.GuideDlg, DialogName.GameOverRewardVideoDlg,
        DialogName.GameWinDlg, DialogName.BestScoreDlg, DialogName.LevelWinDlg, DialogName.LevelLoseDlg,
    ];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GameLogic.Instance.StartGame(showTutorial: true, GameLogic.IsTutorialBoard ? 0 : TrayDelay);
    }

    protected override void OnUpdate()
    {
        // A press that a dialog took is not meant for the board beneath it.
        if (Input.Press is { } point && Input.PressTarget == null && GameLogic.Instance.State == GameLogic.GameState.Run)
        {
            ReportRowAt(point);
        }
    }

    protected override void OnDisable()
    {
        Array.ForEach(DialogsOfTheGame, DialogManager.Instance.HideDialog);
        base.OnDisable();
    }

    protected override void OnUnhandledBackKey()
    {
        Log.Info("escape clicked");
        if (!DialogManager.Instance.IsDialogShowing() && !GameLogic.IsLeaving)
        {
            AudioManager.Instance.PlayAudioEffect("button_click");
            DialogManager.Instance.ShowDialog(DialogName.SettingDlg);
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused
            && GlobalVariables.GameType == GameType.Tournament
            && GameLogic.Instance.State != GameLogic.GameState.Over
            && GameSceneUIManager.Instance is { Countdown: > 0, Paused: false }
            && LevelManager.Instance.RestoreLevel(GameType.Tournament, checkOver: true) != null)
        {
            DialogManager.Instance.ShowDialog(DialogName.TournamentContinueDlg);
        }
    }

    /// <summary>Tells a prop that is waiting for a row which one was pressed.</summary>
    private static void ReportRowAt(Vector2 point)
    {
        var board = Board.Instance;
        var row = board.GetRow(point);
        Log.Info("mouse down");
        LogManager.Debug(LogTags.BOARD, "OnMouseDown");
        LogManager.Debug(LogTags.BOARD, "touch start x {0}", point.X);
        LogManager.Debug(LogTags.BOARD, "touch start y {0}", point.Y);
        LogManager.Debug(LogTags.BOARD, "touch row {0}", row);
        LogManager.Debug(LogTags.BOARD, "touch col {0}", board.GetCol(point));
        if (row >= 0 && row < board.RowSize)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.ClickCell, row);
        }
    }

    [Template("Scenes/" + SceneName.Game)]
    private static SceneObject Layout()
    {
        var scene = new SceneObject(SceneName.Game);
        Board.AddTo(scene);
        scene.Child("Tray").Add(new ShapeController());
        scene.Child("Effects").Add(new PoolMananger());
        scene.Child("GameLogic").Add(new GameLogic());
        scene.Add(new GameSceneManager());
        return scene;
    }
}
