using System;

namespace Ostrel;

/// <summary>A state machine over an entity, with a global state that runs beside the current one.</summary>
public class FSMStateMachine<T>(T entity)
{
    protected T m_Entity = entity;
    private FSMState<T>? m_CurrentState;
    private FSMState<T>? m_PreviousState;
    private FSMState<T>? m_GlobalState;
    private FSMStateFactory<T>? m_StateFactory;
    private bool m_IsRunning = true;

    public FSMState<T>? currentState => m_CurrentState;

    public FSMState<T>? previousState => m_PreviousState;

    public FSMState<T>? globalState => m_GlobalState;

    public FSMStateFactory<T>? stateFactory
    {
        get => m_StateFactory;
        set => m_StateFactory = value;
    }

    public bool isRunning
    {
        get => m_IsRunning;
        set => m_IsRunning = value;
    }

    /// <summary>Starts over with another entity. The states are forgotten without being exited.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        m_CurrentState = m_PreviousState = m_GlobalState = null;
        m_Entity = entity;
        m_StateFactory = factory;
    }

    public void SetCurrentState(FSMState<T>? state)
    {
        if (state == m_CurrentState)
        {
            Log.i("Change To SameState!");
            return;
        }

        if (m_CurrentState is { } leaving)
        {
            leaving.Exit(m_Entity);
            m_PreviousState = leaving;
        }

        m_CurrentState = state;
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    public void SetCurrentStateByID<TKey>(TKey key, bool forceCreate = false) where TKey : IConvertible
    {
        if (m_StateFactory?.GetState(key, forceCreate) is { } state)
            SetCurrentState(state);
        else
            Log.w("Not Find State By ID:{0}", key);
    }

    public void SetGlobalState(FSMState<T>? state)
    {
        m_GlobalState?.Exit(m_Entity);
        m_GlobalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    public void SetGlobalStateByID<TKey>(TKey key, bool forceCreate = false) where TKey : IConvertible
    {
        if (m_StateFactory?.GetState(key, forceCreate) is { } state)
            SetGlobalState(state);
    }

    public void RevertToPreviousState() => SetCurrentState(m_PreviousState);

    public void UpdateState(float dt)
    {
        if (!m_IsRunning)
            return;

        m_GlobalState?.Execute(m_Entity, dt);
        m_CurrentState?.Execute(m_Entity, dt);
    }

    /// <summary>Lets a derived machine route messages to its states.</summary>
    public virtual void SendMsg(int key, params object[] args) { }

    protected virtual void OnGlobalStateChange() { }

    protected virtual void OnCurrentStateChange() { }

    protected virtual void OnPreviousStateChange() { }
}
