using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;

namespace Kestrow.Platform;

/// <summary>A stand-in that remembers its latest commands for tests. They hold keys, so they are not logged.</summary>
public abstract class RecordingStandIn
{
    private const int Remembered = 200;

    private readonly Queue<string> m_Calls = [];

    /// <summary>The commands since the last time, as in "Start(app, GP)".</summary>
    public List<string> TakeCalls() => Take(m_Calls);

    protected static void Keep<T>(Queue<T> record, T entry)
    {
        if (record.Count == Remembered)
            record.Dequeue();
        record.Enqueue(entry);
    }

    protected static List<string> Take<T>(Queue<T> record)
    {
        List<string> taken = [.. record.Select(entry => $"{entry}")];
        record.Clear();
        return taken;
    }

    protected void Note(IEnumerable<object?> args, [CallerMemberName] string method = "") =>
        Keep(m_Calls, $"{method}({string.Join(", ", args)})");
}
