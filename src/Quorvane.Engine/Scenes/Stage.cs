namespace Quorvane.Engine;

/// <summary>All the objects that are on stage, and the calling of their behaviours' hooks.</summary>
internal sealed class Stage
{
    private readonly List<Behaviour> running = [];
    private readonly List<SceneObject> doomed = [];

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Scratch space for the behaviours that an activation touches.</summary>
    public List<Behaviour> Changed { get; } = [];

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.IsListed)
        {
            behaviour.IsListed = true;
            running.Add(behaviour);
        }
    }

    public void Doom(SceneObject sceneObject) => doomed.Add(sceneObject);

    /// <summary>What a first-frame hook activates has its own first frame in the same pass.</summary>
    public void RunFirstFrameHooks()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, HadFirstFrame: false, Owner.IsFrozen: false } behaviour)
            {
                Guard.Run(behaviour, static starting => starting.FirstFrame());
            }
        }
    }

    public void RunUpdates()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true, Owner.IsFrozen: false } behaviour)
            {
                Guard.Run(behaviour, static updating => updating.Update());
            }
        }
    }

    /// <summary>What is activated on the way, such as a list's new row, is arranged too before it is drawn.</summary>
    public void Arrange()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true } behaviour)
            {
                Guard.Run(behaviour, static arranging => arranging.Arrange());
            }
        }
    }

    /// <summary>Tells those that are running at this moment, and none that the telling activates.</summary>
    public void Broadcast(Action<Behaviour> hook)
    {
        foreach (var behaviour in running.FindAll(behaviour => behaviour.IsRunning))
        {
            if (behaviour.IsRunning)
            {
                Guard.Run(behaviour, hook);
            }
        }
    }

    public void RemoveDestroyed()
    {
        // Destruction hooks may doom more objects.
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
        running.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsRunning));
    }
}
