using System.Collections.Generic;

namespace Kestrow.Platform;

/// <summary>A read-only Java list or set, for stand-ins to return.</summary>
public sealed class JavaList(IEnumerable<object?> items)
{
    private readonly object?[] m_Items = [.. items];

    public int size() => m_Items.Length;

    public object? get(int index) => m_Items[index];

    public object?[] toArray() => [.. m_Items];
}
