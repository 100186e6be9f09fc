using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Thornquay;

/// <summary>Serves the framework's loads from the game's assets, a few on each frame.</summary>
public sealed partial class AddressableResourceComponent : Behaviour, IResourceManager
{
    public const int DefaultPriority = 0;

    private const string KeyPrefix = "Assets/";
    private const float Untimed = -1;

    private readonly Dictionary<string, object> cachedAssets = [];
    private readonly Queue<LoadAssetInfo> loadAssetInfos = new();

    public bool EnableCachedAssets { get; init; } = true;

    public int LoadAssetCountPerFrame { get; init; } = 1;

    public string? ReadOnlyPath { get; private set; }

    public string? ReadWritePath { get; private set; }

    public int LoadWaitingAssetCount => loadAssetInfos.Count;

    public static bool HasFile(string key) => true;

    public void SetReadOnlyPath(string? path) => ReadOnlyPath = string.IsNullOrEmpty(path) ? ReadOnlyPath : path;

    public void SetReadWritePath(string? path) => ReadWritePath = string.IsNullOrEmpty(path) ? ReadWritePath : path;

    /// <summary>Answers without looking: only a load finds out that an asset is missing.</summary>
    public AssetPresence HasAsset(string key) => AssetPresence.AssetInFileSystem;

    public bool HasCachedAsset(string? key) => GetCachedAsset(key) != null;

    public object? GetCachedAsset(string? key) => cachedAssets.GetValueOrDefault(key ?? "");

    public void LoadAsset(
        string? key, LoadCallbacks<object>? callbacks, Type? type = null, int priority = DefaultPriority, object? userData = null)
    {
        if (callbacks == null)
        {
            return;
        }
        if (IsAssetKey(key))
        {
            loadAssetInfos.Enqueue(new LoadAssetInfo(key, callbacks, userData));
        }
        else
        {
            Reject("Asset name", key, callbacks.Failure, userData);
        }
    }

    /// <summary>Assets stay loaded for the whole run.</summary>
    public void UnloadAsset(object asset) { }

    public string GetBinaryPath(string key) => Assets.PathOf(key);

    public int GetBinaryLength(string key) => ReadBinary(key).Length;

    public void LoadBinary(string? key, LoadCallbacks<byte[]>? callbacks, object? userData = null)
    {
        if (!IsAssetKey(key))
        {
            Reject("Binary asset name", key, callbacks?.Failure, userData);
            return;
        }
        try
        {
            var success = callbacks?.Success ?? throw new InvalidOperationException("There is no callback to take the bytes.");
            success(key, ReadBinary(key), duration: 0, userData);
        }
        catch (Exception error)
        {
            callbacks?.Failure?.Invoke(key, LoadStatus.AssetError, error.ToString(), userData);
        }
    }

    protected override void OnCreate() => Owner.Find<FrameworkBase>()?.ResourceManager = this;

    protected override void OnUpdate()
    {
        for (var served = 0; served < LoadAssetCountPerFrame && loadAssetInfos.TryDequeue(out var request); served++)
        {
            Serve(request);
        }
        FollowSceneLoads();
        FollowSceneUnloads();
    }

    private static bool IsAssetKey([NotNullWhen(true)] string? key) =>
        key != null && key.StartsWith(KeyPrefix, StringComparison.Ordinal);

    private static void Reject(string what, string? key, LoadFailed? failure, object? userData)
    {
        var message = string.IsNullOrEmpty(key) ? $"{what} is invalid." : $"{what} '{key}' is invalid.";
        failure?.Invoke(key, LoadStatus.NotFound, message, userData);
    }

    /// <summary>The key's extension tells what kind of asset it is.</summary>
    private static object? LoadAnyKind(string key)
    {
        try
        {
            return Path.GetExtension(key) switch
            {
                Template.FileExtension => AddressableManager.LoadSys<Template>(key),
                var extension when extension == Sprite.Extension => AddressableManager.LoadSys<Sprite>(key),
                _ => AddressableManager.LoadSys<TextAsset>(key),
            };
        }
        catch (AssetException damaged)
        {
            Log.Error(damaged);
            return null;
        }
    }

    private byte[] ReadBinary(string key) => App.Current.Host.AssetFiles.Read(GetBinaryPath(key));

    private void Serve(LoadAssetInfo request)
    {
        var (key, callbacks, userData) = request;
        if ((GetCachedAsset(key) ?? LoadAnyKind(key)) is not { } asset)
        {
            callbacks.Failure?.Invoke(key, LoadStatus.AssetError, "Can not load this asset from asset database.", userData);
            return;
        }
        if (EnableCachedAssets)
        {
            cachedAssets[key] = asset;
        }
        callbacks.Success?.Invoke(key, asset, Untimed, userData);
    }

    private readonly record struct LoadAssetInfo(string AssetName, LoadCallbacks<object> LoadAssetCallbacks, object? UserData);
}
