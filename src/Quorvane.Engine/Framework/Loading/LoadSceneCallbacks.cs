namespace Quorvane.Engine.Framework;

/// <summary>Who hears how the load of a scene goes.</summary>
/// <param name="Success">Gets the key, the duration and the user data.</param>
/// <param name="Update">Gets the key, the progress and the user data on each frame until the end.</param>
public sealed record LoadSceneCallbacks(
    Action<string, float, object?>? Success = null, LoadFailed? Failure = null, Action<string, float, object?>? Update = null);
