namespace Quorvane;

/// <summary>Spins something round and round, with a tween.</summary>
public sealed class RotationAnimation : Behaviour
{
    private const float FullTurn = 360;

    private Tween? spin;

    /// <summary>What spins; with none, the object itself.</summary>
    public Transform? TargetTransform { get; init; }

    public bool Clockwise { get; init; } = true;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 90;

    /// <summary>Some dialogs stop every tween, after which the spin has to be started again.</summary>
    protected override void OnUpdate()
    {
        if (spin is not { IsAlive: true })
        {
            var turn = Clockwise ? -FullTurn : FullTurn;
            spin = (TargetTransform ?? Transform).RotateBy(turn, FullTurn / RotationSpeed).Ease(Ease.Linear).Loop();
        }
    }

    protected override void OnDisable() => spin?.Kill();
}
