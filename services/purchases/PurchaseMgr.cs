using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>
/// Sells the products of the purchase table, and grants one only when its receipt has been found valid.
/// <see cref="SDKEventID.OnPurchaseSuccess"/> carries the row to hand out and the store's product.
/// </summary>
[TMonoSingleton("PurchaseMgr")]
public sealed partial class PurchaseMgr : AbstractPurchaseMgr<PurchaseMgr>
{
    private const float CancelSeconds = 20;
    private const int NoTimer = -1;

    /// <summary>The application's public key in Google Play, against which receipts are checked.</summary>
    public string m_GPPublicAPIKey = "";

    private readonly HashSet<string> m_PurchasedKeysList = [];
    private IAppStore? m_AppleExtensions;
    private IRestoringStore? m_GooglePlayStoreExtensions;
    private bool m_IsGooglePlayStoreSelected;
    private int m_PurchaseCancelTimer = NoTimer;

    /// <summary>Does nothing: the products are set up by <c>Init</c>.</summary>
    public void InitPurchaseInfo() { }

    public override void Init()
    {
        m_IsGooglePlayStoreSelected = Store is { Platform: StorePlatform.Android, Name: IStore.GooglePlay };
        base.Init();
    }

    public void DoPurchase(TDPurchase data) => DoPurchase(data.id);

    public void DoPurchase(string id)
    {
        if (m_IsPurchaseInProgress)
            EventSystem.S.Send(SDKEventID.OnPurchaseProgressing);
        if (!BeginPurchase(id))
            return;

        // A check still out for an earlier payment goes on without its time-out, which would now be taken for
        // this purchase's.
        StopCancelTimer();
        Timer.S.Cancel(m_PurchaseValidTimer);
        m_PurchaseValidTimer = NoTimer;
        m_PurchaseCancelTimer = Timer.S.Post2Scale(_ => OnPurchaseCancelTimeout(), CancelSeconds);
    }

    /// <summary>
    /// Has earlier purchases checked and granted again. False, and the callback is never called, when the store has
    /// not opened or the platform cannot restore.
    /// </summary>
    public bool Restore(Action<bool> callback)
    {
        IRestoringStore? store = m_IsGooglePlayStoreSelected ? m_GooglePlayStoreExtensions
            : Store.Platform == StorePlatform.IOS ? m_AppleExtensions
            : null;
        store?.Restore(callback);
        return store != null;
    }

    /// <summary>Whether the store had a receipt for the product when it opened, or it was granted since.</summary>
    public bool CheckItemHadCharged(string id) => m_PurchasedKeysList.Contains(id);

    public override void OnInitialized(IStoreSession controller, StoreExtensions extensions)
    {
        Log.i("purchase OnInitialized");
        base.OnInitialized(controller, extensions);
    }

    public override void OnInitializeFailed(StoreFailure reason)
    {
        if (reason == StoreFailure.UnknownApp)
            GameConsole.Error("Is your App correctly uploaded on the relevant publisher console?");
        else if (reason == StoreFailure.NoProducts)
            GameConsole.Info("No products available for purchase!");
        else
            GameConsole.Info("Billing disabled!");
        Log.i("purchase OnInitializeFailed");
        base.OnInitializeFailed(reason);
    }

    public override void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        OnStoreAnswer(product);
        EndPurchase(product.Id);
        if (reason == PurchaseFailure.UserCancelled)
        {
            Log.i("purchase failed UserCancelled");
            Report(DataAnalysisDefine.PURCHASE_CANCEL, product.Id);
        }
        else
        {
            Log.i("purchase failed p{0}", reason);
            Report(DataAnalysisDefine.PURCHASE_FAILED, product.Id);
        }
    }

    protected override void OpenStore()
    {
        base.OpenStore();

        // Every retry comes by here; the bus refuses the second registration.
        EventSystem.S.Register(SDKEventID.OnPurchaseValidated, OnValidationCompletion);
    }

    protected override void ReadStore(IStoreSession controller, StoreExtensions extensions)
    {
        (m_GooglePlayStoreExtensions, m_AppleExtensions) = extensions;
        m_AppleExtensions?.Deferred += product => Log.i("Purchase deferred: {0}", product.Id);
        foreach (var product in controller.Products)
            ReadProduct(product);
        if (SubscriptionManagerDic.Count > 0)
            EventSystem.S.Send(SDKEventID.OnSubscriptionLoaded);
    }

    protected override void RetryInit()
    {
        Log.i("purchase OnInitializeFailed ReInitPurchaseInfo");
        base.RetryInit();
    }

    private void ReadProduct(StoreProduct product)
    {
        if (product.Receipt == null)
        {
            GameConsole.Info($"the product should have a valid receipt{product}");
            return;
        }

        m_PurchasedKeysList.Add(product.Id);
        if (product.Kind != ProductKind.Subscription)
            GameConsole.Info("the product is not a subscription product");
        else if (RecordSubscription(product) != null)
            GameConsole.Info($"Purchase _ if {product.Id}");
    }

    /// <summary>Lets the player buy again. A payment that still comes is granted all the same.</summary>
    private void OnPurchaseCancelTimeout()
    {
        m_IsPurchaseInProgress = false;
        m_PurchaseCancelTimer = NoTimer;
    }

    private void OnStoreAnswer(StoreProduct product)
    {
        if (product.Id == m_CurrentPurchasingID)
            StopCancelTimer();
    }

    private void StopCancelTimer()
    {
        Timer.S.Cancel(m_PurchaseCancelTimer);
        m_PurchaseCancelTimer = NoTimer;
    }

    /// <summary>The JSON of a purchase that has failed in a distribution channel's own store.</summary>
    public sealed record ChannelPurchaseError(string? error, ChannelPurchaseInfo? purchaseInfo);

    /// <summary>The order that a <see cref="ChannelPurchaseError"/> is about.</summary>
    public sealed record ChannelPurchaseInfo(string? productCode, string? gameOrderId, string? orderQueryToken);
}
