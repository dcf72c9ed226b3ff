using System;

namespace Tern;

/// <summary>Work on a background thread whose result a routine can wait for.</summary>
public sealed class Job<T> : IWaitable
{
    private volatile bool m_IsDone;

    public Job(string name, Func<T> work) => BackgroundWork.Start(name, () =>
    {
        try
        {
            Result = work();
        }
        catch (Exception exception)
        {
            Error = exception;
        }
        m_IsDone = true;
    });

    public bool IsDone => m_IsDone;

    public T? Result { get; private set; }

    public Exception? Error { get; private set; }
}
