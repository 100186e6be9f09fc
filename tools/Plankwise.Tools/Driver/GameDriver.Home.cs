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

    /// <summary>Replaces the text in the open profile dialog's name field.</summary>
    public void TypeName(string name)
    {
        Tap("Name");
        Hit(Key.SelectAll);
        Hit(Key.Backspace);
        Type(name);
    }
}
