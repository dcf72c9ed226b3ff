using System;
using System.Collections.Generic;

namespace Tern;

/// <summary>
/// Lets one process start the application many times. Every class with mutable static state says here, from its static
/// constructor, how to put that state back.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> s_Resets = [];

    public static void OnReset(Action reset)
    {
        lock (s_Resets)
            s_Resets.Add(reset);
    }

    /// <summary>
    /// Returns the process to its state before the first start. Call it after <see cref="App.Shutdown"/>.
    /// </summary>
    public static void Reset()
    {
        Action[] resets;
        lock (s_Resets)
            resets = [.. s_Resets];

        // Newest first: the layers above the engine may still use it while they clean up.
        for (int i = resets.Length - 1; i >= 0; i--)
            resets[i]();
    }
}
