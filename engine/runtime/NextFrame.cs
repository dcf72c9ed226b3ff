using System;
using System.Collections.Concurrent;

namespace Tern;

/// <summary>Hands work from any thread to the start of the main thread's next frame, in posting order.</summary>
public static class NextFrame
{
    private static readonly ConcurrentQueue<Action> s_Queue = [];

    static NextFrame() => StaticState.OnReset(s_Queue.Clear);

    public static void Post(Action work) => s_Queue.Enqueue(work);

    internal static void Run()
    {
        for (int due = s_Queue.Count; due > 0 && s_Queue.TryDequeue(out var work); due--)
            GameConsole.Guard(work);
    }
}
