/*
 * Checks the process-wide SDK clients, the tracker and the handle-based value clients against the
 * compiled test library. Settings are compared as recorded call texts, and callbacks are fired
 * from C through pointers parsed from those texts. Values are read by preparing answers for single
 * calls and following handles from one object to the next. The singletons outlive a test, while
 * answers and recorded calls are reset before each one.
 */
using System;
using System.Linq;
using System.Reflection;
using Xunit;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Platforms.iOS;

namespace ZondraXAdSdk.Tests;

public sealed class IosSdkTests : IosTest
{
    [Fact]
    public void SdkSettingsReachTheLibrary()
    {
        var sdk = ZondraXClient.Instance;
        var segment = new Segment();
        // The channel stays in managed code until SetSegment, where CreateSegment and
        // SetSegmentChannel are expected together.
        segment.SetChannel("store");

        sdk.Init("app");
        sdk.SetGdprConsent(true);
        sdk.SetLogEnable(false);
        sdk.SetTestMode(true);
        sdk.SetTestServer("server");
        sdk.SetNetworkDebugMode(true);
        sdk.SetNetworkDebugMode(Network.AdMob, false);
        sdk.SetNetworkTestMode(false);
        sdk.SetNetworkTestMode(Network.TradPlus, true);
        sdk.SetiOSAppPauseOnBackground(true);
        // No native call is expected for this setting.
        sdk.SetDownloadConfirmNetwork(DownloadNetwork.WIFI);
        sdk.SetGlobalNetworkConfigs(SampleConfigs.Create());
        sdk.SetSegment(segment);

        // The overloads without a network map to the SetGlobal entry points; those with one send
        // its number first, as in SetNetworkDebugMode(2, 0).
        AssertCalls(
            "Init(app)", "SetGdprConsent(1)", "SetLogEnable(0)", "SetTestMode(1)", "SetTestServer(server)",
            "SetGlobalNetworkDebugMode(1)", "SetNetworkDebugMode(2, 0)",
            "SetGlobalNetworkTestMode(0)", "SetNetworkTestMode(56, 1)", "SetiOSAppPauseOnBackground(1)",
            "CreateNetworkConfigs()", "AddNetworkConfig(7, 11)", "AddNetworkConfig(7, 12)",
            "SetGlobalNetworkConfigs(7)", "CreateSegment()", "SetSegmentChannel(7, store)", "SetSegment(7)");
    }

    [Fact]
    public void TheProcessWideClientsAnswerAndAreCalledBackAfterACollection()
    {
        var listener = new AuthorizationListener();
        Answer("GetUid", "üid");
        Answer("Screen_IsTablet", "1");
        // Status 2 answers the direct query and 3 goes to the listener below, so neither path can
        // pass with the other's value.
        Answer("TrackingAuthorizationStatus", "2");
        ZondraXClient.Instance.SetLineItemFilter(new NameFilter("one"));
        ATTrackingManagerClient.Instance.RequestTrackingAuthorization(listener);
        NativeStandIn.CollectGarbage();

        NativeStandIn.FireStatus(NativeStandIn.Argument("RequestTrackingAuthorization", 0), 3);

        // The process-wide filter takes no owner, so its callback is argument 0 and is asked with
        // the item alone.
        nint filter = NativeStandIn.Argument("SetLineItemFilterCallback", 0);
        Assert.Equal((false, true), (NativeStandIn.AskFilter(filter, 1), NativeStandIn.AskFilter(filter, 2)));
        Assert.Equal(ATTrackingAuthorizationStatus.Authorized, listener.Status);
        Assert.Equal(
            ATTrackingAuthorizationStatus.Denied, ATTrackingManagerClient.Instance.TrackingAuthorizationStatus());
        Assert.Equal("üid", ZondraXClient.Instance.GetUid());
        Assert.Equal((false, true), (ScreenUtilClient.Instance.IsPortrait(), ScreenUtilClient.Instance.IsTablet()));
    }

