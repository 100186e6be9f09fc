/*
 * Saves, restores and discards the game in progress, with one file to each mode. SaveLevel
 * captures the live game from the board, tray, goal bar and GameLogic, and writes it out.
 * RestoreLevel goes the other way: Read loads the file, Vet checks that its contents could stand
 * on a board, and IsOfCurrentLevel then refuses a level game that no longer matches the player's
 * level. A file that fails to read or to pass Vet is set aside with a notice, whereas a merely
 * stale one is refused quietly and stays where it is.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvane.Plankwise;

// The saved game in progress: one file to a mode.
public sealed partial class LevelManager
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise, and the log would then lack them.
    /// </summary>
    private static readonly JsonSerializerOptions LogFormat = new() { IncludeFields = true };

    private static IFileSystem Files => App.Current.Host.Files;

    /// <summary>Writes the live game, whatever its mode, to the file of <paramref name="gameType"/>.</summary>
    public void SaveLevel(GameType gameType)
    {
        // With no live game, or one that refuses to be saved, nothing is written and an earlier
        // file stays as it was.
        if (App.Find<GameLogic>() is { } game && game.PrepareToSave())
        {
            var save = Capture(game);
            Log.Info("save json: " + JsonSerializer.Serialize(save, LogFormat));
            FileIOHelper.Instance.SaveFile(CachePath(gameType), save);
        }
    }

    /// <summary>Stands in for a tournament game until it is first saved, so that a kill can't lose a paid seat.</summary>
    public void SaveSeat(int playerRoomId, long endTime, int seconds) => FileIOHelper.Instance.SaveFile(
        CachePath(GameType.Tournament), new SaveLevel { Level = playerRoomId, EndTime = endTime, Countdown = seconds });

    /// <param name="checkOver">Whether a game that had already ended, or a mere seat, counts as none.</param>
    /// <returns>None when there is no saved game, or it is stale or damaged. A damaged one is set aside.</returns>
    public SaveLevel? RestoreLevel(GameType gameType, bool checkOver)
    {
        // The largest board is the limit here, since the size in play isn't known; Vet is public
        // so that a caller can check again with a smaller one.
        if (Vet(Read(gameType), gameType, Board.LargeSize) is not { } save)
        {
            return null;
        }

        Log.Info("RestoreLevel: " + JsonSerializer.Serialize(save, LogFormat));
        var isSeat = gameType == GameType.Tournament && save.GameState == GameLogic.GameState.Initialize;
        var isUnplayable = checkOver && (isSeat || save.GameState == GameLogic.GameState.Over);
        // IsOfCurrentLevel runs only for level games that passed the other tests. It may load the
        // level file, which also replaces LevelData.
        return isUnplayable || (gameType == GameType.Level && !IsOfCurrentLevel(save)) ? null : save;
    }

    /// <summary>
    /// A failed delete is only logged, so the old game may still be there to restore.
    /// </summary>
    public void ClearCache(GameType gameType)
    {
        try
        {
            Files.Delete(CachePath(gameType));
        }
        catch (IOException failure)
        {
            Log.Error($"Could not delete the saved game: {failure.Message}");
        }
    }

    /// <summary>Passes a saved game that can be put on a board of that size, and sets any other aside.</summary>
    public SaveLevel? Vet(SaveLevel? save, GameType gameType, int boardSize)
    {
        // No save passes through as null without a notice. The tests stop at the first failure, so
        // the cell and tray checks see only saves that are complete and plausible.
        if (save == null
            || (save.IsComplete() && save.IsPlausible()
                && HasSoundCells(save, boardSize) && HasSoundTray(save, gameType, boardSize)))
        {
            return save;
        }

        SetAside(gameType, "It holds numbers, cells, elements or pieces that no game can have.");
        return null;
    }

    /// <summary>
    /// Saving, seats, reading, deleting and setting aside all go through this path, which is why a
    /// tournament's first real save overwrites its seat.
    /// </summary>
    public static string CachePath(GameType gameType) =>
        string.Format(CultureInfo.InvariantCulture, Config.LEVEL_CACHE_PATH, gameType);

    private static SaveLevel? Read(GameType gameType)
    {
        try
        {
            return FileIOHelper.Instance.Read<SaveLevel>(CachePath(gameType));
        }
        catch (IOException failure)
        {
            SetAside(gameType, failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The player is told even if the file could not be moved, because the game is not resumed
    /// either way.
    /// </summary>
    private static void SetAside(GameType gameType, string reason)
    {
        Log.Warning($"The saved {gameType} game can't be resumed. {reason}");
        try
        {
            Files.SetAside(CachePath(gameType));
        }
        catch (IOException failure)
        {
            Log.Error($"Could not set the saved game aside: {failure.Message}");
        }

        Notices.Show("#saved_game_unreadable");
    }

    private SaveLevel Capture(GameLogic game)
    {
        var tray = ShapeController.Instance;
        var save = new SaveLevel
        {
            Level = Profile.Level,
            GameState = game.StateToSave,
            CurrentScore = game.Score,
            CurrentLinesScore = game.LinesScore,
            CurrentComboScore = game.ComboScore,
            CollectData = GoalBar.GetCollectData(),
            Countdown = GameSceneUIManager.Instance.Countdown,
            CellList = Board.Instance.GetOccupiedCells().ConvertAll(cell => cell.ToSaved()),
            SaveSlotList = [.. tray.Pieces.Select(piece => new SaveSlot(piece.Index, piece.Info, piece.GetFillElement()))],
            ShapeRefreshCount = tray.RefreshCount,
            PerfectRefreshLimit = tray.PerfectRefreshLimit,
            ComboCount = game.ComboCount,
            ComboRemainCount = game.ComboRemainCount,
        };
        // Level starts as the profile's level. A mode with levels adds its goal, version and the
        // preset pieces not yet dealt; a tournament replaces Level with its room id; other modes
        // keep the defaults.
        if (RunningLevel is { } level)
        {
            (save.GoalMode, save.ShapeIdList, save.Version) = (level.GoalMode, level.ShapeIdList, level.Version);
        }
        else if (GlobalVariables.GameType == GameType.Tournament)
        {
            (save.Level, save.EndTime) = (TournamentManager.Instance.CurrentRoomId, TournamentManager.Instance.CurrentEndTime);
        }

        return save;
    }

    private bool IsOfCurrentLevel(SaveLevel save)
    {
        if (save.Level != Profile.Level || LoadLevel(Profile.Group, Profile.Level, loadOtherGroup: true) is not { } level)
        {
            return false;
        }

        // A save of version 200 is stale once the file says 300; an equal or later version passes.
        if (save.Version < level.Version)
        {
            Log.Info("关卡文件更新，重新开始");
            return false;
        }

        var targets = save.CollectData ?? [];
        // Equal counts plus every saved name being found means that both hold the same names. The
        // amounts are not compared.
        return targets.Count == level.CollectData.Count && targets.Keys.All(level.CollectData.ContainsKey);
    }

    /// <summary>
    /// No two cells may share a place: two entries at 2,3 leave one after DistinctBy, and the
    /// counts differ. The cast to uint turns -1 into 4294967295, so one comparison refuses both
    /// negative and too large positions.
    /// </summary>
    private bool HasSoundCells(SaveLevel save, int boardSize) =>
        save.CellList.DistinctBy(cell => (cell.Row, cell.Col)).Count() == save.CellList.Count
        && save.CellList.TrueForAll(cell =>
            (uint)cell.Row < boardSize
            && (uint)cell.Col < boardSize
            && Enum.IsDefined(cell.State)
            && cell.FillElementIdList.TrueForAll(id => GetElementById(id) is { } element && KindOf(element) != null));

    /// <summary>
    /// Slots may be missing but not repeated, and a shape needs at least one filled square. Preset
    /// ids are looked up among the shapes of the given mode, with a null list counting as empty. A
    /// plain block passes without an entry in the element table.
    /// </summary>
    private bool HasSoundTray(SaveLevel save, GameType gameType, int boardSize) =>
        save.SaveSlotList.DistinctBy(slot => slot.Index).Count() == save.SaveSlotList.Count
        && AreShapesOf(gameType, save.ShapeIdList ?? [])
        && save.SaveSlotList.TrueForAll(slot =>
            (uint)slot.Index < ShapeInfoManager.SHAPE_SELECTOR_SLOT
            && Math.Max(slot.Shape.rows, slot.Shape.cols) <= boardSize
            && slot.Shape.grid.Contains(1)
            && slot.FillElementList.All(name => name == ElementName.Block || GetElementByName(name) != null));
}
