using System;
using System.Collections.Generic;
using System.Threading;

namespace Ostrel;

/// <summary>
/// The queue behind a thread handler. Any thread may post, one thread runs the passes. A pass runs what it takes
/// over in the order of posting, outside the lock. Nothing is guarded: work that throws leaves the pass, and what the
/// pass had not reached yet waits for the next one.
/// </summary>
public sealed class TaskLoop
{
    private readonly Lock m_Lock = new();
    private List<IThreadTask>? m_AddTaskList;
    private List<IThreadTask>? m_TaskList;
    private List<Action>? m_AddActionList;
    private List<Action>? m_ActionList;

    public void PostAction(Action action)
    {
        lock (m_Lock)
        {
            if (m_AddActionList is null)
            {
                // The incoming list first: the running thread looks for the working one without the lock.
                m_AddActionList = [];
                Volatile.Write(ref m_ActionList, []);
            }
            m_AddActionList.Add(action);
        }
    }

    public void PostTask(IThreadTask task)
    {
        lock (m_Lock)
        {
            if (m_AddTaskList is null)
            {
                m_AddTaskList = [];
                Volatile.Write(ref m_TaskList, []);
            }
            m_AddTaskList.Add(task);
        }
    }

    /// <summary>Runs the actions, then the tasks, that were posted before this call. False if there were none.</summary>
    public bool OnceLoop()
    {
        bool actions = RunActions();
        bool tasks = RunTasks();
        return actions || tasks;
    }

    private bool RunActions()
    {
        if (Volatile.Read(ref m_ActionList) is not { } working)
            return false;

        TakeOver(m_AddActionList!, working);
        if (working.Count == 0)
            return false;

        // Oldest first: outside callbacks come in their own order, and an ad that is rewarded and closed in one
        // frame must hand out its reward before its close is handled.
        int called = 0;
        try
        {
            // Counted before the call: an action that fails would otherwise fail again in every pass.
            while (called < working.Count)
                working[called++]();
        }
        finally
        {
            working.RemoveRange(0, called);
        }
        return true;
    }

    private bool RunTasks()
    {
        if (Volatile.Read(ref m_TaskList) is not { } working)
            return false;

        TakeOver(m_AddTaskList!, working);
        if (working.Count == 0)
            return false;

        int kept = 0;
        int called = 0;
        try
        {
            // A task that throws is dropped, as an action is; one that is not done moves up to stay in order.
            while (called < working.Count)
            {
                var task = working[called++];
                if (!task.Execute())
                    working[kept++] = task;
            }
        }
        finally
        {
            working.RemoveRange(kept, called - kept);
        }
        return true;
    }

    private void TakeOver<T>(List<T> incoming, List<T> working)
    {
        lock (m_Lock)
        {
            if (incoming.Count == 0)
                return;
            working.AddRange(incoming);
            incoming.Clear();
        }
    }
}