    [Fact]
    public void EachTrackerCallbackRaisesItsEventAfterACollection()
    {
        using var tracker = new ZondraXTrackerClient();
        var log = new EventLog(tracker);
        nint self = NativeStandIn.Argument("CreateTracker", 0);
        // Handle 5 serves both as tracker info and as ad unit info: the first leads to line item
        // 2, named "two", the second to ad unit 6 with the id "unit".
        Answer("GetTrackerInfoLineItem(5)", "2");
        Answer("GetAdUnitInfoAdUnit(5)", "6");
        Answer("GetAdUnitId(6)", "unit");
        NativeStandIn.CollectGarbage();

        // The callbacks fill arguments 1 to 24 and are fired with one signature, failures and
        // rewards included.
        foreach (int slot in Enumerable.Range(1, 24))
            NativeStandIn.FireEvent(NativeStandIn.Argument("SetTrackerCallbacks", slot), self, 5);

        Assert.Equal(
            "AdRequest AdLoaded AdFailedToLoad AdCallShow AdShown AdClicked AdSkipped AdClosed "
            + "VideoStarted VideoCompleted Rewarded RewardFailed "
            + "AdUnitRequest AdUnitLoaded AdUnitFailedToLoad AdUnitCallShow AdUnitShown AdUnitClicked AdUnitSkipped "
            + "AdUnitClosed AdUnitVideoStarted AdUnitVideoCompleted AdUnitRewarded AdUnitRewardFailed",
            log.Names);
        Assert.Equal("two", log.ArgsOf<TrackerEventArgs>("OnAdShown").TrackerInfo.GetLineItem()?.GetName());
        Assert.Equal("unit", log.ArgsOf<TrackerAdUnitEventArgs>("OnAdUnitShown").TrackerAdUnitInfo.GetAdUnitId());
    }

    [Theory]
    [InlineData(typeof(LineItemClient), "LineItem")]
    [InlineData(typeof(SecondaryLineItemClient), "SecondaryLineItem")]
    [InlineData(typeof(AdUnitClient), "AdUnit")]
    [InlineData(typeof(AdContentInfoClient), "AdContentInfo")]
    [InlineData(typeof(LoadModeClient), "LoadMode")]
    [InlineData(typeof(AutoLoadConfigClient), "AutoLoadConfig")]
    [InlineData(typeof(SegmentClient), "Segment")]
    [InlineData(typeof(TrackerInfoClient), "TrackerInfo")]
    [InlineData(typeof(TrackerAdUnitInfoClient), "AdUnitInfo")]
    public void EveryGetterAsksTheEntryPointOfItsName(Type clientType, string family)
    {
        object? client = Activator.CreateInstance(clientType, (nint)5);
        // Taking the methods declared on the type itself means that a getter added later is
        // checked too. Each must have no parameters, since it is invoked without arguments.
        var getters = clientType.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

        Assert.All(getters.Where(getter => getter.Name != nameof(AdContentInfoClient.GetPkgName)), getter =>
        {
            // Clearing per getter makes Calls[0] its first call; later calls are not compared.
            NativeStandIn.Clear();
            getter.Invoke(client, null);
            Assert.Equal($"Get{family}{NativeName(getter.Name)}(5)", NativeStandIn.Calls[0]);
        });

        // Covers getters whose native name differs: GetMode on the load mode client must call
        // GetLoadModeId(5).
        static string NativeName(string getter) => getter switch
        {
            "GetRatinig" => "Rating",
            "GetMode" => "Id",
            "GetLineItemList" => "LineItemArray",
            _ => getter.Replace("Get", "").Replace("WaitTime", "Time"),
        };
    }

    [Fact]
    public void ValuesAreReadThroughTheirHandles()
    {
        // The library reports this size as 34, though clients send the same size as 3.
        Answer("GetAdUnitBannerAdSize(6)", "34");
        Answer("GetAdUnitLoadMode(6)", "4");
        Answer("GetLoadModeId(4)", "5");
        Answer("GetAdUnitRewardItem(6)", "3");
        Answer("GetRewardItemAmount(3)", "20");
        // List handle 8 has count 2, and its indexes 0 and 1 lead to line items 1 and 2, which
        // gives the names "one" and "two".
        Answer("GetAdUnitLineItemArray(6)", "8");
        Answer("GetAdUnitLineItemArrayCount(8)", "2");
        Answer("GetAdUnitLineItem(8, 0)", "1");
        Answer("GetAdUnitLineItem(8, 1)", "2");
        Answer("GetLineItemEcpm(1)", "12.5");
        // Item 1 mixes a string and a number, both expected as plain text, while item 2 has no
        // answer and must give a bare pair of brackets.
        Answer("GetLineItemServerExtras(1)", """{"k": "v", "n": 3}""");
        Answer("GetAdContentInfoRating(9)", "4.5");
        var unit = new AdUnit(new AdUnitClient(6));
        var content = new AdContentInfo(new AdContentInfoClient(9));

        var items = unit.GetLineItemList();

        Assert.Equal(["one", "two"], items.Select(item => item.GetName()));
        Assert.Equal(["[k: v; n: 3; ]", "[]"], items.Select(item => item.GetServerExtrasDesc()));
        Assert.Equal(12.5f, items[0].GetEcpm());
        Assert.Equal(BannerAdSize.BANNER_468_60, unit.GetBannerAdSize());
        Assert.Equal(LoadMode.Mode.Serial, unit.GetLoadMode()?.GetMode());
        Assert.Equal(20, unit.GetRewardItem()?.GetAmount());
        Assert.Equal(("4.5", ""), (content.GetRatinig(), content.GetPkgName()));
    }
}
