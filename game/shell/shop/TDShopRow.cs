using Ostrel;

namespace Kestrow.Game;

/// <summary>Something that the shop sells.</summary>
public abstract class TDShopRow<TSelf> : TDRow<TSelf> where TSelf : TDShopRow<TSelf>, new()
{
    private EInt m_Id;
    private EInt m_Price;
    private bool m_IsAds;

    public int id => m_Id;

    /// <summary>In coins.</summary>
    public int price => m_Price;

    /// <summary>Unlocked by a rewarded video instead of coins.</summary>
    public bool isAds => m_IsAds;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("Price", ref m_Price);
        columns.Map("IsAds", ref m_IsAds);
    }
}
