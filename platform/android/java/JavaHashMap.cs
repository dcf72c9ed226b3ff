using System.Collections.Generic;
using System.Linq;

namespace Kestrow.Platform;

/// <summary>Stands in for <c>java.util.HashMap</c>. Entries keep the order in which they were put.</summary>
public sealed class JavaHashMap
{
    public OrderedDictionary<object, object?> Entries { get; } = [];

    public object? put(object key, object? value)
    {
        var previous = get(key);
        Entries[key] = value;
        return previous;
    }

    public object? get(object key) => Entries.GetValueOrDefault(key);

    public int size() => Entries.Count;

    public JavaList entrySet() => new(Entries.Select(entry => new Entry(entry.Key, entry.Value)));

    /// <summary>One key with its value.</summary>
    public sealed class Entry(object key, object? value)
    {
        public object getKey() => key;

        public object? getValue() => value;
    }
}
