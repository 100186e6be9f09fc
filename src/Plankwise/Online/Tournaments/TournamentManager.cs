namespace Quorvane.Vesk.Core.UI;

/// <summary>The room kinds, and the player's way through a tournament: into a room, and back with a score.</summary>
public sealed class TournamentManager : MonoSingleton<TournamentManager>
{
    private const string FallbackRoomKinds = "Configs/TournamentRoom";
    private const int UsualPlaySeconds = 300;
    private const float JoinFadeStart = 200f / 255;

    /// <summary>The room kinds; null until the lobby has loaded them.</summary>
    public List<TournamentConfig>? Config { get; set; }

    /// <summary>The id of the player's entry in the current game's room.</summary>
    public int CurrentRoomId { get; set; }

    /// <summary>When that room ends, in Unix seconds.</summary>
    public long CurrentEndTime { get; set; }

    public int CurrentRoomType { get; set; }

    private static MyServerManager Server => MyServerManager.Instance;

    /// <summary>The localisation key for the name of a kind of room.</summary>
    public static string GetNameBuyType(int type) => type switch
    {
        1 => "#starter",
        2 => "#novice",
        3 => "#apprentice",
        4 => "#pro",
        5 => "#veteran",
        6 => "#master",
        _ => "#champion",
    };

    public TournamentConfig? GetConfigByType(int type) => Config?.Find(kind => kind.Type == type);

    /// <summary>How long a game lasts in that kind of room, in seconds; a negative kind stands for the current game's.</summary>
    public int GetTimeByType(int type) => GetConfigByType(type < 0 ? CurrentRoomType : type)?.Time ?? UsualPlaySeconds;

    /// <summary>Takes the game's own list of room kinds, for when the server gives none.</summary>
    public void InitLocalRoomConfig()
    {
        try
        {
            Config = Wire.ReadRoomKinds(Resources.Load<TextAsset>(FallbackRoomKinds).Text);
        }
        catch (AssetException missing)
        {
            Log.Error(missing);
        }
    }

    /// <summary>Asks for a seat in a room of the kind. With the answer the fee is paid and the game begins.</summary>
    public void Join(TournamentConfig kind)
    {
        if (Server.IsAwaiting(MyRequestType.TournamentJoinRoom))
        {
            return;
        }

        // There is one saved tournament game, so a score that is still waiting must reach the server before the next begins.
        if (SavedGame() is { } waiting)
        {
            Server.TournamentUploadScore(waiting.CurrentScore, waiting.Level, successful: _ => AskForSeat(), ShowNetworkError);
        }
        else
        {
            AskForSeat();
        }

        void AskForSeat()
        {
            DeleteSavedGame();
            Server.TournamentJoinRoom(kind.Type, (entry, createTime) => Enter(kind, entry, createTime));
        }

        static void ShowNetworkError() => DialogManager.Instance.ShowDialog(DialogName.NetWorkErrorDlg);
    }

    /// <summary>Whether a saved game can still be played on, in which case it becomes the current one.</summary>
    public bool InGameTime()
    {
        if (SavedGame() is not { GameState: not GameLogic.GameState.Over } saved || saved.EndTime < TimeManager.Timestamp())
        {
            return false;
        }

        if (CurrentRoomId <= 0)
        {
            (CurrentRoomId, CurrentEndTime) = (saved.Level, saved.EndTime);
        }

        return true;
    }

    /// <summary>Uploads the score of the saved game, if there is one, finished or not.</summary>
    public void CheckLastMatch()
    {
        if (SavedGame() is { } saved)
        {
            UploadScore(saved.CurrentScore, saved.Level);
        }
    }

    /// <summary>Once the server has answered, the saved game is done with, and the room's ranking opens.</summary>
    public void UploadScore(int score, int playerRoomId) => Server.TournamentUploadScore(score, playerRoomId, roomId =>
    {
        DeleteSavedGame();
        if (roomId > 0)
        {
            DialogManager.Instance.ShowDialog(DialogName.TournamentRankDlg, roomId);
        }
    });

    protected override void Init() => Owner.KeepAcrossScenes();

    private static SaveLevel? SavedGame() => LevelManager.Instance.RestoreLevel(GameType.Tournament, checkOver: false);

    private static void DeleteSavedGame() => LevelManager.Instance.ClearCache(GameType.Tournament);

    private void Enter(TournamentConfig kind, int playerRoomId, string createTime)
    {
        var endTime = RoomTime.EndOf(createTime) ?? CurrentEndTime;
        LevelManager.Instance.SaveSeat(playerRoomId, endTime, kind.Time);
        UserDataManager.Instance.CostDiamond(kind.RegistrationFee);
        UserDataManager.Instance.Save();
        GlobalVariables.GameType = GameType.Tournament;
        (CurrentRoomId, CurrentRoomType) = (playerRoomId, kind.Type);
        CurrentEndTime = endTime;

        // What the player opened while waiting for the seat would lie over the game, with its clock running.
        DialogManager.Instance.CloseAllDialogs();
        SceneTransManager.Instance.SwitchTo(SceneName.Game, JoinFadeStart);
        AudioManager.Instance.PlayAudioEffect("game_start");
    }
}
