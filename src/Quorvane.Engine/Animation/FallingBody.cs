namespace Quorvane.Engine;

/// <summary>A body of unit mass that flies and spins under gravity, in world units, and hits nothing.</summary>
public sealed class FallingBody : Behaviour
{
    private const float Gravity = 9.81f;

    private Vector2 velocity;
    private float spin;

    public float GravityScale { get; set; } = 1;

    /// <summary>Pushes for one fixed step.</summary>
    public void AddForce(Vector2 force) => velocity += force * Time.FixedStep;

    /// <summary>Twists anticlockwise for one fixed step.</summary>
    public void AddTorque(float torque) => spin += float.RadiansToDegrees(torque * Time.FixedStep);

    protected override void OnDisable() => (velocity, spin) = (Vector2.Zero, 0);

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        velocity.Y -= Gravity * GravityScale * seconds;
        Transform.Position += velocity * seconds;
        Transform.Rotation += spin * seconds;
    }
}
