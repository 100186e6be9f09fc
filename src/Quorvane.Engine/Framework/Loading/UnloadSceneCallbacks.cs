namespace Quorvane.Engine.Framework;

/// <summary>Who hears how the unloading of a scene ends. Each gets the key and the user data.</summary>
public sealed record UnloadSceneCallbacks(Action<string, object?>? Success = null, Action<string, object?>? Failure = null);
