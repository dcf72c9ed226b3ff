using System.Collections.Generic;
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class PurchaseTests : StoreTest
{
    private static PurchaseMgr Shop => PurchaseMgr.S;

    [Fact]
    public void AStoreThatIsUnavailableSellsNothingAndIsTriedEveryTenSeconds()
    {
        Shop.Init();
        // Attempts fall at 0 and 10 seconds, so 15 seconds hold two failures. The six seconds
        // further down pass the third attempt at 20, which finds the store stocked.
        Host.Run(15);
        Shop.DoPurchase("gems");
        Assert.Equal(["ProductRequestFailed", "ProductRequestFailed"], Reported());

        Store.Stock("play.gems", "$1.99");
        Host.Run(6);
        Shop.Init();
        Shop.DoPurchase("crown");
        Assert.Equal(["OnPurchaseInitSuccess()"], Heard());
        // Only gems was stocked, so the crown has no price and buying it logs an error.
        Assert.Equal(("$1.99", ""), (Row("gems").localPriceString, Row("crown").localPriceString));
        Assert.Equal(["Purchase Not Init ", "No Product has IDcrown"], Logged(Severity.Error));
        Assert.Equal(
            ["Already Register Same Event:OnPurchaseValidated", "Already Register Same Event:OnPurchaseValidated"],
            Logged(Severity.Warning).FindAll(line => line.StartsWith("Already Register")));
    }

    [Fact]
    public void APaymentIsGrantedOnceWhenItsReceiptIsValid()
    {
        Open();
        Shop.m_GPPublicAPIKey = "key";
        Shop.DoPurchase(Row("gems"));
        Shop.DoPurchase("crown");
        Store.Pay("gems");
        // This event answers the request for the crown, refused while gems is under way. The
        // payment itself raises nothing until its receipt is answered.
        Assert.Equal(["OnPurchaseProgressing()"], Heard());
        Assert.Equal(["Buy(play.gems)"], Store.TakeCalls());
        Assert.Matches("""^ValidatePurchase\(key, unsigned, \{"productId":"play.gems".*\}, \$1.99, USD\)$""", Check());
        // The store's side is finished as soon as the check has gone out, before the answer is
        // known.
        Assert.Empty(Store.Unfinished);

        Assert.Equal(["OnPurchaseSuccess(gems,gems)"], Answer());
        Assert.Equal(["PurchaseRequest:gems", "PurchaseSuccess:gems"], Reported());
        var payment = Assert.Single(Sdks.AppsFlyer.Events, sent => sent.Name == "af_purchase").Parameters!;
        // The price passes through a float, and 1.99f widened to double is about 1.9900000095, so
        // the expected text is made the same way. The 3 is the ItemNum of gems in the table.
        Assert.Equal([$"{(double)1.99f}", "3", "USD"], payment.Values);
        Assert.Equal(1, Preferences.GetInt("PurchaseUserTag"));

        // Neither a stray validation event nor the passing of the time limits may bring a second
        // grant or a late time-out.
        EventSystem.S.Send(SDKEventID.OnPurchaseValidated, true);
        Host.Run(30);
        Assert.Empty(Heard());
    }

    [Theory]
    [InlineData(PurchaseFailure.UserCancelled, "PurchaseCancel:gems")]
    [InlineData(PurchaseFailure.Declined, "PurchaseFailed:gems")]
    public void AFailedPurchaseGrantsNothingAndFreesTheShop(PurchaseFailure reason, string report)
    {
        Open();
        Shop.DoPurchase("gems");
        Store.Fail("gems", reason);
        Assert.Empty(Heard());

        // The request is reported only if the failed purchase no longer blocks the shop.
        Shop.DoPurchase("crown");
        Assert.Equal(["PurchaseRequest:gems", report, "PurchaseRequest:crown"], Reported());
    }

    [Fact]
    public void WithNobodyToCheckItAReceiptIsInvalid()
    {
        Open();
        Sdks.AppsFlyer.HoldsReceipts = false;
        Shop.DoPurchase("gems");
        Store.Pay("gems");

        Assert.Equal(["OnPurchaseFailed()"], Heard());
        Assert.False(Shop.CheckItemHadCharged("gems") || Preferences.Has("PurchaseUserTag"));
    }

    [Fact]
    public void ALatePaymentIsGrantedAsItselfAndLeavesTheNextPurchaseAlone()
    {
        Open();
        Shop.DoPurchase("gems");
        // After 21 seconds without a payment the shop is free again, so the crown can be asked for
        // before gems is paid.
        Host.Run(21);
        Shop.DoPurchase("crown");
        Store.Pay("gems");
        Assert.Empty(Heard());
        Assert.Equal(["OnPurchaseSuccess(gems,gems)"], Answer());

        // Granting gems must not end the purchase of the crown, so the club is still refused and
        // no third Buy reaches the store.
        Shop.DoPurchase("club");
        Assert.Equal(["OnPurchaseProgressing()"], Heard());
        Assert.Equal(["Buy(play.gems)", "Buy(play.crown)"], Store.TakeCalls());
    }

    [Fact]
    public void PaymentsThatNobodyAskedForAreCheckedInTurnEachOnItsOwnReceipt()
    {
        Open();
        Store.Pay("crown");
        Store.Pay("gems");
        Store.Pay("gems");
        Assert.Empty(Heard());

        // One check is out at a time, and the next leaves when the last is answered; Check would
        // fail on two. The same product paid twice has two orders and so two grants.
        Assert.Contains("order-1", Check());
        Assert.Equal(["OnPurchaseFailed()"], Answer("forged"));
        Assert.Contains("order-2", Check());
        Assert.Equal(["OnPurchaseSuccess(gems,gems)"], Answer());
        Assert.Contains("order-3", Check());
        Assert.Equal(["OnPurchaseSuccess(gems,gems)"], Answer());
        Assert.Empty(Store.Unfinished);
    }

    [Fact]
    public void AnAnswerAfterTheTimeOutGrantsItsOwnProductAndNotTheNext()
    {
        Open();
        Shop.DoPurchase("gems");
        Store.Pay("gems");
        // Eleven seconds exceed the limit for an answer. The event is raised, but the check stays
        // open and can still be answered.
        Host.Run(11);
        Assert.Equal(["OnPurchaseValidateTimeout(gems)"], Heard());

        Shop.DoPurchase("crown");
        Store.Pay("crown");
        Assert.Empty(Heard());
        // The first answer settles the older check, that of gems, although the crown has been
        // bought since. The forged one then settles the crown's.
        Assert.Equal(["OnPurchaseSuccess(gems,gems)"], Answer());
        Assert.Equal(["OnPurchaseFailed()"], Answer("forged"));
    }

    [Fact]
    public void ANewPurchaseCallsOffTheTimeOutOfACheckThatIsOut()
    {
        Open();
        Shop.DoPurchase("gems");
        // The wait frees the shop, so that the crown is accepted while the check of gems is still
        // out. Without that new purchase, the 11 seconds below would raise
        // OnPurchaseValidateTimeout for gems.
        Host.Run(21);
        Store.Pay("gems");
        Host.Step();
        Shop.DoPurchase("crown");
        Host.Run(11);

        Assert.Empty(Heard());
        Assert.Equal(["OnPurchaseSuccess(gems,gems)"], Answer());
    }

    [Fact]
    public void APaymentThatWaitedInVainIsGrantedAtTheNextStart()
    {
        Open();
        Store.Pay("crown");
        Store.Pay("gems");
        Assert.Empty(Heard());

        // The crown's check had gone out and so its payment was finished, while gems was still
        // waiting its turn. Only gems is therefore offered again by the store.
        Relaunch();
        Open();
        Assert.Contains("play.gems", Check());
        Assert.Equal(["OnPurchaseSuccess(gems,gems)"], Answer());
    }

    [Fact]
    public void AnUnreadableReceiptTimesOutAndHoldsNobodyUp()
    {
        Open();
        Shop.DoPurchase("club");
        // Reading this receipt throws, so no check goes out and the payment stays unfinished at
        // the store. Gems does not have to wait for the club's time-out.
        Store.Pay("club", receipt: "<html>");
        Store.Pay("gems");
        Assert.Empty(Heard());
        Assert.Single(TakeExceptions());
        Assert.Equal(["OnPurchaseSuccess(gems,gems)"], Answer());

        Host.Run(11);
        Assert.Equal(["OnPurchaseValidateTimeout(club)"], Heard());
        Assert.Equal("club", Assert.Single(Store.Unfinished).Id);
    }

    [Fact]
    public void WhatThePlayerOwnsIsKnownAtTheNextStartAndRestoredOnceOnRequest()
    {
        Open();
        Store.Pay("club");
        // Heard steps the host so that the check goes out, and Answer then settles it. Both
        // results are dropped, as the club only has to be granted before the restart.
        Heard();
        Answer();
        Relaunch();
        Open("OnSubscriptionLoaded()");
        Assert.Equal("play.club", Shop.GetSubscriptionManager(Row("club"))?.Product.StoreId);
        Assert.Equal((true, false), (Shop.CheckItemHadCharged("club"), Shop.CheckItemHadCharged("crown")));

        List<bool> restored = [];
        // Both calls succeed and both callbacks get true, but they lead to a single check and a
        // single grant; the last line of the test shows that no second check follows.
        Assert.True(Shop.Restore(restored.Add) && Shop.Restore(restored.Add));
        Assert.Empty(Heard());
        Assert.Equal([true, true], restored);
        Assert.Contains("play.club", Check());
        Assert.Equal(["OnPurchaseSuccess(club,club)"], Answer());
        Assert.Empty(Sdks.AppsFlyer.TakeCalls());
    }

    [Theory]
    [InlineData(StorePlatform.IOS, IStore.AppleAppStore, "ios", true)]
    [InlineData(StorePlatform.MacOS, IStore.AppleAppStore, "ios", false)]
    [InlineData(StorePlatform.Other, IStore.GooglePlay, "play", false)]
    public void OnlyAPhonesOpenStoreRestores(StorePlatform platform, string name, string keys, bool restores)
    {
        (Store.Platform, Store.Name) = (platform, name);
        // The prefix must match the key column that the platform uses, ios.* or play.*, or the
        // store would have none of the products.
        StockAll(keys);
        Shop.Init();
        // Init has been called but no frame has passed, so the store is not open yet and even a
        // phone restores nothing.
        Assert.False(Shop.Restore(_ => { }));

        Assert.Equal(["OnPurchaseInitSuccess()"], Heard());
        Assert.Equal(restores, Shop.Restore(_ => { }));
    }

    /// <summary>
    /// The false rows fail for different reasons: no payload, an unknown store, a payload without
    /// purchase details, a payload that is an object instead of text, and broken JSON. The last
    /// must give false and not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"Store":"MacAppStore","Payload":"MIIT"}""", true)]
    [InlineData("""{"Store":"MacAppStore","Payload":null}""", false)]
    [InlineData("""{"Store":"Corner","Payload":"x"}""", false)]
    [InlineData("""{"Store":"GooglePlay","Payload":"{}"}""", false)]
    [InlineData("""{"Store":"GooglePlay","Payload":{"json":{"developerPayload":{"is_free_trial":1}}}}""", false)]
    [InlineData("[", false)]
    public void OnlyACompleteReceiptDescribesASubscription(string receipt, bool describes) =>
        Assert.Equal(describes, PurchaseMgr.checkIfProductIsAvailableForSubscriptionManager(receipt));

    /// <summary>
    /// The arguments are the events expected before the init event. Calls recorded during start-up
    /// are thrown away, so that Check counts only later ones.
    /// </summary>
    private void Open(params string[] firstEvents)
    {
        StockAll();
        Sdks.AppsFlyer.HoldsReceipts = true;
        Sdks.AppsFlyer.TakeCalls();
        Shop.Init();
        Assert.Equal(firstEvents.Append("OnPurchaseInitSuccess()"), Heard());
    }

    /// <summary>The one receipt check that was asked for since the last time.</summary>
    private string Check() => Assert.Single(Sdks.AppsFlyer.TakeCalls());

    /// <summary>
    /// Null means that the receipt is valid, and a text such as "forged" that it was rejected.
    /// </summary>
    private string[] Answer(string? error = null)
    {
        Sdks.AppsFlyer.AnswerReceipt(error);
        return Heard();
    }
}
