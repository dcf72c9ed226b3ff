using System.Collections.Generic;

namespace Ostrel;

/// <summary>A saveable list of item counts. Its pairs share its dirty recorder.</summary>
public class ItemPairHandler : DataDirtyHandler
{
    /// <summary>The stored form; work through the methods, which keep the lookup in step.</summary>
    public List<ItemPair>? a;

    private Dictionary<int, ItemPair>? m_ItemMap;

    public Dictionary<int, ItemPair> GetItemMap()
    {
        if (m_ItemMap != null)
            return m_ItemMap;

        m_ItemMap = [];
        a ??= [];
        for (int i = a.Count - 1; i >= 0; i--)
        {
            a[i].SetDirtyRecorder(m_Recorder);
            m_ItemMap.TryAdd(a[i].GetItemID(), a[i]);
        }
        return m_ItemMap;
    }

    public ItemPair? GetItemPair(int itemID) => GetItemMap().GetValueOrDefault(itemID);

    public int GetItemCount(int itemID) => GetItemPair(itemID)?.GetItemCount() ?? 0;

    public void AddItemCount(int itemID, int count) => AddItemPair(itemID).AddItemCount(count);

    /// <summary>Adds an empty pair for the item, or gives the one that it has.</summary>
    public ItemPair AddItemPair(int itemID)
    {
        if (GetItemPair(itemID) is { } existing)
            return existing;

        var pair = new ItemPair();
        pair.SetDirtyRecorder(m_Recorder);
        pair.SetItemID(itemID);
        GetItemMap().Add(itemID, pair);
        (a ??= []).Add(pair);
        return pair;
    }
}
