namespace Quorvane.Engine;

/// <summary>A scene being loaded or unloaded.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress of a load that is complete but not yet activated.</summary>
    public const float Ready = 0.9f;

    private readonly Action activate;

    internal SceneOperation(Action activate) => this.activate = activate;

    public event Action? Completed;

    /// <summary>Clear this to hold the scene at <see cref="Ready"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (Progress < Ready)
        {
            Progress = Ready;
        }
        else if (AllowActivation)
        {
            (Progress, IsDone) = (1, true);
            activate();
            Completed?.Invoke();
        }
    }
}
