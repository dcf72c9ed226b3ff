/*
 * Carries one product row of the table that TDPurchaseTable keys by id. MapColumns fills the
 * private fields from the columns, while localPriceString is left out of the mapping and set from
 * outside.
 */
namespace Ostrel;

/// <summary>One in-app product.</summary>
public sealed class TDPurchase : TDRow<TDPurchase>
{
    private string m_Id = "";
    private EInt m_ItemID = 0;
    private string m_ItemIcon = "";
    private EInt m_PurchaseState = 0;
    private EInt m_ProductType = 0;
    private bool m_IsConsume;
    /// <summary>
    /// A whole number, so no fraction is lost: 499 means 4.99.
    /// </summary>
    private EInt m_Price = 0;
    private string m_ServiceKey = "";
    private EInt m_ItemNum = 0;
    private string m_IOSKey = "";
    /// <summary>
    /// TDPurchaseTable.GetConfigKey returns this key, so both the JSON key list and the lookup by
    /// store key depend on it.
    /// </summary>
    private string m_AndroidKey = "";

    public string id => m_Id;
    public int itemID => m_ItemID;
    public string itemIcon => m_ItemIcon;
    public int purchaseState => m_PurchaseState;

    /// <summary>0 consumable, 1 non-consumable, 2 subscription.</summary>
    public int productType => m_ProductType;

    public bool isConsume => m_IsConsume;

    /// <summary>In hundredths of the currency unit.</summary>
    public int price => m_Price;

    public string serviceKey => m_ServiceKey;
    public int itemNum => m_ItemNum;
    public string iOSKey => m_IOSKey;
    public string androidKey => m_AndroidKey;

    /// <summary>The price as the store shows it. Not in the file: filled in when the store comes up.</summary>
    public string localPriceString { get; set; } = "";

    /// <summary>
    /// The cast does not check the number: one without a matching member still comes through, so a
    /// switch on the result needs a default branch.
    /// </summary>
    public PurchaseState GetPurchaseState() => (PurchaseState)purchaseState;

    protected override void MapColumns(TableColumns columns)
    {
        columns.Map("Id", ref m_Id);
        columns.Map("ItemID", ref m_ItemID);
        columns.Map("ItemIcon", ref m_ItemIcon);
        columns.Map("PurchaseState", ref m_PurchaseState);
        columns.Map("ProductType", ref m_ProductType);
        columns.Map("IsConsume", ref m_IsConsume);
        columns.Map("Price", ref m_Price);
        columns.Map("ServiceKey", ref m_ServiceKey);
        columns.Map("ItemNum", ref m_ItemNum);
        columns.Map("IOSKey", ref m_IOSKey);
        columns.Map("AndroidKey", ref m_AndroidKey);
    }
}
