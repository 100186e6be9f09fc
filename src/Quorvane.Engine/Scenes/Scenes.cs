namespace Quorvane.Engine;

/// <summary>Loads scenes and searches what is on stage.</summary>
public static class Scenes
{
    /// <summary>What a scene's asset key ends in.</summary>
    public const string FileExtension = ".scene";

    /// <summary>The name of the scene that new roots belong to.</summary>
    public static string Active => App.Current.SceneLoader.Active;

    /// <summary>Every object on stage, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => App.Current.Stage.Roots.SelectMany(root => root.SelfAndDescendants());

    public static bool Exists(string name) => App.Current.Game.Scenes.Contains(name);

    /// <summary>Replaces the loaded scenes at once.</summary>
    public static void Load(string name) => App.Current.SceneLoader.Activate(name, additive: false);

    /// <summary>Loads a scene over the next frames, in place of the loaded ones or beside them.</summary>
    public static SceneOperation LoadAsync(string name, bool additive = false)
    {
        var loader = App.Current.SceneLoader;
        return Exists(name)
            ? loader.Begin(() => loader.Activate(name, additive))
            : throw new ArgumentException($"The game has no scene '{name}'.", nameof(name));
    }

    /// <returns>None when no such scene is loaded.</returns>
    public static SceneOperation? UnloadAsync(string name) =>
        App.Current.Stage.Roots.Exists(root => root.Scene == name)
            ? App.Current.SceneLoader.Begin(() => SceneLoader.Unload(scene => scene == name))
            : null;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        Objects.FirstOrDefault(sceneObject => sceneObject.IsActiveInHierarchy && sceneObject.Name == name);

    /// <summary>The behaviours of a type on active objects.</summary>
    public static IEnumerable<T> FindAll<T>() =>
        Objects.Where(sceneObject => sceneObject.IsActiveInHierarchy).SelectMany(active => active.Behaviours).OfType<T>();
}
