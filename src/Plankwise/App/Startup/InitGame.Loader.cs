/*
 * Does the loading scene's slow work and then opens the first scene. AsyncLoad runs each step from
 * LoadingSteps with a frame between them, waits for the preload to finish, fills the text table
 * and hands over to LoadMainScene, which asks ChooseFirstScene where to go. A step stopped by a
 * broken file ends the routine, so no scene is opened.
 */
namespace Quorvane;

public sealed partial class InitGame
{
    private static string ChooseFirstScene()
    {
        // A first entry goes straight to Game. Later ones go to Main, unless InGameTime holds:
        // then they go to Game too, but as a tournament.
        if (!GlobalVariables.FirstEnter)
        {
            if (!TournamentManager.Instance.InGameTime())
            {
                return SceneName.Main;
            }
            GlobalVariables.GameType = GameType.Tournament;
        }
        SceneTransManager.Instance.CurrentScene = SceneName.Game;
        return SceneName.Game;
    }

    private static IEnumerable<Wait> LoadMainScene()
    {
        Log.Info("LoadMainScene");
        AudioManager.Instance.PlayAudioMusic(AudioManager.BackgroundMusic);
        var asyncMainScene = Scenes.LoadAsync(ChooseFirstScene());
        asyncMainScene.AllowActivation = false;
        while (!asyncMainScene.IsDone)
        {
            Log.Info(FormattableString.Invariant($"asyncMainScene.progress {asyncMainScene.Progress}"));
            // The scene may come in only on a frame that finds the load at Ready; until then the
            // loop keeps yielding.
            asyncMainScene.AllowActivation = asyncMainScene.Progress == SceneOperation.Ready;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The loader's work, a frame's worth to a step. What it makes lasts, so a second visit has none.</summary>
    private static IEnumerable<Action> LoadingSteps()
    {
        if (App.Find<DialogManager>() != null)
        {
            yield break;
        }
        yield return () =>
        {
            ReadConfigurations();
            CreateSceneUI(PrefabRes.MAIN_SCENE_UI);
        };
        yield return () => CreateSceneUI(PrefabRes.GAME_SCENE_UI);
        yield return () => Resources.Instantiate(PrefabRes.DIALOGS);
        yield return () => Resources.Instantiate(PrefabRes.TOP_CANVAS);

        // AsyncLoad runs a step before asking for the next, so the DIALOGS template has been
        // instantiated by now.
        var dialogs = DialogManager.Instance;
        foreach (var name in dialogs.GameDialogs)
        {
            yield return () => dialogs.CreateDialog(dialogs.Owner, name);
        }
    }

    private static void ReadConfigurations()
    {
        TutorialManager.LoadTutorialInfo();
        ShapeInfoManager.Init();
        ShopInfoManager.Init();
        StageManager.Instance.LoadStageData();
    }

    private static void CreateSceneUI(string path) => Resources.Load<Template>(path).Build().Hidden().Spawn();

    private IEnumerable<Wait> AsyncLoad()
    {
        foreach (var step in LoadingSteps())
        {
            if (!StartupFailure.Attempt(step))
            {
                yield break;
            }
            yield return Wait.NextFrame;
        }
        NotificationManager.RegisterForNotification();
        NotificationManager.UnregisterAllNotifications();
        // LanguageManager.Load reads the LanguageConfig table, which is sure to be in only once
        // Loaded is true.
        yield return Wait.Until(() => ProcedurePreload.Loaded);
        LanguageManager.Load();
        StartRoutine(LoadMainScene());
    }
}
