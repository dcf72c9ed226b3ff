using System;
using System.Threading;

namespace Ostrel;

/// <summary>A background thread that runs what is posted to it and sleeps in between.</summary>
public sealed class ThreadHandler : IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();
    private readonly AutoResetEvent m_ResetEvent = new(false);
    private volatile bool m_IsRunning = true;

    public ThreadHandler(string name) => new Thread(Loop) { Name = name, IsBackground = true }.Start();

    /// <summary>Set to false to end the thread after its current pass.</summary>
    public bool isRunning
    {
        get => m_IsRunning;
        set
        {
            if (m_IsRunning == value)
                return;

            m_IsRunning = value;
            m_ResetEvent.Set();
        }
    }

    public void PostTask(IThreadTask task)
    {
        if (!AcceptsWork())
            return;

        m_TaskLoop.PostTask(task);
        m_ResetEvent.Set();
    }

    public void PostAction(Action action)
    {
        if (!AcceptsWork())
            return;

        m_TaskLoop.PostAction(action);
        m_ResetEvent.Set();
    }

    private bool AcceptsWork()
    {
        if (m_IsRunning)
            return true;

        Log.w("Work Thread Not Start.");
        return false;
    }

    private void Loop()
    {
        while (m_IsRunning)
        {
            if (!m_TaskLoop.OnceLoop())
                m_ResetEvent.WaitOne();
        }
    }
}
