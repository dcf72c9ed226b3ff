using System;

namespace Duskwright.Game;

/// <summary>One state of an <see cref="Fsm{T}"/>.</summary>
public abstract class FsmState<T> where T : class
{
    public override string ToString() => GetType().FullName ?? GetType().Name;

    /// <summary>Once, when the machine is built.</summary>
    public virtual void OnInit(IFsm<T> fsm) { }

    public virtual void OnEnter(IFsm<T> fsm) { }

    /// <summary>Every frame while this is the current state.</summary>
    public virtual void OnUpdate(IFsm<T> fsm) { }

    /// <summary><paramref name="isShutdown"/> is true when the machine is being destroyed.</summary>
    public virtual void OnExit(IFsm<T> fsm, bool isShutdown) { }

    /// <summary>Once, when the machine is destroyed.</summary>
    public virtual void OnDestroy(IFsm<T> fsm) { }

    protected void ChangeState<TState>(IFsm<T> fsm) where TState : FsmState<T> => ChangeState(fsm, typeof(TState));

    protected void ChangeState(IFsm<T> fsm, Type stateType)
    {
        if (fsm == null)
            throw new FsmException("FSM is invalid.");
        Validate(stateType);
        fsm.ChangeState(stateType);
    }

    /// <summary>Despite its name this form changes at once; only the form with a state type waits a frame.</summary>
    protected void ChangeStateNextFrame<TState>(IFsm<T> fsm) where TState : FsmState<T> => fsm.ChangeState<TState>();

    protected void ChangeStateNextFrame(IFsm<T> fsm, Type stateType) => fsm.ChangeStateNextFrame(stateType);

    internal static void Validate(Type stateType)
    {
        if (stateType == null)
            throw new FsmException("State type is invalid.");
        if (!stateType.IsAssignableTo(typeof(FsmState<T>)))
            throw new FsmException($"State type '{stateType.FullName}' is invalid.");
    }
}
