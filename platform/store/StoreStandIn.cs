/*
 * Plays a shop for one customer. Stock sets the prices, Open matches the offers against them and
 * keeps the customer, and Pay and Fail then report to that customer through posted calls. A
 * payment stays in m_Unfinished until the customer completes it, and a later successful Open
 * reports what is left. Whatever is not consumable is also kept in m_Owned, from which Restore
 * reports it again.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Ostrel;
using Tern;

namespace Kestrow.Platform;

/// <summary>
/// Stands in for the store. It is unavailable unless a test stocks it, and the test then plays the buyer through
/// <see cref="Pay"/> and <see cref="Fail"/>.
/// </summary>
public sealed class StoreStandIn : RecordingStandIn, IStore, IStoreSession, IAppStore
{
    /// <summary>
    /// Keyed by the id in this store, whereas m_Owned is keyed by the offer's own id.
    /// </summary>
    private readonly Dictionary<string, string> m_Prices = [];
    private readonly Dictionary<string, StoreProduct> m_Owned = [];
    private readonly List<StoreProduct> m_Unfinished = [];
    private IStoreCustomer? m_Customer;
    private int m_TransactionCount;

    public event Action<StoreProduct>? Deferred;

    public string Name { get; set; } = IStore.GooglePlay;

    public StorePlatform Platform { get; set; } = StorePlatform.Android;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public IReadOnlyDictionary<string, string> IntroductoryPrices { get; set; } = new Dictionary<string, string>();

    /// <summary>The payments that the next opening would report again.</summary>
    public IReadOnlyList<StoreProduct> Unfinished => m_Unfinished;

    public static StoreStandIn Install()
    {
        var store = new StoreStandIn();
        OutsideSdk.Install<IStore>(store);
        return store;
    }

    /// <summary>Puts a product on sale, under its id in this store.</summary>
    public void Stock(string storeId, string priceText) => m_Prices[storeId] = priceText;

    /// <summary>The player pays for a product, asked for or not. The receipt is well-formed unless given.</summary>
    public void Pay(string id, string? receipt = null)
    {
        // The product must be among those of the last Open, or the lookup throws. The first
        // payment becomes "order-1", and the receipt made below repeats that id.
        var product = Product(id) with { TransactionId = $"order-{++m_TransactionCount}" };
        var paid = product with { Receipt = receipt ?? ReceiptOf(product) };
        m_Unfinished.Add(paid);
        if (paid.Kind != ProductKind.Consumable)
            m_Owned[id] = paid;
        Report(paid);
    }

    public void Fail(string id, PurchaseFailure reason) =>
        NextFrame.Post(() => m_Customer?.OnPurchaseFailed(Product(id), reason));

    public void Defer(string id) => NextFrame.Post(() => Deferred?.Invoke(Product(id)));

    public void Open(IStoreCustomer customer, IReadOnlyList<ProductOffer> offers) => NextFrame.Post(() =>
    {
        // Offers without a price are left out. With none left, an empty price table means
        // Unavailable, and prices that match no offer mean NoProducts.
        Products = [.. offers.Where(offer => m_Prices.ContainsKey(StoreIdOf(offer))).Select(ProductOf)];
        if (Products.Count == 0)
        {
            customer.OnInitializeFailed(m_Prices.Count == 0 ? StoreFailure.Unavailable : StoreFailure.NoProducts);
            return;
        }

        m_Customer = customer;
        // Report only posts, so OnInitialized runs before these payments are processed, and the
        // list does not change while it is being walked.
        m_Unfinished.ForEach(Report);
        customer.OnInitialized(this, Name == IStore.GooglePlay ? new(this, null) : new(null, this));
    });

    /// <summary>
    /// Only records the request. No payment follows until Pay is called.
    /// </summary>
    public void Buy(StoreProduct product) => Note([product.StoreId]);

    public void Finish(StoreProduct paid) => m_Unfinished.Remove(paid);

    public void Restore(Action<bool> completed)
    {
        foreach (var paid in m_Owned.Values)
            Report(paid);
        NextFrame.Post(() => completed(true));
    }

    /// <summary>
    /// Throws unless exactly one product has this id.
    /// </summary>
    private StoreProduct Product(string id) => Products.Single(product => product.Id == id);

    /// <summary>
    /// An offer without an id for the current Name is sold under its own id.
    /// </summary>
    private string StoreIdOf(ProductOffer offer) => offer.StoreIds.GetValueOrDefault(Name, offer.Id);

    /// <summary>
    /// An owned product is listed as it was paid, with its receipt and transaction id, instead of
    /// being made anew.
    /// </summary>
    private StoreProduct ProductOf(ProductOffer offer) => m_Owned.GetValueOrDefault(offer.Id)
        ?? new StoreProduct(offer.Id, StoreIdOf(offer), offer.Kind, m_Prices[StoreIdOf(offer)], "USD");

    /// <summary>
    /// With no customer, or any answer but Complete, the payment stays unfinished until Finish is
    /// called for it.
    /// </summary>
    private void Report(StoreProduct paid) => NextFrame.Post(() =>
    {
        if (m_Customer?.ProcessPurchase(paid) == PaymentState.Complete)
            Finish(paid);
    });

    /// <summary>
    /// Each layer is serialized and placed in the next as a string, not as an object. A reader
    /// therefore parses four times: the receipt, its Payload, the json in that, and the
    /// developerPayload innermost.
    /// </summary>
    private string ReceiptOf(StoreProduct paid)
    {
        string developerPayload = Json(new { is_free_trial = false, has_introductory_price_trial = false });
        string json = Json(new { productId = paid.StoreId, orderId = paid.TransactionId, developerPayload });
        string payload = Json(new { json, signature = "unsigned" });
        return Json(new { Store = Name, TransactionID = paid.TransactionId, Payload = payload });

        static string Json(object value) => JsonSerializer.Serialize(value);
    }
}
