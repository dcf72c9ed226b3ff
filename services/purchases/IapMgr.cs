using System;

namespace Ostrel;

/// <summary>
/// Sells the products of the purchase table and takes the store's word for a payment: it checks no receipt and has
/// no time-outs. <see cref="SDKEventID.OnPurchaseSuccess"/> carries the row to hand out.
/// </summary>
public sealed class IapMgr : AbstractPurchaseMgr<IapMgr>
{
    public void DoPurchase(TDPurchase data) => BeginPurchase(data.id);

    /// <summary>False: only <see cref="PurchaseMgr"/> restores. The callback is never called.</summary>
    public bool Restore(Action<bool> callback) => false;

    /// <summary>Does nothing: the products are set up by <c>Init</c>.</summary>
    public void InitPurchseInfo() { }

    public override PaymentState ProcessPurchase(StoreProduct product)
    {
        if (TDPurchaseTable.GetData(product.Id) is { } row)
        {
            ReportPayment(row);
            Report(DataAnalysisDefine.PURCHASE_SUCCESS, row.id);
            AnnounceGrant(row);
        }
        EndPurchase(product.Id);
        return PaymentState.Complete;
    }

    public override void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        EndPurchase(product.Id);
        if (reason == PurchaseFailure.UserCancelled)
            Report(DataAnalysisDefine.PURCHASE_CANCEL, product.Id);
        Report(DataAnalysisDefine.PURCHASE_FAILED, product.Id);
    }
}
