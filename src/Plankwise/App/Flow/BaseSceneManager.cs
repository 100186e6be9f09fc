namespace Quorvane;

/// <summary>What the home and game scenes both do: show their UI while they last, and run the pause policy.</summary>
public abstract class BaseSceneManager(BaseUIManager sceneUI) : Behaviour
{
    protected override void OnCreate() => AudioManager.Instance.SetAudioMusicMute(!UserData.Current.MusicEnabled);

    protected override void OnFirstFrame()
    {
        ScreenManager.AdjustScreen();
        sceneUI.ShowUI();
    }

    protected override void OnDisable() => sceneUI.HideUI();

    protected override void OnPause(bool paused)
    {
        Log.Info("OnApplicationPause");
        ApplicationController.ProcessApplicationPause(paused);
    }

    protected override void OnQuit() => Log.Info("OnApplicationQuit");
}
