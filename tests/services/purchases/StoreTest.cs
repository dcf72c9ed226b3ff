using System.Linq;
using Kestrow.Platform;
using static Ostrel.SDKEventID;

namespace Ostrel.Services.Tests;

/// <summary>Running services with a purchase table of one product of each kind, and a store not yet stocked.</summary>
public abstract class StoreTest : ServiceTest
{
    private const string Columns =
        "Id|ItemID|ItemIcon|PurchaseState|ProductType|IsConsume|Price|ServiceKey|ItemNum|IOSKey|AndroidKey";

    private BusRecorder m_Bus = null!;

    protected StoreTest()
    {
        Store = StandIns.Store;
        Prepare();
    }

    protected StoreStandIn Store { get; }

    protected static TDPurchase Row(string id) => TDPurchaseTable.GetData(id)!;

    /// <summary>Starts the application again, with the store that it had.</summary>
    protected void Relaunch()
    {
        Reopen();
        OutsideSdk.Install<IStore>(Store);
        Prepare();
    }

    protected void StockAll(string prefix = "play")
    {
        foreach (var row in TDPurchaseTable.dataList)
            Store.Stock($"{prefix}.{row.id}", $"${row.price / 100m}");
    }

    /// <summary>Lets the answers arrive, and gives the purchase events since the last time.</summary>
    protected string[] Heard()
    {
        Host.Step(StartFrames);
        return m_Bus.Take();
    }

    protected string[] Reported() =>
        [.. TakeLabelled().Where(name => name.StartsWith("Purchase") || name.StartsWith("Product"))];

    private void Prepare()
    {
        StartQuietly();
        TDPurchaseTable.Parse(Table(
            Columns,
            "gems|1||0|0|1|199||3|ios.gems|play.gems",
            "crown|2||0|1|0|999||1|ios.crown|play.crown",
            "club|3||0|2|0|499||1|ios.club|play.club"));
        m_Bus = new BusRecorder(
            OnPurchaseInitSuccess, OnPurchaseSuccess, OnPurchaseValidateTimeout, OnPurchaseProgressing,
            OnSubscriptionLoaded, OnPurchaseFailed);
    }
}
