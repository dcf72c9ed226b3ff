using System.Collections.Generic;
using System.Linq;

namespace Kestrow.Platform;

/// <summary>An event as a service received it. It reads "name {key=value, key=value}", or just "name".</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object?>? Parameters)
{
    public override string ToString() => Parameters == null
        ? Name
        : $"{Name} {{{string.Join(", ", Parameters.Select(pair => $"{pair.Key}={pair.Value}"))}}}";
}
