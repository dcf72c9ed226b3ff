/*
 * Queues the name and first payload value of each ConnectStart and ResolutionStart event, so that
 * a test can check afterwards whether anything reached for the network.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Linq;

namespace Kestrow.Game.Tests;

/// <summary>Hears of every connection and name look-up that the process starts.</summary>
internal sealed class NetworkWatch : EventListener
{
    /// <summary>
    /// Events arrive on whichever thread raises them, so the queue must take concurrent writers.
    /// </summary>
    public ConcurrentQueue<string> Attempts { get; } = [];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
            EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName is "ConnectStart" or "ResolutionStart")
            Attempts.Enqueue($"{written.EventName} {written.Payload?.FirstOrDefault()}");
    }
}
