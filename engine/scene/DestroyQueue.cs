using System.Collections.Generic;

namespace Tern;

/// <summary>Holds deferred destroys until the end of the frame in which they fall due.</summary>
internal static class DestroyQueue
{
    private static readonly List<(EngineObject Target, double DueAt)> s_Pending = [];

    static DestroyQueue() => StaticState.OnReset(s_Pending.Clear);

    public static void Add(EngineObject target, float delay) => s_Pending.Add((target, GameTime.Exact + delay));

    public static void Flush()
    {
        // Destroy callbacks may append; those entries are handled in the same pass.
        int kept = 0;
        for (int i = 0; i < s_Pending.Count; i++)
        {
            var entry = s_Pending[i];
            if (entry.Target.IsDestroyed)
                continue;
            if (entry.DueAt <= GameTime.Exact)
                entry.Target.DestroyNow();
            else
                s_Pending[kept++] = entry;
        }
        s_Pending.RemoveRange(kept, s_Pending.Count - kept);
    }
}
