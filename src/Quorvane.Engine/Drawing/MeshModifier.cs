namespace Quorvane.Engine;

/// <summary>Rewrites the quads of the graphics on its object, each time they are built.</summary>
public abstract class MeshModifier : Behaviour
{
    /// <param name="rect">The object's rectangle, in the same space as the quads.</param>
    public abstract void Modify(Span<Quad> quads, Rect rect);
}
