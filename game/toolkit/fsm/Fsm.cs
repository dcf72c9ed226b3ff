/*
 * Moves one owner between state objects that are registered by class when the machine is built.
 * Create fills the table and initialises the states, Start enters the first one, and Update then
 * advances its timer and runs it each frame. The state-changing methods differ in timing and in
 * how they report failure, yet all end in Enter, which swaps the current state. States share
 * values through a dictionary of named data, and DestroySelf ends the cycle.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Ostrel;
using Tern;

namespace Duskwright.Game;

/// <summary>Drives an owner through a fixed set of states, one object per state class.</summary>
public sealed class Fsm<T> : FsmBase, IFsm<T> where T : class
{
    /// <summary>
    /// Stays null until the first SetData; readers treat null as holding no data.
    /// </summary>
    private Dictionary<string, object?>? _datas;
    /// <summary>
    /// Keyed by the exact runtime class. Insertion order is the order in which states are
    /// initialised and later destroyed.
    /// </summary>
    private readonly OrderedDictionary<Type, FsmState<T>> _states = [];

    /// <summary>
    /// An instance counts as destroyed until Create clears the flag in its initialiser.
    /// </summary>
    private Fsm() => IsDestroyed = true;

    public override bool IsDestroyed { get; protected set; }

    public override void Update()
    {
        if (CurrentState == null)
            return;
        // Time advances before the hook, so a state's first update already sees one frame's delta
        // instead of 0.
        CurrentStateTime += GameTime.Delta;
        CurrentState.OnUpdate(this);
    }

    public override void DestroySelf()
    {
        // The hooks run before anything is cleared, so they can still read Owner, Name, the other
        // states and the shared data.
        CurrentState?.OnExit(this, isShutdown: true);
        foreach (var state in _states.Values)
            state.OnDestroy(this);

        // A destroyed machine keeps nothing of its owner; Name and Owner read as null from here on.
        Name = null!;
        Owner = null!;
        _states.Clear();
        _datas?.Clear();
        CurrentState = null;
        CurrentStateTime = 0;
        IsDestroyed = true;
    }

    public string Name { get; private set; } = null!;

    /// <summary>Cleared when the machine is destroyed.</summary>
    public T Owner { get; private set; } = null!;

    public int FsmStateCount => _states.Count;

    public bool IsRunning => CurrentState != null;

    public FsmState<T>? CurrentState { get; private set; }

    public float CurrentStateTime { get; private set; }

    /// <summary>Builds a machine that is not started yet, initialising the states in order.</summary>
    public static Fsm<T> Create(string name, T owner, params IReadOnlyList<FsmState<T>> states)
    {
        const string InvalidStates = "FSM states is invalid.";
        if (owner == null)
            throw new FsmException("FSM owner is invalid.");
        if (states is not { Count: > 0 })
            throw new FsmException(InvalidStates);

        var fsm = new Fsm<T> { Name = name, Owner = owner, IsDestroyed = false };
        foreach (var state in states)
        {
            if (state == null)
                throw new FsmException(InvalidStates);
            if (!fsm._states.TryAdd(state.GetType(), state))
                throw new FsmException($"FSM '{name}' state '{state.GetType().FullName}' is already exist.");
            // OnInit runs as each state is added, so it can look up the states before it in the
            // list but not those after it.
            state.OnInit(fsm);
        }
        return fsm;
    }

    public void Start<TState>() where TState : FsmState<T> => Start(typeof(TState));

    public void Start(Type stateType)
    {
        if (IsRunning)
            throw new FsmException("FSM is running, can not start again.");
        Enter(GetState(stateType)
            ?? throw new FsmException($"FSM '{Name}' can not start state '{stateType.FullName}' which is not exist."));
    }

    public bool HasState<TState>() where TState : FsmState<T> => HasState(typeof(TState));

    public bool HasState(Type stateType) => GetState(stateType) != null;

    public TState? GetState<TState>() where TState : FsmState<T> => (TState?)GetState(typeof(TState));

    /// <summary>
    /// Throws for null or a type that is not a state of this owner type; a valid class that was not
    /// registered gives null. HasState throws likewise.
    /// </summary>
    public FsmState<T>? GetState(Type stateType)
    {
        FsmState<T>.Validate(stateType);
        return _states.GetValueOrDefault(stateType);
    }

    public FsmState<T>[] GetAllStates() => [.. _states.Values];

    public void GetAllStates(List<FsmState<T>>? ret)
    {
        ret?.Clear();
        ret?.AddRange(_states.Values);
    }

    public void ChangeState<TState>() where TState : FsmState<T> => ChangeState(typeof(TState));

    /// <summary>
    /// Logs and returns when the machine is not running or lacks the state, but an invalid type
    /// still throws, because the lookup sits outside the try block.
    /// </summary>
    public void ChangeState(Type stateType)
    {
        if (CurrentState == null)
        {
            Log.e("Ci");
            return;
        }
        if (GetState(stateType) is not { } next)
        {
            Log.e("{0}", MissingStateMessage(stateType));
            return;
        }

        // If OnExit throws, Enter is not reached and the old state stays current. If OnEnter
        // throws, the new state is already current.
        try
        {
            CurrentState.OnExit(this, isShutdown: false);
            Enter(next);
        }
        catch (Exception exception)
        {
            GameConsole.Swallow(exception);
        }
    }

    public void ChangeStateAsync<TState>() where TState : FsmState<T> => ChangeStateAsync(typeof(TState));

    /// <summary>The strict form of <see cref="ChangeState(Type)"/>: immediate too, but it throws failures.</summary>
    public void ChangeStateAsync(Type stateType)
    {
        if (CurrentState == null)
            throw new FsmException("Current state is invalid.");
        var next = GetState(stateType) ?? throw new FsmException(MissingStateMessage(stateType));
        CurrentState.OnExit(this, isShutdown: false);
        Enter(next);
    }

    public void ChangeStateNextFrame<TState>() where TState : FsmState<T> => ChangeStateNextFrame(typeof(TState));

    /// <summary>
    /// The type is checked only when the change runs. If the machine is destroyed while waiting,
    /// ChangeState finds no current state and just logs.
    /// </summary>
    public void ChangeStateNextFrame(Type stateType) => FsmMgr.S.StartRoutine(ChangeStateUtil(stateType));

    public bool HasData(string dataName) => DataFor(dataName)?.ContainsKey(dataName) ?? false;

    /// <summary>
    /// A missing or null value gives the default, such as 0 for int. The cast is exact for value
    /// types: an int 5 read as float throws.
    /// </summary>
    public TData? GetData<TData>(string dataName) => GetData(dataName) is { } data ? (TData)data : default;

    public object? GetData(string dataName) => DataFor(dataName)?.GetValueOrDefault(dataName);

    public void SetData<TData>(string name, TData data) => SetData(name, (object?)data);

    public void SetData(string dataName, object? data) => (_datas = DataFor(dataName) ?? [])[dataName] = data;

    public bool RemoveData(string dataName) => DataFor(dataName)?.Remove(dataName) ?? false;

    /// <summary>
    /// Time and state are set before the hook, so OnEnter sees itself as current at time 0 and may
    /// change state again.
    /// </summary>
    private void Enter(FsmState<T> state)
    {
        CurrentStateTime = 0;
        CurrentState = state;
        state.OnEnter(this);
    }

    private IEnumerator ChangeStateUtil(Type stateType)
    {
        yield return null;
        ChangeState(stateType);
    }

    private string MissingStateMessage(Type stateType) =>
        $"FSM '{Name}' can not change state to '{stateType.FullName}' which is not exist.";

    /// <summary>
    /// Rejects a null or empty name for all the data methods before they touch the dictionary.
    /// </summary>
    private Dictionary<string, object?>? DataFor(string dataName) =>
        string.IsNullOrEmpty(dataName) ? throw new FsmException("Data name is invalid.") : _datas;
}
