namespace Quorvane.Engine;

/// <summary>Loads assets by resource path: their place below "Assets/Resources", without the extension.</summary>
public static class Resources
{
    private const string Folder = "Assets/Resources/";

    /// <exception cref="AssetException">It is missing or damaged.</exception>
    public static T Load<T>(string path)
        where T : class, IAsset<T> => Assets.Load<T>(KeyOf<T>(path));

    /// <summary>A damaged one is logged and left out, so that it doesn't cost the others.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class, IAsset<T>
    {
        var loaded = new List<T>();
        foreach (var key in Assets.KeysIn<T>(Folder + folder))
        {
            Guard.Run(() => loaded.Add(Assets.Load<T>(key)));
        }

        return loaded;
    }

    /// <summary>Builds a template and puts it on stage.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null) => Load<Template>(path).Instantiate(parent);

    public static string KeyOf<T>(string path)
        where T : class, IAsset<T> => Folder + path + T.Extension;
}
