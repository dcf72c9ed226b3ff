/*
 * Checks how IapMgr buys, grants and reports against a scripted store. Open stocks the store and
 * initialises the shop; a test then asks with DoPurchase and lets the store pay or fail. Heard
 * steps the host before it returns the bus events, so a payment shows its effect only there, and
 * it hands each event out once. No receipt check stands between payment and grant here.
 */
using System;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class IapTests : StoreTest
{
    private static IapMgr Shop => IapMgr.S;

    [Fact]
    public void APaymentIsGrantedOnceAndFinished()
    {
        Open();
        Shop.DoPurchase(Row("gems"));
        Shop.DoPurchase(Row("crown"));
        // The crown was asked for while gems was under way, so it never reached the store.
        Assert.Equal(["Buy(play.gems)"], Store.TakeCalls());

        Store.Pay("gems");
        Assert.Equal(["OnPurchaseSuccess(gems)"], Heard());
        Assert.Equal(["PurchaseRequest:gems", "PurchaseSuccess:gems"], Reported());
        Assert.Equal(1, Preferences.GetInt("PurchaseUserTag"));

        // Open expects nothing but the init event, so a second grant of gems after the restart
        // would fail there.
        Relaunch();
        Open();
    }

    [Fact]
    public void ACancelledPurchaseGrantsNothingAndFreesTheShop()
    {
        Open();
        Shop.DoPurchase(Row("gems"));
        Store.Fail("gems", PurchaseFailure.UserCancelled);
        Assert.Empty(Heard());

        // A request for the crown is reported only if the failure has ended the purchase of gems.
        Shop.DoPurchase(Row("crown"));
        Assert.Equal(
            ["PurchaseRequest:gems", "PurchaseCancel:gems", "PurchaseFailed:gems", "PurchaseRequest:crown"],
            Reported());
    }

    [Fact]
    public void AFailureOfAnotherProductIsLabelledWithItAndLeavesThePurchaseUnderWay()
    {
        Open();
        Shop.DoPurchase(Row("gems"));
        Store.Fail("crown", PurchaseFailure.Declined);
        Host.Step();
        Shop.DoPurchase(Row("club"));

        Assert.Equal(["PurchaseRequest:gems", "PurchaseFailed:crown"], Reported());
        Assert.Equal(["Buy(play.gems)"], Store.TakeCalls());
        Store.Pay("gems");
        Assert.Equal(["OnPurchaseSuccess(gems)"], Heard());
    }

    [Fact]
    public void TheGrantGoesToWhatWasPaidForWhateverWasAskedFor()
    {
        Open();
        Store.Pay("club");
        Assert.Equal(["OnPurchaseSuccess(club)"], Heard());

        Shop.DoPurchase(Row("crown"));
        Store.Pay("gems");
        Assert.Equal(["OnPurchaseSuccess(gems)"], Heard());

        // Paying for gems did not end the purchase of the crown, so this request is turned away
        // and Buy(play.crown) stays the only call.
        Shop.DoPurchase(Row("gems"));
        Assert.Equal(["Buy(play.crown)"], Store.TakeCalls());
    }

    [Fact]
    public void AListenerThatThrowsDoesNotLeaveThePaymentToBeGrantedAgain()
    {
        Open();
        EventSystem.S.Register(SDKEventID.OnPurchaseSuccess, (_, _) => throw new InvalidOperationException());

        Store.Pay("gems");
        Assert.Single(Heard());
        Assert.Single(TakeExceptions());
        // The payment must be finished despite the exception, or the store would offer it again at
        // the next start.
        Assert.Empty(Store.Unfinished);
    }

    [Fact]
    public void ItDoesNotClaimToRestore()
    {
        Open();

        Assert.False(Shop.Restore(_ => Assert.Fail("Nothing is restored.")));
        Assert.Empty(Heard());
    }

    private void Open()
    {
        StockAll();
        Shop.Init();
        Assert.Equal(["OnPurchaseInitSuccess()"], Heard());
    }
}
