using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>A stored list of assets, looked up by their names.</summary>
/// <param name="lastWins">Which of two assets of one name is found.</param>
public abstract class AssetList<T>(bool lastWins) : Asset where T : Asset
{
    private Dictionary<string, T>? m_Map;

    public bool isEmpty => Items.Count == 0;

    protected List<T> Items { get; init; } = [];

    private Dictionary<string, T> Map => m_Map ??= Index();

    public T? Find(string? name) => name == null ? null : Map.GetValueOrDefault(name);

    /// <summary>Call after changing the list by hand.</summary>
    public void BuildMap() => m_Map = Index();

    protected void Add(T? item)
    {
        if (item != null && Map.TryAdd(item.Name, item))
            Items.Add(item);
    }

    protected void Clear()
    {
        Items.Clear();
        m_Map = null;
    }

    private Dictionary<string, T> Index()
    {
        var map = new Dictionary<string, T>();
        foreach (var item in Items)
        {
            if (item != null && (lastWins || !map.ContainsKey(item.Name)))
                map[item.Name] = item;
        }
        return map;
    }
}
