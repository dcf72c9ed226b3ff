using System;
using System.Collections.Generic;

namespace Duskwright.Game;

/// <summary>A state machine as its states see it. States are found by their exact class.</summary>
public interface IFsm<T> where T : class
{
    string Name { get; }

    T Owner { get; }

    int FsmStateCount { get; }

    /// <summary>True while there is a current state.</summary>
    bool IsRunning { get; }

    bool IsDestroyed { get; }

    FsmState<T>? CurrentState { get; }

    /// <summary>Scaled seconds since the current state was entered.</summary>
    float CurrentStateTime { get; }

    void Start<TState>() where TState : FsmState<T>;

    void Start(Type stateType);

    bool HasState<TState>() where TState : FsmState<T>;

    bool HasState(Type stateType);

    TState? GetState<TState>() where TState : FsmState<T>;

    FsmState<T>? GetState(Type stateType);

    FsmState<T>[] GetAllStates();

    void GetAllStates(List<FsmState<T>>? ret);

    /// <summary>
    /// Leaves the current state and enters another, or the same again, inside the call. What the two hooks throw is
    /// discarded.
    /// </summary>
    void ChangeState<TState>() where TState : FsmState<T>;

    void ChangeState(Type stateType);

    /// <summary>Changes state after the next frame's updates. The request cannot be taken back.</summary>
    void ChangeStateNextFrame<TState>() where TState : FsmState<T>;

    void ChangeStateNextFrame(Type stateType);

    bool HasData(string dataName);

    TData? GetData<TData>(string dataName);

    object? GetData(string dataName);

    void SetData(string dataName, object? data);

    bool RemoveData(string dataName);
}
