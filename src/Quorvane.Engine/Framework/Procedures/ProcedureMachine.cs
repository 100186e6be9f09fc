namespace Quorvane.Engine.Framework;

/// <summary>Enters its entrance procedure on its first frame, and gives the current one a turn on every frame.</summary>
public sealed class ProcedureMachine(Procedure entrance, params Procedure[] others) : Behaviour
{
    public Procedure? Current { get; private set; }

    public void ChangeTo<T>()
        where T : Procedure => Enter(others.Append(entrance).OfType<T>().Single());

    protected override void OnFirstFrame() => Enter(entrance);

    protected override void OnUpdate() => Current?.OnUpdate(this);

    protected override void OnDestroy() => Current?.OnLeave(this);

    private void Enter(Procedure next)
    {
        Current?.OnLeave(this);
        Current = next;
        next.OnEnter(this);
    }
}
