using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>A recipe for a tree of objects and their behaviours: a method marked with <see cref="TemplateAttribute"/>.</summary>
public sealed class Template(Func<SceneObject> build) : IAsset<Template>
{
    /// <summary>What a template's asset key ends in.</summary>
    public const string FileExtension = ".template";

    /// <summary>Facts about compiled code, and so the same for every run in the process.</summary>
    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, MethodInfo>> Catalogues = new();

    public static string Extension => FileExtension;

    public static Template Load(string key) =>
        App.Current.Game.TemplateSources
            .Select(assembly => Catalogues.GetOrAdd(assembly, Catalogue).GetValueOrDefault(key))
            .FirstOrDefault(method => method != null) is { } found
            ? new Template(found.CreateDelegate<Func<SceneObject>>())
            : throw AssetException.Missing(key);

    /// <summary>Builds a copy that is not on stage yet.</summary>
    public SceneObject Build() => build();

    /// <summary>Builds a copy under a parent, or else as a root of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent == null ? build().Spawn() : build().SetParent(parent);

    private static Dictionary<string, MethodInfo> Catalogue(Assembly assembly) =>
        assembly.GetTypes()
            .SelectMany(type => type.GetTypeInfo().DeclaredMethods)
            .Where(method => method.IsStatic && method.IsDefined(typeof(TemplateAttribute)))
            .ToDictionary(method => method.GetCustomAttribute<TemplateAttribute>()!.Key);
}
