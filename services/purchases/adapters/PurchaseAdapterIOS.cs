namespace Ostrel;

/// <summary>The adapter of iOS, which adds nothing to its store.</summary>
public sealed class PurchaseAdapterIOS : PurchaseAdapter
{
    public override void InitPurchaseInfo(string keyJson) { }

    public override void DoPurchase(string key) { }
}
