namespace Quorvane;

/// <summary>Keeps a stretched part of a dialog clear of the top of a very tall screen, when the dialog asks.</summary>
public sealed class DialogAdatptation : Behaviour
{
    private float? laidOutDelta;

    public void AdaptToNotch()
    {
        Log.Info("cavasTransform:" + Owner.Parent?.Parent);
        NotchAdaptation.Fit(Transform, laidOutDelta ??= Transform.SizeDelta.Y);
    }
}
