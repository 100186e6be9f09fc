namespace Quorvane.Engine;

/// <summary>Something that a scene object does. The engine calls its hooks; overriding one is all it takes.</summary>
public abstract class Behaviour
{
    private SceneObject? owner;
    private bool created;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled behaviour gets no frames and draws nothing, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, and on an object that is on stage and active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => owner is { IsDestroyed: true };

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Whether the stage's list of running behaviours holds this one; the list is swept once a frame.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Routines started under an earlier value are dead.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait now, and the rest later. They end if the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    internal void Create()
    {
        if (!created && !IsDestroyed)
        {
            created = true;
            Guard.Run(this, static behaviour => behaviour.OnCreate());
        }
    }

    internal void RefreshRunning()
    {
        var shouldRun = created && Enabled && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Stage.Enlist(this);
            Guard.Run(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            Guard.Run(this, static behaviour => behaviour.OnDisable());
        }
    }

    internal void FirstFrame()
    {
        HadFirstFrame = true;
        OnFirstFrame();
    }

    internal void Update()
    {
        if (HadFirstFrame)
        {
            OnUpdate();
        }
    }

    internal void Destroy()
    {
        if (created)
        {
            Guard.Run(this, static behaviour => behaviour.OnDestroy());
        }
    }

    internal void Arrange() => OnArrange();

    internal bool BackKey() => OnBackKey();

    internal void UnhandledBackKey() => OnUnhandledBackKey();

    internal void ScreenResized() => OnScreenResized();

    internal void Pause(bool paused) => OnPause(paused);

    internal void Focus(bool focused) => OnFocus(focused);

    internal void Rest() => OnRest();

    internal void Quit() => OnQuit();

    /// <summary>The object has come on stage, active or not, with all its children. Parents hear first.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, paused or not, after everything has moved: the time to lay out children.</summary>
    protected virtual void OnArrange() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Heard by all that were running when the key went down.</summary>
    /// <returns>Whether this behaviour took the press.</returns>
    protected virtual bool OnBackKey() => false;

    /// <summary>The back key went down and no behaviour took it.</summary>
    protected virtual void OnUnhandledBackKey() { }

    /// <summary>The screen has a new size, and canvases have already followed it.</summary>
    protected virtual void OnScreenResized() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>Every so often while the window is minimised, in place of frames.</summary>
    protected virtual void OnRest() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}
