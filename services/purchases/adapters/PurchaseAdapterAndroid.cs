namespace Ostrel;

/// <summary>Android's adapter, which adds nothing to its store.</summary>
public sealed class PurchaseAdapterAndroid : PurchaseAdapter
{
    public override bool IsSupportPurchase() => true;
}
