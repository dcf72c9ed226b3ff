using System;

namespace Ostrel;

/// <summary>Always ready: for a step that starts as soon as the one that it requires is done.</summary>
public sealed class EmptyTrigger : ITrigger
{
    public bool isReady => true;

    public void SetParam(object?[]? pv) { }

    public void Start(Action<bool, ITrigger> listener) => listener(true, this);

    public void Stop() { }
}
