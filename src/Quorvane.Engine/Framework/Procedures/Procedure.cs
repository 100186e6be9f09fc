namespace Quorvane.Engine.Framework;

/// <summary>A phase of the app's life. A <see cref="ProcedureMachine"/> is in one at a time.</summary>
public abstract class Procedure
{
    protected internal virtual void OnEnter(ProcedureMachine owner) { }

    protected internal virtual void OnUpdate(ProcedureMachine owner) { }

    protected internal virtual void OnLeave(ProcedureMachine owner) { }
}
