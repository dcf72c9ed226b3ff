using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>A stored list of assets, looked up by their names.</summary>
/// <param name="lastWins">Which of two assets of one name is found.</param>
public abstract class AssetList<T>(bool lastWins) : Asset where T : Asset
{
    public bool isEmpty => Items.Count == 0;

    /// <summary>The stored list, which each kind of list keeps in a field of its own.</summary>
    protected abstract List<T> Items { get; }

    /// <summary>The names, built on the first lookup; each kind keeps it in a field of its own.</summary>
    protected abstract Dictionary<string, T>? NameMap { get; set; }

    private Dictionary<string, T> Map => NameMap ??= Index();

    public T? Find(string? name) => name == null ? null : Map.GetValueOrDefault(name);

    /// <summary>Call after changing the list by hand.</summary>
    public void BuildMap() => NameMap = Index();

    protected void Add(T? item)
    {
        if (item != null && Map.TryAdd(item.Name, item))
            Items.Add(item);
    }

    protected void Clear()
    {
        Items.Clear();
        NameMap = null;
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
