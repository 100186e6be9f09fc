namespace Quorvane.Thornquay;

/// <summary>Loads assets by key, and scenes by name. What it loads stays loaded until it is released.</summary>
public sealed class AddressableManager : MonoSingleton<AddressableManager>
{
    /// <summary>The scene of the last <see cref="LoadScene"/>, once it has loaded.</summary>
    public string? CurrentlyLoadingScene { get; private set; }

    /// <summary>Loads an asset at once. A key with nothing behind it is logged as an error.</summary>
    /// <returns>None for such a key.</returns>
    /// <exception cref="AssetException">The asset is damaged.</exception>
    public static T? LoadSys<T>(string key)
        where T : class, IAsset<T>
    {
        try
        {
            return Assets.Load<T>(key);
        }
        catch (AssetException error) when (error.IsMissing)
        {
            Log.Error(error);
            return null;
        }
    }

    /// <summary>Loads the asset of a key, or all those of its kind in the folder that the key names.</summary>
    public static List<T> LoadAssets<T>(string key, Action<T>? callback = null)
        where T : class, IAsset<T>
    {
        var keys = Path.HasExtension(key) ? [key] : Assets.KeysIn<T>(key);
        var assets = keys.Select(Assets.Load<T>).ToList();
        assets.ForEach(asset => callback?.Invoke(asset));
        return assets;
    }

    /// <summary>Loads an asset on a later frame; the result is none if that fails.</summary>
    public static Task<T?> LoadAssetAsync<T>(string key, Action<T?>? callback = null)
        where T : class, IAsset<T>
    {
        var result = new TaskCompletionSource<T?>();
        Assets.LoadAsync<T>(key, Deliver, error =>
        {
            Log.Error(error);
            Deliver(null);
        });
        return result.Task;

        void Deliver(T? asset)
        {
            callback?.Invoke(asset);
            result.SetResult(asset);
        }
    }

    /// <summary>Puts a copy of a template on stage on a later frame.</summary>
    public static Task<SceneObject?> InstantiateAssetAsync(string key)
    {
        var result = new TaskCompletionSource<SceneObject?>();
        _ = LoadAssetAsync<Template>(key, template => result.SetResult(template?.Instantiate()));
        return result.Task;
    }

    public static void ReleaseAsset<T>(T? asset)
        where T : class, IAsset<T>
    {
        if (asset != null)
        {
            Assets.Release(asset);
        }
    }

    /// <summary>Has every load from now on pass through <see cref="InternalIdTransformFunc"/>.</summary>
    public static void InitAll() => Assets.LocationTransform = InternalIdTransformFunc;

    /// <summary>Traces a location. Assets are plain files, so none is ever redirected.</summary>
    public static string InternalIdTransformFunc(string location)
    {
        Log.Info("->>" + App.Current.Host.DataDirectory);
        Log.Info("-->" + location);
        return location;
    }

    /// <summary>Starts a scene's load without recording it; the task is complete as soon as it has started.</summary>
    public static Task OnlyLoadScene(string sceneName, SceneLoadMode mode)
    {
        StartLoad(sceneName, mode);
        return Task.CompletedTask;
    }

    public static Task UnloadScene(string sceneName)
    {
        if (Scenes.UnloadAsync(sceneName) is not { } operation)
        {
            return Task.CompletedTask;
        }
        var unloaded = new TaskCompletionSource();
        operation.Completed += unloaded.SetResult;
        return unloaded.Task;
    }

    /// <summary>Starts a scene's load. The result is the scene's name once it has loaded, or none if it can't be.</summary>
    public Task<string?> LoadScene(string sceneName, SceneLoadMode mode)
    {
        CurrentlyLoadingScene = null;
        if (StartLoad(sceneName, mode) is not { } operation)
        {
            return Task.FromResult<string?>(null);
        }
        var loaded = new TaskCompletionSource<string?>();
        operation.Completed += () => loaded.SetResult(CurrentlyLoadingScene = sceneName);
        return loaded.Task;
    }

    private static SceneOperation? StartLoad(string sceneName, SceneLoadMode mode)
    {
        if (!Scenes.Exists(sceneName))
        {
            Log.Error($"The game has no scene '{sceneName}'.");
            return null;
        }
        return Scenes.LoadAsync(sceneName, additive: mode == SceneLoadMode.Additive);
    }
}
