namespace Ostrel;

/// <summary>What the store calls back: on the main thread, except for a failure to open.</summary>
public interface IStoreCustomer
{
    void OnInitialized(IStoreSession controller, StoreExtensions extensions);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>
    /// A product has been paid for. Nobody need have asked for it just now: it may have been approved late, restored,
    /// or left unfinished by an earlier run.
    /// </summary>
    PaymentState ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
