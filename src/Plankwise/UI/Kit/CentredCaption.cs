namespace Quorvane;

/// <summary>Keeps a stretched caption in the very middle of its button, unless it needs the room opposite the icon.</summary>
public sealed class CentredCaption(Label caption) : Behaviour
{
    /// <summary>A centred caption that all but touched the icon would look lopsided.</summary>
    private const float Clearance = 12;

    /// <summary>What the icon takes at the left of the caption's parent.</summary>
    public required float IconRoom { get; set; }

    protected override void OnArrange()
    {
        var centredWidth = caption.PreferredSize.X + (2 * (IconRoom + Clearance));
        var rightRoom = centredWidth < Owner.Parent!.Transform.Size.X ? IconRoom : 0;
        Transform.SizeDelta = Transform.SizeDelta with { X = -IconRoom - rightRoom };
        Transform.Offset = Transform.Offset with { X = (IconRoom - rightRoom) / 2 };
    }
}
