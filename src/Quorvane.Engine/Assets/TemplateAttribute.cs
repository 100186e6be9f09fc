namespace Quorvane.Engine;

/// <summary>Registers a static method that builds a <see cref="SceneObject"/> under a resource path or an asset key.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string pathOrKey) : Attribute
{
    public string Key { get; } =
        pathOrKey.StartsWith("Assets/", StringComparison.Ordinal) ? pathOrKey : Resources.KeyOf<Template>(pathOrKey);
}
