namespace Quorvane;

/// <summary>Keeps a stretched caption in the very middle of its button, unless it needs the room opposite the icon.</summary>
public sealed class CentredCaption(Label caption) : Behaviour
{
    /// <summary>A centred caption that all but touched the icon would look lopsided.</summary>
    private const float Clearance = 8;

    /// <summary>How small a caption may get in order to stay in the middle.</summary>
    private const float LeastShrink = 0.88f;

    /// <summary>What the icon takes at the left of the caption's parent.</summary>
    public required float IconRoom { get; set; }

    protected override void OnArrange()
    {
        var margin = IconRoom + Clearance;
        var fitsCentred = (caption.PreferredSize.X * LeastShrink) + (2 * margin) < Owner.Parent!.Transform.Size.X;
        var (left, right) = fitsCentred ? (margin, margin) : (IconRoom, 0);
        Transform.SizeDelta = Transform.SizeDelta with { X = -left - right };
        Transform.Offset = Transform.Offset with { X = (left - right) / 2 };
    }
}
