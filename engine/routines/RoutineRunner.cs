/*
 * Keeps routines in one list in starting order: Start runs the first step at once, Resume
 * continues the rest, and finished ones stay listed until Resume removes them.
 */
using System.Collections;
using System.Collections.Generic;

namespace Tern;

/// <summary>Resumes the live routines, oldest first.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> s_Routines = [];

    static RoutineRunner() => StaticState.OnReset(s_Routines.Clear);

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (!host.CanRunRoutines)
        {
            GameConsole.Error($"A routine cannot start on {host}, which is not active.");
            // Marks it done, so that a routine yielding it does not wait forever.
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a StopAll during that step finds it.
        s_Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component host)
    {
        // A stopped routine's finally blocks may start routines elsewhere.
        for (int i = 0, count = s_Routines.Count; i < count; i++)
        {
            if (s_Routines[i].Host == host)
                s_Routines[i].Stop();
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        // Routines started during this pass are appended beyond the count and wait for a later
        // call.
        for (int i = 0, count = s_Routines.Count; i < count; i++)
            s_Routines[i].Resume(atEndOfFrame);
        s_Routines.RemoveAll(static routine => routine.IsDone);
    }
}
