using System;

namespace Kestrow.Testing;

/// <summary>Measures what code leaves for the collector.</summary>
public static class Garbage
{
    /// <summary>The bytes that the work allocates on this thread, once a first run has warmed it up.</summary>
    public static long Of(Action work)
    {
        work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
