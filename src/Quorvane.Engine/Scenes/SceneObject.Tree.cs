namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    private List<SceneObject>? Siblings => Parent?.children ?? (IsOnStage ? App.Current.Stage.Roots : null);

    /// <summary>Makes a new last child.</summary>
    public SceneObject Child(string name) => new SceneObject(name).SetParent(this);

    /// <summary>Becomes the last child of another object, keeping its local place.</summary>
    public SceneObject SetParent(SceneObject parent)
    {
        for (var ancestor = parent; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"'{this}' can't go inside itself.");
            }
        }

        Detach();
        Parent = parent;
        parent.children.Add(this);
        RefreshTree();
        if (parent.isEnding)
        {
            Destroy();
        }

        return this;
    }

    /// <summary>Puts the object on stage as a root of the active scene.</summary>
    public SceneObject Spawn() => BecomeRoot(Scenes.Active);

    /// <summary>Makes the object a root that no change of scene removes.</summary>
    public SceneObject KeepAcrossScenes() => BecomeRoot(scene: null);

    public void SetSiblingIndex(int index)
    {
        if (Siblings is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>The descendant at a path of names, such as "Day/CheckMark".</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (parent, name) => parent?.children.Find(child => child.Name == name));

    public IEnumerable<SceneObject> SelfAndAncestors()
    {
        for (var next = this; next != null; next = next.Parent)
        {
            yield return next;
        }
    }

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                pending.Push(next.children[i]);
            }
        }
    }

    internal SceneObject BecomeRoot(string? scene)
    {
        var arriving = !IsOnStage;
        Detach();
        (Parent, Scene, IsOnStage) = (null, scene, true);
        App.Current.Stage.Roots.Add(this);
        RefreshTree(arriving);
        return this;
    }

    private void Detach()
    {
        if (isEnding)
        {
            throw new InvalidOperationException($"'{this}' is destroyed, and can't come back.");
        }

        Siblings?.Remove(this);
    }
}
