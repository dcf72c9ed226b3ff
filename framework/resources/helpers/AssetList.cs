using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>A stored list of assets, looked up by their names. Each kind keeps the list and the map itself.</summary>
/// <param name="lastWins">Which of two assets of one name is found.</param>
public abstract class AssetList<T>(bool lastWins) : Asset where T : Asset
{
    public bool isEmpty => Items.Count == 0;

    /// <summary>The stored list.</summary>
    protected abstract List<T> Items { get; set; }

    /// <summary>The assets by name, built from the list on demand.</summary>
    protected abstract Dictionary<string, T>? Map { get; set; }

    private Dictionary<string, T> BuiltMap => Map ??= Index();

    public T? Find(string? name) => name == null ? null : BuiltMap.GetValueOrDefault(name);

    /// <summary>Call after changing the list by hand.</summary>
    public void BuildMap() => Map = Index();

    // An asset added before the first look-up joins the stored list rather than replacing it.
    protected void Add(T? item)
    {
        if (item != null && BuiltMap.TryAdd(item.Name, item))
            Items.Add(item);
    }

    protected void Clear()
    {
        Items.Clear();
        Map = null;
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
