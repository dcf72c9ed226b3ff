using System.Collections.Generic;
using Tern;
using Tern.Animation;

namespace Duskwright.Game;

/// <summary>A state machine whose states are names with callbacks. An empty name stands for no state.</summary>
public sealed class FSM
{
    private readonly Dictionary<string, FSMStateInfo> states = [];
    private string prevName = "";
    private string currName = "";
    private string nextName = "";

    /// <summary>Adds a state. A known name only gets the new callbacks, and does not become the default.</summary>
    public void AddState(
        string name, FSMStateEventDg? enter, FSMStateEventDg? update, FSMStateEventDg? exit, bool isDefault = false)
    {
        bool isNew = !states.ContainsKey(name);
        states[name] = new FSMStateInfo(enter, update, exit);
        if (isNew && isDefault)
            SetNextState(name);
    }

    /// <summary>Asks for a change, which the next <see cref="Update"/> carries out.</summary>
    /// <param name="immediate">Runs that update inside the call.</param>
    /// <param name="repeatState">Lets the current state be left and entered again.</param>
    public void SetNextState(string? name, bool immediate = false, bool repeatState = false)
    {
        if (string.IsNullOrEmpty(name) || (name == currName && !repeatState))
            return;
        if (!states.ContainsKey(name))
        {
            GameConsole.Warning($"FSM::SetNextState({name}) state does not exist");
            return;
        }

        nextName = name;
        if (immediate)
            Update();
    }

    /// <summary>Carries out a pending change, or else updates the current state.</summary>
    public void Update()
    {
        if (Find(nextName) == null)
        {
            Find(currName)?.update?.Invoke();
            return;
        }

        Find(currName)?.exit?.Invoke();
        (prevName, currName, nextName) = (currName, nextName, "");
        Find(currName)?.enter?.Invoke();
    }

    public string GetCurrState() => currName;

    public string GetNextState() => nextName;

    public string GetPrevState() => prevName;

    /// <summary>The id of the animator state that has the current name in lower case.</summary>
    public int GetCurrStateHash() => Animator.Hash(currName.ToLowerInvariant());

    public bool IsEmpty() => states.Count == 0;

    private FSMStateInfo? Find(string name) => name.Length == 0 ? null : states.GetValueOrDefault(name);
}
