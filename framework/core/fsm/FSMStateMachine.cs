using System;

namespace Ostrel;

/// <summary>A state machine over an entity, with a global state that runs beside the current one.</summary>
public class FSMStateMachine<T>(T entity)
{
    protected T m_Entity = entity;

    public FSMState<T>? currentState { get; private set; }

    public FSMState<T>? previousState { get; private set; }

    public FSMState<T>? globalState { get; private set; }

    public FSMStateFactory<T>? stateFactory { get; set; }

    public bool isRunning { get; set; } = true;

    /// <summary>Starts over with another entity. The states are forgotten without being exited.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        currentState = previousState = globalState = null;
        m_Entity = entity;
        stateFactory = factory;
    }

    public void SetCurrentState(FSMState<T>? state)
    {
        if (state == currentState)
        {
            Log.i("Change To SameState!");
            return;
        }

        if (currentState is { } leaving)
        {
            leaving.Exit(m_Entity);
            previousState = leaving;
        }

        currentState = state;
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    public void SetCurrentStateByID<TKey>(TKey key, bool forceCreate = false) where TKey : IConvertible
    {
        if (stateFactory?.GetState(key, forceCreate) is { } state)
            SetCurrentState(state);
        else
            Log.w("Not Find State By ID:{0}", key);
    }

    public void SetGlobalState(FSMState<T>? state)
    {
        globalState?.Exit(m_Entity);
        globalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    public void SetGlobalStateByID<TKey>(TKey key, bool forceCreate = false) where TKey : IConvertible
    {
        if (stateFactory?.GetState(key, forceCreate) is { } state)
            SetGlobalState(state);
    }

    public void RevertToPreviousState() => SetCurrentState(previousState);

    public void UpdateState(float dt)
    {
        if (!isRunning)
            return;

        globalState?.Execute(m_Entity, dt);
        currentState?.Execute(m_Entity, dt);
    }

    /// <summary>Lets a derived machine route messages to its states.</summary>
    public virtual void SendMsg(int key, params object[] args) { }

    protected virtual void OnGlobalStateChange() { }

    protected virtual void OnCurrentStateChange() { }

    protected virtual void OnPreviousStateChange() { }
}
