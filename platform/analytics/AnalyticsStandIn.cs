using System.Collections.Generic;
using System.Linq;
using Tern;

namespace Kestrow.Platform;

/// <summary>An analytics service that writes one log line for each event, and sends nothing anywhere.</summary>
public abstract class AnalyticsStandIn(string service) : RecordingStandIn
{
    private readonly Queue<AnalyticsEvent> m_Events = [];

    /// <summary>The latest events, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => m_Events;

    /// <summary>The events since the last time, as text.</summary>
    public List<string> TakeEvents() => Take(m_Events);

    protected void Receive(string name) => Receive<object>(name, null);

    protected void Receive<T>(string name, IEnumerable<KeyValuePair<string, T>>? parameters)
    {
        var copy = parameters?.Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value));
        var received = new AnalyticsEvent(name, copy == null ? null : new OrderedDictionary<string, object?>(copy));
        Keep(m_Events, received);
        GameConsole.Info($"[{service}] {received}".ReplaceLineEndings(" "));
    }
}
