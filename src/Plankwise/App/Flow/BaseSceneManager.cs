namespace Quorvane;

/// <summary>What the home and game scenes both do: show their UI while they last, and run the pause policy.</summary>
public abstract class BaseSceneManager : Behaviour
{
    /// <summary>Set by the scene's manager when it is created.</summary>
    protected BaseUIManager? SceneUI { get; set; }

    protected override void OnFirstFrame()
    {
        ScreenManager.AdjustScreen();
        SceneUI?.ShowUI();
    }

    protected override void OnDisable() => SceneUI?.HideUI();

    protected override void OnPause(bool paused)
    {
        Log.Info("OnApplicationPause");
        ApplicationController.ProcessApplicationPause(paused);
    }

    protected override void OnQuit() => Log.Info("OnApplicationQuit");
}
