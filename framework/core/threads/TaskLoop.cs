using System;
using System.Collections.Generic;
using System.Threading;

namespace Ostrel;

/// <summary>
/// The queue behind a thread handler. Any thread may post, one thread runs the passes. Work that throws is logged
/// and dropped.
/// </summary>
public sealed class TaskLoop
{
    private readonly Lock m_Lock = new();
    private readonly List<Action> m_AddActionList = [];
    private readonly List<IThreadTask> m_AddTaskList = [];
    private readonly Queue<Action> m_Actions = [];
    private readonly Queue<IThreadTask> m_Tasks = [];

    public void PostAction(Action action)
    {
        lock (m_Lock)
            m_AddActionList.Add(action);
    }

    public void PostTask(IThreadTask task)
    {
        lock (m_Lock)
            m_AddTaskList.Add(task);
    }

    /// <summary>
    /// Runs the actions, then the tasks, that were posted before this call. False if there were none.
    /// </summary>
    public bool OnceLoop()
    {
        lock (m_Lock)
        {
            TakeOver(m_AddActionList, m_Actions);
            TakeOver(m_AddTaskList, m_Tasks);
        }

        bool hasWork = m_Actions.Count > 0 || m_Tasks.Count > 0;
        while (m_Actions.TryDequeue(out var action))
            ERunner.Run(static work => work(), action);

        for (int remaining = m_Tasks.Count; remaining > 0; remaining--)
            ERunner.Run(static (loop, task) => loop.Execute(task), this, m_Tasks.Dequeue());
        return hasWork;
    }

    private static void TakeOver<T>(List<T> incoming, Queue<T> working)
    {
        foreach (var work in incoming)
            working.Enqueue(work);
        incoming.Clear();
    }

    private void Execute(IThreadTask task)
    {
        if (!task.Execute())
            m_Tasks.Enqueue(task);
    }
}
