namespace Quorvane.Plankwise.Tests;

/// <summary>A bare engine with an empty canvas, whose design pixels are the window's. A logged error fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>Exact in binary, so that sums of frames are too.</summary>
    protected const float FrameSeconds = 1f / 64;

    private static readonly GameDefinition Definition = PlankwiseGame.Definition with
    {
        Scenes = ["First", "Second"],
        TemplateSources = [typeof(EngineTest).Assembly],
        Backdrop = null,
    };

    protected EngineTest()
    {
        Machine.WindowSize = (720, 1280);
        Launch();
    }

    protected HeadlessHost Machine { get; } = new();

    protected App App { get; private set; } = null!;

    protected SceneObject Root { get; private set; } = null!;

    private List<string> Notes { get; } = [];

    public void Dispose()
    {
        App.Quit();
        Machine.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Machine.Log.TakeErrors());
    }

    /// <summary>The window's pixel at a point of the canvas, which is measured from its middle.</summary>
    protected static Vector2 Pixel(float x, float y) => new(360 + x, 640 - y);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    /// <summary>Starts a new app on the same machine; the old one gets no chance to quit.</summary>
    protected void Launch()
    {
        App = new App(Machine.Build(), Definition, Machine.WindowSize.Width, Machine.WindowSize.Height);
        App.Launch();
        Root = Scenes.Find("First")!;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            App.Frame(FrameSeconds, draw: false);
        }
    }

    protected void Pass(float seconds) => Step((int)(seconds / FrameSeconds));

    protected void Tap(float x, float y)
    {
        App.InputQueue.PointerDown(Pixel(x, y));
        Step();
        App.InputQueue.PointerUp(Pixel(x, y));
        Step();
    }

    protected void PressBack()
    {
        App.InputQueue.KeyDown(Key.Back);
        Step();
    }

    protected void Note(string note) => Notes.Add(note);

    /// <summary>Checks all that was noted since the last check, joined by spaces.</summary>
    protected void AssertNotes(string expected) => Assert.Equal(expected, TakeNotes());

    protected string TakeNotes()
    {
        var taken = string.Join(' ', Notes);
        Notes.Clear();
        return taken;
    }

    /// <summary>Gives an object a probe that notes the named hooks, as "object.hook".</summary>
    protected Probe Watch(SceneObject sceneObject, params string[] hooks) =>
        sceneObject.Add(hooks.Aggregate(new Probe(), (probe, hook) => probe.On(hook, () => Note($"{sceneObject.Name}.{hook}"))));

    /// <summary>A button of 100 by 100 that notes its name when clicked.</summary>
    protected Button AddButton(SceneObject parent, string name)
    {
        var button = parent.Child(name).Sized(100).Add(new Button());
        button.Clicked += () => Note(name);
        return button;
    }

    [Template("Scenes/First")]
    private static SceneObject First() => new SceneObject("First").Add(new Canvas()).Owner;

    [Template("Scenes/Second")]
    private static SceneObject Second() => new("Second");
}
