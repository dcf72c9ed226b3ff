using System;

namespace Tern;

/// <summary>Work on a background thread whose result a routine can wait for.</summary>
public sealed class Job<T> : IWaitable
{
    private volatile bool m_IsDone;

    /// <summary>What the work throws is logged, and leaves no result.</summary>
    public Job(string name, Func<T> work) => BackgroundWork.Start(name, () =>
    {
        GameConsole.Guard(() => Result = work());
        m_IsDone = true;
    });

    public bool IsDone => m_IsDone;

    public T? Result { get; private set; }
}
