using System.Collections.Generic;
using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>What both purchase managers do: open the store from the purchase table, and ask it for products.</summary>
public abstract class AbstractPurchaseMgr<T> : TMonoSingleton<T>, IStoreCustomer where T : AbstractPurchaseMgr<T>
{
    /// <summary>The preference that is 1 for a player who has paid.</summary>
    public const string PayingUserKey = "PurchaseUserTag";

    private const float RetrySeconds = 10;
    private const float HundredthsPerUnit = 100;

    private IThreadHandler m_MainThread = null!;

    /// <summary>Null until the store has opened.</summary>
    protected IStoreSession? m_Controller;

    /// <summary>The product last asked for. A time-out ends the purchase but keeps the id.</summary>
    protected string m_CurrentPurchasingID = "";

    protected bool m_IsPurchaseInProgress;

    protected static IStore Store => OutsideSdk.Get<IStore>();

    public override void OnSingletonInit() => Log.i("Init[{0}]", typeof(T).Name);

    /// <summary>Opens the store, and keeps trying until it does. The purchase table must have been read.</summary>
    public virtual void Init()
    {
        // Taken here, because a failure may be reported on another thread.
        m_MainThread = ThreadMgr.S.mainThread;
        if (TDPurchaseTable.count > 0 && m_Controller == null)
            OpenStore();
    }

    public virtual void OnInitialized(IStoreSession controller, StoreExtensions extensions)
    {
        m_Controller = controller;
        foreach (var row in TDPurchaseTable.dataList)
            row.localPriceString = FindProduct(row.id)?.PriceText ?? "";
        ReadStore(controller, extensions);
        EventSystem.S.Send(SDKEventID.OnPurchaseInitSuccess);
    }

    public virtual void OnInitializeFailed(StoreFailure reason) => m_MainThread.PostAction(() =>
    {
        Timer.S.Post2Really(_ => RetryInit(), RetrySeconds);
        Report(DataAnalysisDefine.PURCHASE_PRODUCT_FAILED);
    });

    public abstract PaymentState ProcessPurchase(StoreProduct product);

    public abstract void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    protected static void Report(string eventName, string? productId = null) =>
        DataAnalysisMgr.S.CustomEventWithAppsflyer(eventName, productId);

    protected static void ReportPayment(TDPurchase row) =>
        DataAnalysisMgr.S.Pay(row.price / HundredthsPerUnit, row.itemNum);

    /// <summary>A listener that throws must not leave the payment open, or the next start grants it again.</summary>
    protected static void AnnounceGrant(params object[] args)
    {
        GameConsole.Guard(() => EventSystem.S.Send(SDKEventID.OnPurchaseSuccess, args));
        Preferences.SetInt(PayingUserKey, 1);
    }

    protected virtual void OpenStore() => Store.Open(this, [.. TDPurchaseTable.dataList.Select(OfferOf)]);

    /// <summary>Runs when the store has opened, before that is announced.</summary>
    protected virtual void ReadStore(IStoreSession controller, StoreExtensions extensions) { }

    protected virtual void RetryInit() => Init();

    /// <summary>Asks the store for a product. False, with a line in the log, when that cannot be done now.</summary>
    protected bool BeginPurchase(string id)
    {
        if (m_IsPurchaseInProgress)
        {
            Log.w("In Purchase progressing");
            return false;
        }
        if (m_Controller == null)
        {
            Log.e("Purchase Not Init ");
            return false;
        }
        if (FindProduct(id) is not { } product)
        {
            Log.e("No Product has ID{0}", id);
            return false;
        }

        (m_IsPurchaseInProgress, m_CurrentPurchasingID) = (true, id);
        m_Controller.Buy(product);
        Report(DataAnalysisDefine.PURCHASE_REQUEST, id);
        return true;
    }

    /// <summary>Ends the purchase under way if it is this product's. News of another product leaves it alone.</summary>
    protected void EndPurchase(string id)
    {
        if (id == m_CurrentPurchasingID)
            (m_IsPurchaseInProgress, m_CurrentPurchasingID) = (false, "");
    }

    private static ProductOffer OfferOf(TDPurchase row) => new(
        row.id,
        (ProductKind)row.productType,
        new Dictionary<string, string> { [IStore.GooglePlay] = row.androidKey, [IStore.AppleAppStore] = row.iOSKey });

    private StoreProduct? FindProduct(string id) => m_Controller?.Products.FirstOrDefault(product => product.Id == id);
}
