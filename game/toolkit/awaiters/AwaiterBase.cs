using System;
using System.Runtime.CompilerServices;

namespace Duskwright.Game;

/// <summary>An operation that other code declares complete. It has one waiter, and is for one thread.</summary>
public abstract class AwaiterBase : INotifyCompletion
{
    private Action? _continuation;

    public bool IsCompleted { get; private set; }

    /// <summary>Replaces the continuation. One that comes after the completion never runs.</summary>
    public void OnCompleted(Action continuation) => _continuation = continuation;

    /// <summary>Completes the operation and runs the continuation, the first time only.</summary>
    protected void Finish()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        _continuation?.Invoke();
    }
}
