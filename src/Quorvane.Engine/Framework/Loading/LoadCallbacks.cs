namespace Quorvane.Engine.Framework;

/// <summary>Who hears how the load of an asset or a file ends.</summary>
public sealed record LoadCallbacks<T>(LoadCallbacks<T>.Loaded? Success = null, LoadFailed? Failure = null)
{
    /// <param name="duration">Seconds; negative when the load was not timed.</param>
    public delegate void Loaded(string key, T asset, float duration, object? userData);
}
