/*
 * Starts the music when the home scene follows loading, and answers an unhandled back key with the
 * quit dialog. The base class shows and hides the UI.
 */
namespace Quorvane;

/// <summary>The manager of the home scene.</summary>
public sealed class MainSceneManager() : BaseSceneManager(MainSceneUIManager.Instance)
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Coming from another scene, such as the game, doesn't restart the piece from its
        // beginning.
        if (SceneTransManager.Instance.PreviousScene == SceneName.Loading)
        {
            AudioManager.Instance.PlayAudioMusic(AudioManager.BackgroundMusic);
        }
    }

    protected override void OnUnhandledBackKey()
    {
        Log.Info("escape clicked");
        if (!DialogManager.Instance.IsDialogShowing())
        {
            AudioManager.Instance.PlayAudioEffect("button_click");
            DialogManager.Instance.ShowDialog(DialogName.QuitDlg);
        }
    }

    [Template("Scenes/" + SceneName.Main)]
    private static SceneObject Layout() => new SceneObject(SceneName.Main).Add(new MainSceneManager()).Owner;
}
