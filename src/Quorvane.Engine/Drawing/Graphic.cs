namespace Quorvane.Engine;

/// <summary>A behaviour that is drawn.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>For a shade over the whole screen: its colour also covers the window beyond the screen.</summary>
    public bool CoversMargins { get; init; }

    /// <summary>Puts the graphic's origin on a whole pixel, which keeps text crisp.</summary>
    protected internal virtual bool SnapsToPixels => false;

    /// <summary>Adds the graphic's quads, in its own space. Called every frame, so it must not allocate.</summary>
    protected internal abstract void Draw(Mesh mesh);
}
