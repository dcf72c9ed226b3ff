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

    // The product whose receipt is out for checking, and the timer of that check.
    private StoreProduct? m_PurchasedProduct;
    private int m_PurchaseValidTimer = NoTimer;

    public override PaymentState ProcessPurchase(StoreProduct product)
    {
        bool isKnown = m_PurchasedProduct is { } checkedProduct && Payment.IsSame(checkedProduct, product)
            || m_WaitingPayments.Any(payment => Payment.IsSame(payment.Product, product));
        if (isKnown)
            return PaymentState.Pending;

        try
        {
            OnStoreAnswer(product);
            int timer = Timer.S.Post2Really(_ => OnValidTimeout(product), ValidationSeconds);
            if (product.Kind == ProductKind.Subscription)
                OnSubscriptionBought(product);

            var payment = new Payment(product, ReadPayload(product), timer);
            if (m_PurchasedProduct == null)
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
        var (product, payload, timer) = payment;
        OutsideSdk.Get<IAppsFlyerSdk>().ValidatePurchase(
            m_GPPublicAPIKey, payload.signature, payload.json, product.PriceText, product.CurrencyCode,
            additionalValues: null, AppsFlyerInstance.S);
        (m_PurchasedProduct, m_PurchaseValidTimer) = (product, timer);
        Log.i("ProcessPurchase complete");
        m_Controller?.Finish(product);
    }

    /// <summary>
    /// Would take the store's answer to a receipt check sent from here. No such check is sent: receipts go to the
    /// attribution service, whose answer comes as <see cref="SDKEventID.OnPurchaseValidated"/>.
    /// </summary>
    public void OnVerifyReceiptResponse(string? response) { }

    private void OnValidationCompletion(int key, object[] args)
    {
        if (m_PurchasedProduct is not { } product)
            return;
        m_PurchasedProduct = null;
        Timer.S.Cancel(m_PurchaseValidTimer);
        m_PurchaseValidTimer = NoTimer;

        if (args is [true, ..])
            DoPurchaseSuccessTask(product);
        else if (args is [false, _, ..])
            GameConsole.Guard(() => EventSystem.S.Send(SDKEventID.OnPurchaseFailed));
        EndPurchase(product.Id);

        while (m_PurchasedProduct == null && m_WaitingPayments.TryDequeue(out var next))
            GameConsole.Guard(() => ValidateReceipt(next));
    }

    /// <summary>Lets the player buy again. The check stays out: its answer still grants what was paid for.</summary>
    private void OnValidTimeout(StoreProduct product)
    {
        if (product.Id == m_CurrentPurchasingID)
            m_IsPurchaseInProgress = false;
        EventSystem.S.Send(SDKEventID.OnPurchaseValidateTimeout, product.Id);
        if (m_PurchasedProduct == product)
            m_PurchaseValidTimer = NoTimer;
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
        public static bool IsSame(StoreProduct first, StoreProduct second) =>
            (first.Id, first.TransactionId) == (second.Id, second.TransactionId);
    }
}
