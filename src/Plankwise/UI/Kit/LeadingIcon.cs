namespace Quorvane;

/// <summary>Keeps an icon just before the first letter of a centred caption with the same parent.</summary>
public sealed class LeadingIcon(Label caption) : Behaviour
{
    public const float Gap = 6;

    protected override void OnArrange()
    {
        var box = caption.Transform;
        var textStart = box.LocalPosition.X - (Math.Min(caption.PreferredSize.X, box.Size.X) / 2);
        Transform.LocalPosition = box.LocalPosition with { X = textStart - Gap - (Transform.Size.X / 2) };
    }
}
