namespace Quorvane.Engine;

/// <summary>
/// A node of the scene's tree, with a place and behaviours. A new one is off stage, so a whole layout can be built before
/// any hook runs; it comes on stage through <see cref="Spawn"/> or by getting a parent that is there.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Behaviour> behaviours = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>An inactive object and its children are not drawn, get no frames and lose their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshTree();
            }
        }
    } = true;

    /// <summary>On stage and active, as are all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Where this object and its children are drawn. With none, it follows its parent.</summary>
    public Sorting? Sorting { get; set; }

    /// <summary>Fades this object and its children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Children are neither drawn nor pressed outside this object's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A passing effect, as are its children: a frame goes without its sprites rather than wait for them.</summary>
    public bool IsFleeting { get; set; }

    /// <summary>Keeps running in a pause, as do its children. Meant for screens that stand outside the game.</summary>
    public bool IgnoresPause
    {
        get => field || Parent is { IgnoresPause: true };
        set;
    }

    internal List<Behaviour> Behaviours => behaviours;

    internal bool IsOnStage { get; private set; }

    /// <summary>For a root, the scene that it ends with; none if it outlives scenes.</summary>
    internal string? Scene { get; set; }

    internal bool IsFrozen => App.Current.IsPaused && !IgnoresPause;

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        if (IsOnStage)
        {
            behaviour.Create();
            behaviour.RefreshRunning();
        }

        return behaviour;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The behaviours of a type on this object and below it, active or not, parents first.</summary>
    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(sceneObject => sceneObject.behaviours).OfType<T>();

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings the tree's flags up to date first and runs hooks only then, so that hooks see a settled tree.</summary>
    private void RefreshTree(bool arriving = false)
    {
        if (!IsOnStage && Parent is not { IsOnStage: true })
        {
            return;
        }

        // Hooks may activate other objects, so the shared list is used as a stack.
        var changed = App.Current.Stage.Changed;
        var first = changed.Count;
        RefreshFlags(changed, arriving);
        var end = changed.Count;
        for (var i = first; i < end; i++)
        {
            changed[i].Create();
        }

        for (var i = first; i < end; i++)
        {
            changed[i].RefreshRunning();
        }

        changed.RemoveRange(first, end - first);
    }

    private void RefreshFlags(List<Behaviour> changed, bool arriving)
    {
        var active = Active && !isEnding && Parent is null or { IsActiveInHierarchy: true };
        arriving |= !IsOnStage;
        if (active == IsActiveInHierarchy && !arriving)
        {
            return;
        }

        (IsOnStage, IsActiveInHierarchy) = (true, active);
        foreach (var behaviour in behaviours)
        {
            changed.Add(behaviour);
            if (!active)
            {
                behaviour.StopRoutines();
            }
        }

        foreach (var child in children)
        {
            child.RefreshFlags(changed, arriving);
        }
    }
}
