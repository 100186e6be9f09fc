/*
 * Begin queues an operation, and Advance moves the front one on once per call, unless the app is
 * paused. Activate builds a scene as a root under its name, by which Unload later finds it.
 */
namespace Quorvane.Engine;

/// <summary>Carries out scene operations one after another, at the start of a frame.</summary>
internal sealed class SceneLoader
{
    private readonly Queue<SceneOperation> operations = new();

    public string Active { get; private set; } = "";

    /// <summary>
    /// FindAll copies the matches, so destroying them can't upset the search. Roots without a scene
    /// name stay.
    /// </summary>
    public static void Unload(Predicate<string> scenes) =>
        App.Current.Stage.Roots.FindAll(root => root.Scene is { } scene && scenes(scene)).ForEach(root => root.DestroyNow());

    public SceneOperation Begin(Action activate)
    {
        var operation = new SceneOperation(activate);
        operations.Enqueue(operation);
        return operation;
    }

    public void Advance()
    {
        // Only peeked at: an unfinished operation keeps its place and holds back those behind it.
        if (!App.Current.IsPaused && operations.TryPeek(out var operation))
        {
            Guard.Run(operation, static next => next.Advance());
            if (operation.IsDone)
            {
                operations.Dequeue();
            }
        }
    }

    public void Activate(string name, bool additive)
    {
        var template = Resources.Load<Template>("Scenes/" + name);
        if (!additive)
        {
            Unload(_ => true);
            Active = name;
            Camera.Main.Position = Vector2.Zero;
        }

        template.Build().BecomeRoot(name);
    }
}
