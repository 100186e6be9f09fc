using System.Text;

namespace Quorvane.Plankwise.Tools;

public sealed partial class GameDriver
{
    /// <summary>Goes to the game scene in a mode, past the home screen, and waits for the tray.</summary>
    public void EnterMode(GameType mode)
    {
        App.MakeCurrent();
        GlobalVariables.GameType = mode;
        SceneTransManager.Instance.SwitchTo(SceneName.Game);
        WaitUntil(() => !SceneTransManager.Instance.IsSwitching && App.Find<GameLogic>() is not { IsMoveInFlight: true });
    }

    /// <summary>Enters a mode on a given position, by way of a saved game.</summary>
    /// <param name="board">A <see cref="BoardPicture"/>.</param>
    /// <param name="tray">Up to three <see cref="ShapeIds"/>, from the left slot on.</param>
    /// <param name="change">Sets anything else in the saved game, such as its score.</param>
    public void EnterMode(GameType mode, string board, int[] tray, Action<SaveLevel>? change = null)
    {
        App.MakeCurrent();
        var level = LevelOf(mode);
        var save = new SaveLevel
        {
            Level = UserData.Current.Level,
            GameState = GameLogic.GameState.Run,
            GoalMode = level?.GoalMode ?? default,
            Version = level?.Version ?? 0,
            CollectData = level?.CollectData.ToDictionary(goal => goal.Key, goal => goal.Key == "Coin" ? 0 : goal.Value),
            Countdown = 60,
            CellList = BoardPicture.Read(board),
            SaveSlotList =
            [
                .. tray.Select(id => ShapeInfoManager.GetLevelShapeById(id))
                    .Select((shape, slot) => new SaveSlot(slot, shape, new ElementName[shape.grid.Length])),
            ],
        };
        change?.Invoke(save);
        FileIOHelper.Instance.SaveFile($"{App.Host.DataDirectory}/{SavedGameFile(mode)}", save);
        EnterMode(mode);
    }

    /// <summary>Replaces, for this machine only, the level that the player is at, or today's puzzle.</summary>
    public void UseLevel(LevelData level, GameType mode = GameType.Level)
    {
        App.MakeCurrent();
        Assets.Write(LevelKey(mode), Encoding.UTF8.GetBytes(LevelFile.Write(level)));
    }

    public static string SavedGamePath(GameType mode) => HeadlessHost.PathOf(SavedGameFile(mode));

    /// <summary>Drops a tray piece with the bottom left corner of its bounding box on a cell, and lets it land.</summary>
    /// <returns>Whether the board took it.</returns>
    public bool Drag(int slot, int toRow, int toCol)
    {
        var piece = Grab(slot);
        Release(QueueMoveTo(piece, toRow, toCol));
        WaitUntil(() => !ShapeController.Instance.IsLanding);
        return !ShapeController.Instance.Pieces.Contains(piece);
    }

    /// <summary>As <see cref="Drag"/>, but keeps hold of the piece.</summary>
    /// <returns>Where the pointer is, to <see cref="Release"/> it there.</returns>
    public Vector2 Hold(int slot, int overRow, int overCol)
    {
        var pointer = QueueMoveTo(Grab(slot), overRow, overCol);
        Step();
        return pointer;
    }

    public GameSnapshot Snapshot()
    {
        App.MakeCurrent();
        var tray = ShapeController.Instance.Slots.Select(piece =>
            piece == null ? "-" : piece.Info.id + string.Concat(piece.GetFillElement().Select(Carried)));
        return new GameSnapshot(BoardPicture.Of(Board.Instance.BoardInfo), string.Join(' ', tray), GameLogic.Instance.Score);

        static string Carried(ElementName element, int square) => element == ElementName.Block ? "" : $":{element}@{square}";
    }

    private static string SavedGameFile(GameType mode) => $"{mode}Cache.dat";

    private static LevelData? LevelOf(GameType mode) =>
        Assets.Exists(LevelKey(mode)) ? LevelFile.Parse(TextAsset.Load(LevelKey(mode)).Text) : null;

    private static string LevelKey(GameType mode) => mode switch
    {
        GameType.Level => LevelUtil.GetLevelPath(group: 0, UserData.Current.Level),
        GameType.DailyPuzzle => LevelUtil.GetDailyPuzzlePath(UserDataManager.Instance.GetDailyPuzzleLevel()),
        _ => "none",
    };

    private Shape Grab(int slot)
    {
        WaitUntil(
            () => ShapeController.Instance.Slots[slot] is { } piece && Input.TargetAt(piece.Transform.Position) == piece,
            what: $"a piece to be within reach in slot {slot}");
        var grabbed = ShapeController.Instance.Slots[slot]!;
        Press(grabbed.Transform.Position);
        return grabbed;
    }

    private Vector2 QueueMoveTo(Shape piece, int row, int col)
    {
        var pointer = Input.Pointer + Board.Instance.GetCellPos(row, col) - piece.CornerPosition;

        // By a detour, since a pointer that hardly moves has only clicked.
        App.InputQueue.PointerMove(App.Camera.ToWindow(Input.Pointer + Vector2.UnitX));
        App.InputQueue.PointerMove(App.Camera.ToWindow(pointer));
        return pointer;
    }
}
