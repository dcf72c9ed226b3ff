using System;
using System.Collections.Generic;
using System.Threading;
using Tern;

namespace Kestrow.Platform;

/// <summary>The thread on which a stand-in answers. It works in order, and exists only while there is work.</summary>
public sealed class CallbackThread(string name) : IDisposable
{
    private readonly Queue<Action> m_Work = [];
    private bool m_IsRunning;
    private bool m_IsDisposed;

    public void Post(Action work)
    {
        lock (m_Work)
        {
            if (m_IsDisposed)
                return;

            m_Work.Enqueue(work);
            if (m_IsRunning)
                return;

            m_IsRunning = true;
            new Thread(Run) { Name = name, IsBackground = true }.Start();
        }
    }

    /// <summary>Waits until all work is done, also what that work posts in turn.</summary>
    public void Drain()
    {
        lock (m_Work)
        {
            while (m_IsRunning)
                Monitor.Wait(m_Work);
        }
    }

    /// <summary>Drops the work that has not begun, and waits for the rest.</summary>
    public void Dispose()
    {
        lock (m_Work)
        {
            m_IsDisposed = true;
            m_Work.Clear();
        }

        Drain();
    }

    private void Run()
    {
        while (TakeNext() is { } work)
            GameConsole.Guard(work);
    }

    private Action? TakeNext()
    {
        lock (m_Work)
        {
            m_IsRunning = m_Work.TryDequeue(out var work);
            Monitor.PulseAll(m_Work);
            return work;
        }
    }
}
