using System.Text.Json;

namespace Quorvane;

/// <summary>The makers' scene for designing levels and daily puzzles, whose files it keeps in the asset folder.</summary>
public sealed partial class LevelEditor : Behaviour
{
    private GameType gameType = GameType.Level;

    public enum EditAction
    {
        None = 0,
        SelectElement = 1,
        DeleteElement = 2,
    }

    public required HeaderControls Header { private get; init; }

    public required Toolbar Tools { private get; init; }

    public required GoalControls Goal { private get; init; }

    public required ToastManager Toast { private get; init; }

    private static UserDataManager Profile => UserDataManager.Instance;

    /// <summary>Shows how a map of numbers comes out in a file.</summary>
    public static void Test() => Log.Info("json: " + JsonSerializer.Serialize(new Dictionary<int, int> { [1] = 100, [2] = 100 }));

    protected override void OnCreate()
    {
        // Without a framework, the editor is the first scene of the run and has to start the preload itself.
        if (GameEntry.Instance == null)
        {
            Resources.Instantiate(GameEntry.EditorTemplatePath);
            GameEntry.Event.Subscribe(PreloadSuccessEventArgs.EventId, OnPreloadSuccess);
        }
    }

    protected override void OnFirstFrame()
    {
        BuildGrid();
        OpenProfile();
        InitGameType();
        BindControls();
        SelectScoreMode();
        if (ProcedurePreload.Loaded)
        {
            PreloadSuccess();
        }
    }

    protected override void OnDestroy()
    {
        if (GameEntry.Instance != null)
        {
            GameEntry.Event.Unsubscribe(PreloadSuccessEventArgs.EventId, OnPreloadSuccess);
        }
    }

    /// <summary>A profile that is in memory is newer than its file, so it is written and never read again.</summary>
    private static void OpenProfile()
    {
        if (Profile.IsLoaded)
        {
            Profile.Save();
            return;
        }

        Profile.InitDesEncrypt(GlobalConstants.DesKey);
        Profile.Load();
    }

    private void OnPreloadSuccess(object? sender, PooledEvent args)
    {
        ShapeInfoManager.Init();
        PreloadSuccess();
    }

    private void PreloadSuccess()
    {
        Log.Info("LevelEditor: PreloadSuccess");
        LevelManager.Instance.LoadLevelConfig();
        BuildPalettes();
        BuildCollectRows();
    }

    private void InitGameType()
    {
        Header.Type.Options = [nameof(GameType.Level), nameof(GameType.DailyPuzzle)];

        // Play is the way back to the game, and with this number it leaves the player where they were.
        Header.Level.Text = Typed.Text(Profile.userData.Level);
    }

    private void BindControls()
    {
        Bind(Tools.Load, () => LoadLevelData(level: null));
        Bind(Tools.Save, SaveLevelData);
        Bind(Tools.New, NewLevelData);
        Bind(Tools.Clear, ClearLevelData);
        Bind(Tools.Delete, () => CurrentAction = EditAction.DeleteElement);
        Bind(Tools.Play, StartGame);
        Bind(Header.Previous, PreLevel);
        Bind(Header.Next, () => LoadLevelData(currentLevel + 1));
        BindGoal(Goal.ScoreToggle, "scoreToggle", SelectScoreMode);
        BindGoal(Goal.CollectToggle, "collectToggle", SelectCollectMode);
        Header.Type.Changed += _ => ChangeGameType();
        Header.Group.Changed += group => Profile.userData.Group = group;

        void Bind(Button button, Action operation) => button.Clicked += () => Toast.Attempt(operation);

        static void BindGoal(Toggle toggle, string name, Action select) => toggle.Changed += isOn =>
        {
            if (isOn)
            {
                Log.Info(name);
                select();
            }
        };
    }

    private void ChangeGameType()
    {
        gameType = Header.Type.Text.ToEnum<GameType>();
        Header.Group.Owner.Active = gameType == GameType.Level;
        Toast.Attempt(TakeBoardSize);
        StartAfresh();
    }

    private void NewLevelData()
    {
        CurrentAction = EditAction.None;
        if (TypedLevel(whenEmpty: "请输入关卡") == null)
        {
            return;
        }

        if (Header.Rows.Text.Length == 0 || Header.Cols.Text.Length == 0)
        {
            Toast.ShowToast("请关卡的行和列");
        }

        TakeBoardSize();
        StartAfresh();
    }

    private void StartAfresh()
    {
        collectList.ForEach(row => row.Clear());
        Goal.Score.Text = "";
        SelectCollectMode();
        BuildGrid();
    }

    /// <summary>Starts the game over, with the player at the typed level. A daily puzzle stays the day's own.</summary>
    private void StartGame()
    {
        if (Header.Level.Text.Length == 0)
        {
            throw new RefusedInputException("请输入关卡");
        }

        var level = TypedLevel();
        GlobalVariables.GameType = gameType;
        if (gameType == GameType.Level)
        {
            Profile.userData.Level = level;
            KeepToEditedFile(level);
        }

        Profile.Save();
        LevelManager.Instance.LevelData = null;
        App.Find<SceneTransManager>()?.CurrentScene = SceneName.Loading;
        _ = AddressableManager.Instance.LoadScene(SceneName.Loading, SceneLoadMode.Single);
    }

    /// <summary>The player's group may have a file of its own for the level, which would be played in its place.</summary>
    private void KeepToEditedFile(int level)
    {
        if (Profile.userData.Group > 0 && Assets.Exists(LevelUtil.GetLevelPath(Profile.userData.Group, level)))
        {
            Profile.userData.Group = Header.Group.Value;
        }
    }
}
