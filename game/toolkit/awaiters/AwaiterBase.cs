using System;
using System.Runtime.CompilerServices;

namespace Duskwright.Game;

/// <summary>An operation that other code declares complete. It has one waiter, and is for one thread.</summary>
public abstract class AwaiterBase : INotifyCompletion
{
    private bool _isDone;
    private Action? _continuation;

    public bool IsCompleted => _isDone;

    /// <summary>Replaces the continuation. One that comes after the completion never runs.</summary>
    public void OnCompleted(Action continuation) => _continuation = continuation;

    /// <summary>
    /// Completes the operation and runs the continuation, the first time only: resuming an async method a second
    /// time would run its rest again from a finished state.
    /// </summary>
    protected void Finish()
    {
        if (_isDone)
            return;
        _isDone = true;
        _continuation?.Invoke();
    }
}
