namespace Quorvane.Engine;

/// <summary>Loads assets by key, which is their path from "Assets/" on. Each is read once and kept for the run.</summary>
public static class Assets
{
    /// <summary>Sees the location of every asset that is about to be read, and may give another.</summary>
    public static Func<string, string> LocationTransform
    {
        get => App.Shared<Cache>().LocationTransform;
        set => App.Shared<Cache>().LocationTransform = value;
    }

    private static Host Host => App.Current.Host;

    private static Dictionary<string, object> Loaded => App.Shared<Cache>().Entries;

    /// <exception cref="AssetException">It is missing or damaged.</exception>
    public static T Load<T>(string key)
        where T : class, IAsset<T>
    {
        if (Loaded.GetValueOrDefault(key) is not T asset)
        {
            Loaded[key] = asset = T.Load(LocationTransform(App.Current.Game.AssetAliases.GetValueOrDefault(key, key)));
        }

        return asset;
    }

    /// <summary>Answers on a later frame. A failure that nobody asked to hear of is logged.</summary>
    public static void LoadAsync<T>(string key, Action<T> loaded, Action<AssetException>? failed = null)
        where T : class, IAsset<T> => App.Current.Post(() =>
        {
            T asset;
            try
            {
                asset = Load<T>(key);
            }
            catch (AssetException error)
            {
                (failed ?? Log.Error)(error);
                return;
            }

            loaded(asset);
        });

    public static bool Exists(string file) => Host.AssetFiles.Exists(PathOf(file));

    /// <exception cref="AssetException">It is missing or can't be read.</exception>
    public static byte[] ReadBytes(string file)
    {
        try
        {
            return Exists(file) ? Host.AssetFiles.Read(PathOf(file)) : throw AssetException.Missing(file);
        }
        catch (IOException error)
        {
            throw AssetException.Damaged(file, error);
        }
    }

    /// <summary>Replaces an asset's file; the next load reads it.</summary>
    /// <exception cref="IOException">The old file is left as it was.</exception>
    public static void Write(string key, ReadOnlySpan<byte> content)
    {
        Host.AssetFiles.Write(PathOf(key), content);
        Release(key);
    }

    /// <summary>Lets go of a loaded asset.</summary>
    public static void Release(string key) => Loaded.Remove(key);

    public static void Release<T>(T asset)
        where T : class, IAsset<T> => Loaded.Keys.Where(key => Loaded[key] == asset).ToList().ForEach(Release);

    /// <summary>The keys of the files directly inside a folder.</summary>
    public static IEnumerable<string> List(string folder) =>
        Host.AssetFiles.List(PathOf(folder)).Select(path => $"{folder}/{Path.GetFileName(path)}");

    /// <summary>The keys of the assets of one kind directly inside a folder.</summary>
    public static IEnumerable<string> KeysIn<T>(string folder)
        where T : class, IAsset<T> =>
        List(folder)
            .Select(file => Path.GetExtension(file) == ".svg" ? Path.ChangeExtension(file, Sprite.Extension) : file)
            .Where(key => key.EndsWith(T.Extension, StringComparison.Ordinal));

    public static string PathOf(string key) => Path.Combine(Host.AssetRoot, key);

    private sealed class Cache
    {
        public Dictionary<string, object> Entries { get; } = [];

        public Func<string, string> LocationTransform { get; set; } = location => location;
    }
}
