namespace Quorvane.Engine.Framework;

/// <summary>What the framework loads through. Results come through callbacks; a request without any is dropped.</summary>
public interface IResourceManager
{
    string? ReadOnlyPath { get; }

    string? ReadWritePath { get; }

    int LoadWaitingAssetCount { get; }

    void SetReadOnlyPath(string? path);

    void SetReadWritePath(string? path);

    AssetPresence HasAsset(string key);

    void LoadAsset(string? key, LoadCallbacks<object>? callbacks, Type? type = null, int priority = 0, object? userData = null);

    void UnloadAsset(object asset);

    /// <summary>Loads a scene beside those that are open.</summary>
    void LoadScene(string? key, LoadSceneCallbacks? callbacks, int priority = 0, object? userData = null);

    void UnloadScene(string? key, UnloadSceneCallbacks? callbacks, object? userData = null);

    string GetBinaryPath(string key);

    /// <exception cref="IOException">There is no such file.</exception>
    int GetBinaryLength(string key);

    void LoadBinary(string? key, LoadCallbacks<byte[]>? callbacks, object? userData = null);
}
