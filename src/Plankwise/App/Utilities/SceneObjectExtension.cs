namespace Quorvane.Plankwise;

/// <summary>Small helpers that several screens share.</summary>
public static class SceneObjectExtension
{
    /// <summary>The children go at the end of the frame, so until then they still count among the parent's.</summary>
    public static void DestroyAllChildren(this SceneObject parent, params SceneObject[] keep)
    {
        foreach (var child in parent.Children.Reverse().Except(keep))
        {
            child.Destroy();
        }
    }

    /// <summary>Reads a member's exact name, or its number.</summary>
    /// <exception cref="ArgumentException">The text is neither.</exception>
    public static T ToEnum<T>(this string name)
        where T : struct, Enum => Enum.Parse<T>(name);
}
