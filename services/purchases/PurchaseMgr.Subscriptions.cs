/*
 * Keeps the subscriptions that the store reports, for lookup by purchase row. ProcessPurchase
 * passes a subscription to OnSubscriptionBought before its receipt is sent for checking, so an
 * entry here does not mean that the payment was confirmed.
 */
using System.Collections.Generic;
using Tern;

namespace Ostrel;

public sealed partial class PurchaseMgr
{
    /// <summary>The player's subscriptions by product id, as the store has reported them.</summary>
    public Dictionary<string, StoreSubscription> SubscriptionManagerDic { get; } = [];

    /// <summary>Null unless the row is a subscription that the player holds.</summary>
    public StoreSubscription? GetSubscriptionManager(TDPurchase data)
    {
        if ((ProductKind)data.productType != ProductKind.Subscription)
            return null;
        // When the id is unknown, the lookup leaves null in subscription, which is returned after
        // the warning.
        if (!SubscriptionManagerDic.TryGetValue(data.id, out var subscription))
            Log.w("this item is not a Subscription : {0}", data.androidKey);
        return subscription;
    }

    private void OnSubscriptionBought(StoreProduct product)
    {
        Log.i("purchase type{0}", product.Kind);
        if (RecordSubscription(product) is not { } subscription)
            return;
        GameConsole.Info($"intro_json{subscription.IntroductoryPrice}");
        GameConsole.Info($"purchase info{subscription}");
    }

    private StoreSubscription? RecordSubscription(StoreProduct product)
    {
        // A product that is turned down leaves the dictionary as it was, including an earlier
        // entry for the same id.
        if (!checkIfProductIsAvailableForSubscriptionManager(product.Receipt))
        {
            GameConsole.Info("This product is not available for SubscriptionManager class, "
                + "only products that are purchase by 1.19+ SDK can use this class.");
            return null;
        }

        // Prices are looked up by the store's own id, while the dictionary uses the table's id.
        // Without the Apple extensions the price is null.
        string? introductoryPrice = m_AppleExtensions?.IntroductoryPrices.GetValueOrDefault(product.StoreId);
        return SubscriptionManagerDic[product.Id] = new StoreSubscription(product, introductoryPrice);
    }
}
