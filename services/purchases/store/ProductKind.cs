namespace Ostrel;

/// <summary>The values of <see cref="TDPurchase.productType"/>.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
