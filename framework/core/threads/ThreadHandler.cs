using System;
using System.Threading;

namespace Ostrel;

/// <summary>A background thread that runs what is posted to it and sleeps in between.</summary>
public sealed class ThreadHandler : IThreadHandler
{
    private readonly Thread m_Thread;
    private readonly string m_ThreadName;
    private readonly TaskLoop m_TaskLoop;
    private readonly AutoResetEvent m_ResetEvent;
    private volatile bool m_IsRunning;

    public ThreadHandler(string name)
    {
        m_TaskLoop = new TaskLoop();
        m_IsRunning = true;
        m_ResetEvent = new AutoResetEvent(false);
        m_ThreadName = name;
        m_Thread = new Thread(Loop) { Name = m_ThreadName, IsBackground = true };
        m_Thread.Start();
    }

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
            try
            {
                if (!m_TaskLoop.OnceLoop())
                    m_ResetEvent.WaitOne();
            }
            catch (Exception e)
            {
                // An exception that left this thread would end the whole process.
                Log.e(e);
            }
        }
    }
}
