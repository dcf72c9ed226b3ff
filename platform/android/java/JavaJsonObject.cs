using System.Collections.Generic;

namespace Kestrow.Platform;

/// <summary>Stands in for <c>org.json.JSONObject</c>. Entries keep the order in which they were put.</summary>
public sealed class JavaJsonObject
{
    public OrderedDictionary<string, object> Entries { get; } = [];

    public JavaJsonObject put(string key, object value)
    {
        Entries[key] = value;
        return this;
    }
}
