namespace Ostrel;

/// <summary>The badge that a product wears in the shop.</summary>
public enum PurchaseState
{
    NORMAL,
    RECOMMAND,
    HOT,
    SOLDOUT,
    LIMITTIME,
}
