using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Tern;

namespace Ostrel;

// The answer to a receipt check does not say which receipt it is about. So only one check is out at a time, and it
// stays out until it is answered, even past its time-out: else a late yes would grant the next product. Payments
// that wait meanwhile stay pending in the store, which reports them again should the application end first.
public sealed partial class PurchaseMgr
{
    private const float ValidationSeconds = 10;

    private readonly Queue<Payment> m_WaitingPayments = [];
    private Payment? m_CheckedPayment;

    public override PaymentState ProcessPurchase(StoreProduct product)
    {
        if (m_WaitingPayments.Append(m_CheckedPayment).Any(payment => payment?.IsFor(product) == true))
            return PaymentState.Pending;

        try
        {
            OnStoreAnswer(product);
            int timer = Timer.S.Post2Really(_ => OnValidTimeout(product.Id), ValidationSeconds);
            if (product.Kind == ProductKind.Subscription)
                OnSubscriptionBought(product);

            var payment = new Payment(product, ReadPayload(product), timer);
            if (m_CheckedPayment == null)
            {
                ValidateReceipt(payment);
                return PaymentState.Complete;
            }
            m_WaitingPayments.Enqueue(payment);
            return PaymentState.Pending;
        }
        catch (Exception exception)
        {
            GameConsole.Error($"purchase{exception.Message}");
            throw;
        }
    }

    private static PurchaseAdapter.IapPayloads ReadPayload(StoreProduct product)
    {
        var body = JsonSerializer.Deserialize<PurchaseAdapter.IapBody>(product.Receipt ?? "");
        return JsonSerializer.Deserialize<PurchaseAdapter.IapPayloads>(body?.Payload ?? "")
            ?? throw new JsonException("The receipt has no payload.");
    }

    private void ValidateReceipt(Payment payment)
    {
        var (product, payload, _) = payment;
        OutsideSdk.Get<IAppsFlyerSdk>().ValidatePurchase(
            m_GPPublicAPIKey, payload.signature, payload.json, product.PriceText, product.CurrencyCode,
            additionalValues: null, AppsFlyerInstance.S);
        m_CheckedPayment = payment;
        Log.i("ProcessPurchase complete");
        Controller?.Finish(product);
    }

    private void OnValidationCompletion(int key, object[] args)
    {
        if (m_CheckedPayment is not { } payment)
            return;
        m_CheckedPayment = null;
        Timer.S.Cancel(payment.ValidTimer);
        EndPurchase(payment.Product.Id);

        if (args is [true, ..])
            DoPurchaseSuccessTask(payment.Product);
        else if (args is [false, _, ..])
            GameConsole.Guard(() => EventSystem.S.Send(SDKEventID.OnPurchaseFailed));

        while (m_CheckedPayment == null && m_WaitingPayments.TryDequeue(out var next))
            GameConsole.Guard(() => ValidateReceipt(next));
    }

    private void OnValidTimeout(string id)
    {
        EndPurchase(id);
        EventSystem.S.Send(SDKEventID.OnPurchaseValidateTimeout, id);
    }

    private void DoPurchaseSuccessTask(StoreProduct product)
    {
        if (TDPurchaseTable.GetData(product.Id) is not { } row)
        {
            Log.e("Invalid Config Key: {0}", product.Id);
            return;
        }

        m_PurchasedKeysList.Add(row.id);
        ReportPayment(row);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.PURCHASE_SUCCESS, row.id);
        AnnounceGrant(row, product);
    }

    /// <summary>A product that has been paid for, and is neither granted nor refused yet.</summary>
    private sealed record Payment(StoreProduct Product, PurchaseAdapter.IapPayloads Payload, int ValidTimer)
    {
        public bool IsFor(StoreProduct paid) => (paid.Id, paid.TransactionId) == (Product.Id, Product.TransactionId);
    }
}
