namespace Ostrel;

/// <summary>Base for a platform that sells without an <see cref="IStore"/>. The managers need none.</summary>
public partial class PurchaseAdapter
{
    public virtual bool IsPurchaseReady() => true;

    public virtual bool IsSupportPurchase() => true;

    public virtual void InitPurchaseInfo(string keyJson) { }

    public virtual void DoPurchase(string key) { }
}
