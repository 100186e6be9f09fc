namespace Quorvane.Plankwise.Tools;

public sealed partial class GameDriver
{
    /// <summary>Leaves a game through its settings, and waits until the home screen has settled.</summary>
    public void GoHome()
    {
        Tap("Settings");
        Tap("Home");
        WaitForScene(SceneName.Main);
    }

    /// <summary>Waits until a scene has faded in.</summary>
    public void WaitForScene(string scene)
    {
        WaitUntil(() => Scenes.Active == scene && !SceneTransManager.Instance.IsSwitching);
        Wait(0.6f);
    }
}
