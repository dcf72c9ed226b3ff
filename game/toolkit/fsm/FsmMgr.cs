/*
 * Registers state machines under unique names and drives them from its own frame update. CreateFsm
 * builds and stores a machine, OnUpdate ticks it, and DestroyFsm shuts it down and frees its name.
 */
using System.Collections.Generic;
using Ostrel;

namespace Duskwright.Game;

/// <summary>Holds the state machines by name and ticks each live one every frame.</summary>
public sealed class FsmMgr : TMonoSingleton<FsmMgr>
{
    private readonly OrderedDictionary<string, FsmBase> _fsmDic = [];

    public int Count => _fsmDic.Count;

    public Fsm<T> CreateFsm<T>(string fsmName, T owner, params IReadOnlyList<FsmState<T>> states) where T : class
    {
        if (HasFsm(fsmName))
            throw new FsmException($"Already exist FSM '{fsmName},{typeof(T).FullName}'.");
        // Built before it is stored, so a failed build leaves the name free; OnInit cannot yet
        // find the machine by name.
        var fsm = Fsm<T>.Create(fsmName, owner, states);
        _fsmDic.Add(fsmName, fsm);
        return fsm;
    }

    public bool HasFsm(string fsmName) => GetFsm(fsmName) != null;

    public FsmBase? GetFsm(string fsmName) => string.IsNullOrEmpty(fsmName)
        ? throw new FsmException("fsmName type is invalid.")
        : _fsmDic.GetValueOrDefault(fsmName);

    public FsmBase[] GetAllFsmArr() => [.. _fsmDic.Values];

    public void GetAllFsmList(List<FsmBase>? results)
    {
        results?.Clear();
        results?.AddRange(_fsmDic.Values);
    }

    /// <summary>False when no machine has the name, a missing name included.</summary>
    public bool DestroyFsm(string? fsmName)
    {
        if (fsmName == null || !_fsmDic.TryGetValue(fsmName, out var fsm))
            return false;
        // Destroyed before removal, so the exit hooks can still find the machine here by name.
        fsm.DestroySelf();
        return _fsmDic.Remove(fsmName);
    }

    protected override void OnUpdate()
    {
        // Indexing with a fresh Count lets a state add machines during its update, where a foreach
        // would throw; a new one is ticked in the same pass.
        for (int i = 0; i < _fsmDic.Count; i++)
        {
            if (_fsmDic.GetAt(i).Value is { IsDestroyed: false } fsm)
                fsm.Update();
        }
    }
}
