namespace Quorvane.Thornquay;

/// <summary>Whether a scene replaces those that are open or joins them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}
