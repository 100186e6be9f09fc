namespace Quorvane;

/// <summary>Changes scene behind a fade to black, during which the player can do nothing.</summary>
public sealed class SceneTransManager(Image panel) : Behaviour
{
    /// <summary>How long the fade-out takes, and then the fade-in, in seconds.</summary>
    private const float FadeTime = 0.25f;

    /// <summary>A switch has begun, and its scene is not there yet.</summary>
    private bool isLeaving;

    public static SceneTransManager Instance => App.Get<SceneTransManager>();

    /// <summary>The scene that is showing, or is being loaded.</summary>
    public string CurrentScene { get; set; } = SceneName.Loading;

    public string PreviousScene { get; set; } = SceneName.Loading;

    public bool IsSwitching => Owner.Active;

    public static SceneObject Layout()
    {
        var root = new SceneObject(nameof(SceneTransManager)).Hidden();
        root.Add(new Canvas(SortingLayer.Transition));
        root.Add(new InputShield());
        var panel = root.Child("Panel").Stretched().Add(new Image { Color = Color.Clear, CoversMargins = true });
        return root.Add(new SceneTransManager(panel)).Owner;
    }

    /// <summary>Fades out, loads a scene and fades in. While the old scene is being left, it only changes where to.</summary>
    /// <param name="startAlpha">How dark the fade begins.</param>
    public void SwitchTo(string scene, float startAlpha = 0)
    {
        if (!Scenes.Exists(scene))
        {
            throw new ArgumentException($"The game has no scene '{scene}'.", nameof(scene));
        }
        if (isLeaving)
        {
            CurrentScene = scene;
            return;
        }
        (PreviousScene, CurrentScene, isLeaving) = (CurrentScene, scene, true);
        panel.Alpha = Math.Max(panel.Alpha, startAlpha);
        Owner.Active = true;
        StopRoutines();
        StartRoutine(FadeTo(1).Concat(LoadScene()).Concat(FadeIn()));
    }

    /// <summary>Loads a scene at once, without a fade.</summary>
    public void TransTo(string scene)
    {
        (PreviousScene, CurrentScene) = (CurrentScene, scene);
        Scenes.Load(scene);
    }

    protected override void OnCreate() => App.Register(this);

    /// <summary>Not a tween: dialogs kill all tweens, and that would leave the screen dark.</summary>
    private IEnumerable<Wait> FadeTo(float alpha)
    {
        var from = panel.Alpha;
        for (var elapsed = 0f; elapsed < FadeTime; elapsed += Time.Delta)
        {
            panel.Alpha = float.Lerp(from, alpha, Ease.OutQuad.Apply(elapsed / FadeTime));
            yield return Wait.NextFrame;
        }
        panel.Alpha = alpha;
    }

    private IEnumerable<Wait> LoadScene()
    {
        string loaded;
        do
        {
            var load = Scenes.LoadAsync(loaded = CurrentScene);
            yield return Wait.Until(() => load.IsDone);
        }
        while (loaded != CurrentScene);
        isLeaving = false;
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> FadeIn()
    {
        yield return Wait.For(StartRoutine(FadeTo(0)));
        Owner.Active = false;
    }
}
