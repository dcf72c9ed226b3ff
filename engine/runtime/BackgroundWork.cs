using System;
using System.Collections.Generic;
using System.Threading;

namespace Tern;

/// <summary>
/// Runs finite jobs on background threads. The headless host waits for them between frames, so that a run on the
/// manual clock does not depend on how fast the machine is.
/// </summary>
public static class BackgroundWork
{
    private static readonly Queue<Thread> s_Threads = [];

    /// <summary>Starts a job from the main thread. What it throws is logged.</summary>
    /// <returns>The thread that runs it.</returns>
    public static Thread Start(string name, Action job)
    {
        while (s_Threads.TryPeek(out var oldest) && !oldest.IsAlive)
            s_Threads.Dequeue();

        var thread = new Thread(() => GameConsole.Guard(job)) { Name = name, IsBackground = true };
        s_Threads.Enqueue(thread);
        thread.Start();
        return thread;
    }

    public static void WaitForAll()
    {
        while (s_Threads.TryDequeue(out var thread))
            thread.Join();
    }
}
