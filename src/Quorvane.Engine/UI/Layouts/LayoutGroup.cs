namespace Quorvane.Engine;

/// <summary>
/// Places its object's active children, every frame. It goes by their sizes at rest, so a child may pop or pulse without
/// moving the others; disable the group to move children by hand.
/// </summary>
public abstract class LayoutGroup(Axis growth) : Behaviour
{
    public Padding Padding { get; set; }

    /// <summary>The <see cref="Anchor"/> that the children gather at when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Sizes the object to its children: the width of a row, the height of a column or a grid.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>The component of a vector along which the group grows with more children.</summary>
    private protected int Along => (int)growth;

    /// <summary>For when places or sizes are needed before the frame ends.</summary>
    public void ArrangeNow()
    {
        // An inner group's size depends on its own children, so it goes first.
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child && child.Find<LayoutGroup>() is { Enabled: true } inner)
            {
                inner.ArrangeNow();
            }
        }

        var block = Measure();
        if (FitsChildren)
        {
            var size = Transform.SizeDelta;
            size[Along] += (block + Padding.Size - Transform.Size)[Along];
            Transform.SizeDelta = size;
        }

        Place(Aligned(block, Padding.Inside(Transform.Rect)));
    }

    protected override void OnArrange() => ArrangeNow();

    private protected static Vector2 SizeOf(SceneObject child) => child.Transform.Size * child.Transform.RestScale;

    private protected static void Put(SceneObject child, Rect place) =>
        child.Transform.LocalPosition = place.At(child.Transform.Pivot);

    /// <summary>The size of the block that the children make together.</summary>
    private protected abstract Vector2 Measure();

    private protected abstract void Place(Rect block);

    private protected Rect Aligned(Vector2 size, Rect room)
    {
        var corner = room.Min + ((room.Size - size) * Alignment);
        return new Rect(corner, corner + size);
    }
}
