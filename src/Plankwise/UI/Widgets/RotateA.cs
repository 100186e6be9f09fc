namespace Quorvane;

/// <summary>Turns its object a little in every frame, so that it spins on whatever happens to tweens.</summary>
public sealed class RotateA : Behaviour
{
    /// <summary>Radians a second, anticlockwise.</summary>
    public float Speed { get; set; } = 3;

    protected override void OnUpdate() =>
        Transform.Rotation = (Transform.Rotation + float.RadiansToDegrees(Speed * Time.Delta)) % 360;
}
