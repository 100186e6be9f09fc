namespace Quorvane.Engine;

/// <summary>
/// An object's place and rectangle; y points up. Units are world units, or design pixels below a <see cref="Canvas"/>.
/// </summary>
public sealed class Transform(SceneObject owner)
{
    private static readonly Vector2 Middle = new(0.5f);

    public SceneObject Owner => owner;

    /// <summary>The part of the parent's rectangle, in fractions of it, that this one hangs from or stretches over.</summary>
    public Rect Anchors { get; set; } = new(Middle, Middle);

    /// <summary>The point of its own rectangle, from 0 to 1 on each axis, that the object is placed by and turns about.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>What the size adds to the area between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The scale at which the object normally stands; its art is rasterised to be sharp there.</summary>
    public float RestScale { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => SizeIn(ParentRect);
        set => SizeDelta = value - (Anchors.Size * ParentRect.Size);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>From the parent's pivot to this one.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorIn(ParentRect) + Offset;
        set => Offset = value - AnchorIn(ParentRect);
    }

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = owner.Parent?.Transform.WorldToLocal(value) ?? value;
    }

    /// <summary>The box around the rectangle, in the world.</summary>
    public Rect WorldRect => Rect.Transformed(ToWorld);

    public Matrix3x2 ToWorld => ToParent(ParentRect) * (owner.Parent?.Transform.ToWorld ?? Matrix3x2.Identity);

    private Rect ParentRect => owner.Parent?.Transform.Rect ?? default;

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>An object scaled to nothing has only its origin.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    internal Rect RectIn(in Rect parent)
    {
        var size = SizeIn(parent);
        return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    internal Matrix3x2 ToParent(in Rect parent)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        var place = AnchorIn(parent) + Offset;
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
    }

    private Vector2 SizeIn(in Rect parent) => (Anchors.Size * parent.Size) + SizeDelta;

    private Vector2 AnchorIn(in Rect parent) => parent.At(Anchors.At(Pivot));
}
