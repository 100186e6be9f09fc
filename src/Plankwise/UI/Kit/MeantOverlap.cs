namespace Quorvane;

/// <summary>What a layout lets an object do that would be a fault anywhere else. The screens' inspection reads it.</summary>
[Flags]
public enum Overlap
{
    /// <summary>It sticks out of the panel that it stands on, as a close button over the corner of a frame does.</summary>
    Panel = 1,

    /// <summary>It lies over or under the texts, pictures and controls beside it, as a badge on a button does.</summary>
    Neighbours = 2,
}

/// <summary>Marks an object, and what is below it, as lying where it does on purpose.</summary>
public sealed class MeantOverlap(Overlap kind) : Behaviour
{
    public Overlap Kind => kind;

    /// <summary>Whether the object or one of its ancestors below <paramref name="above"/> is marked so.</summary>
    public static bool IsMeant(SceneObject sceneObject, Overlap kind, SceneObject? above = null)
    {
        for (var next = sceneObject; next != null && next != above; next = next.Parent)
        {
            if (next.Find<MeantOverlap>() is { } mark && mark.Kind.HasFlag(kind))
            {
                return true;
            }
        }

        return false;
    }
}
