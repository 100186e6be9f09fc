namespace Quorvane;

/// <summary>The objects that the loading scene leaves behind for the whole run. It hears the quit, whatever the scene.</summary>
public sealed class PersistentObjects : Behaviour
{
    private readonly SceneObject ui = new("UI");

    /// <summary>The parent of the scenes' UIs and of the dialogs' container.</summary>
    public static SceneObject UI => App.Get<PersistentObjects>().ui;

    /// <summary>The parent of the top canvas.</summary>
    public static SceneObject MyGame => App.Get<PersistentObjects>().Owner;

    /// <summary>Creates them unless an earlier visit to the loading scene has. The profile must have been loaded.</summary>
    public static void Ensure()
    {
        if (App.Find<PersistentObjects>() == null)
        {
            new SceneObject("MyGame").KeepAcrossScenes().Add(new PersistentObjects());
        }
    }

    protected override void OnCreate()
    {
        App.Register(this);
        ui.KeepAcrossScenes();
        SceneTransManager.Layout().SetParent(Owner);
        Owner.Child(nameof(AudioManager)).Add(new AudioManager());
    }

    protected override void OnQuit()
    {
        Log.Info("MainScene OnApplicationQuit");
        ApplicationController.ProcessApplicationQuit();
    }
}
