using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Thornquay;

public sealed partial class AddressableResourceComponent
{
    private readonly Queue<LoadSceneInfo> loadSceneInfos = new();
    private readonly Queue<UnloadSceneInfo> unloadSceneInfos = new();

    public void LoadScene(string? key, LoadSceneCallbacks? callbacks, int priority = DefaultPriority, object? userData = null)
    {
        if (!IsSceneKey(key))
        {
            Reject("Scene asset name", key, callbacks?.Failure, userData);
        }
        else if (callbacks != null && Scenes.Exists(SceneOf(key)))
        {
            loadSceneInfos.Enqueue(new LoadSceneInfo(Scenes.LoadAsync(SceneOf(key), additive: true), key, callbacks, userData));
        }
    }

    public void UnloadScene(string? key, UnloadSceneCallbacks? callbacks, object? userData = null)
    {
        if (callbacks != null && IsSceneKey(key) && Scenes.UnloadAsync(SceneOf(key)) is { } operation)
        {
            unloadSceneInfos.Enqueue(new UnloadSceneInfo(operation, key, callbacks, userData));
        }
    }

    private static bool IsSceneKey([NotNullWhen(true)] string? key) =>
        IsAssetKey(key) && key.EndsWith(Scenes.FileExtension, StringComparison.Ordinal);

    private static string SceneOf(string key) => Path.GetFileNameWithoutExtension(key);

    private void FollowSceneLoads()
    {
        for (var due = loadSceneInfos.Count; due > 0; due--)
        {
            var load = loadSceneInfos.Dequeue();
            var (operation, key, callbacks, userData) = load;
            if (!operation.IsDone)
            {
                loadSceneInfos.Enqueue(load);
                callbacks.Update?.Invoke(key, operation.Progress, userData);
            }
            else if (operation.AllowActivation)
            {
                callbacks.Success?.Invoke(key, Untimed, userData);
            }
            else
            {
                callbacks.Failure?.Invoke(key, LoadStatus.AssetError, "Can not load this scene from asset database.", userData);
            }
        }
    }

    /// <summary>Operations finish in the order they began, so watching the oldest one is enough.</summary>
    private void FollowSceneUnloads()
    {
        while (unloadSceneInfos.TryPeek(out var oldest) && oldest.AsyncOperation.IsDone)
        {
            var (operation, key, callbacks, userData) = unloadSceneInfos.Dequeue();
            (operation.AllowActivation ? callbacks.Success : callbacks.Failure)?.Invoke(key, userData);
        }
    }

    private readonly record struct LoadSceneInfo(
        SceneOperation AsyncOperation, string SceneAssetName, LoadSceneCallbacks LoadSceneCallbacks, object? UserData);

    private readonly record struct UnloadSceneInfo(
        SceneOperation AsyncOperation, string SceneAssetName, UnloadSceneCallbacks UnloadSceneCallbacks, object? UserData);
}
