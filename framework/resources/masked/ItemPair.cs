namespace Ostrel;

/// <summary>An item id with its count, as saved by <see cref="ItemPairHandler"/>.</summary>
public sealed class ItemPair : DataDirtyHandler
{
    /// <summary>The item id. The one-letter names keep data files small.</summary>
    public int a;

    /// <summary>The count.</summary>
    public EInt b;

    public int GetItemID() => a;

    public void SetItemID(int id)
    {
        a = id;
        SetDataDirty();
    }

    public int GetItemCount() => b;

    public void SetItemCount(int count)
    {
        b = count;
        SetDataDirty();
    }

    public void AddItemCount(int count) => SetItemCount(b + count);

    public bool GetIsEmpty() => b <= 0;
}
