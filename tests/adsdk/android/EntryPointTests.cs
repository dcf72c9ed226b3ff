using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Kestrow.Platform;
using Tern;
using Tern.Android;
using Xunit;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Tests;

public sealed class EntryPointTests : AndroidTest
{
    [Fact]
    public void SdkSettingsReachTheLibrary()
    {
        var segment = new Segment();
        segment.SetChannel("store");

        ZondraXAds.SetGdprConsent(true);
        // Attached after a first SDK call but before Init, so "init(later, app)" shows that Init
        // takes the activity current at that moment.
        AttachActivity("later");
        ZondraXAds.Init("app");
        ZondraXAds.SetLogEnable(false);
        ZondraXAds.SetTestMode(true);
        ZondraXAds.SetTestServer("server");
        ZondraXAds.SetNetworkDebugMode(true);
        ZondraXAds.SetNetworkDebugMode(Network.EngineAds, false);
        ZondraXAds.SetNetworkTestMode(false);
        ZondraXAds.SetNetworkTestMode(Network.AppLovin_Exchange, true);
        // Reaches no Android call, hence its absence from the expected list.
        ZondraXAds.SetiOSAppPauseOnBackground(true);
        ZondraXAds.SetGlobalNetworkConfigs(SampleConfigs.Create());
        ZondraXAds.SetSegment(segment);
        // Null is not ignored: it crosses as a segment with an empty channel, which replaces the
        // one set before.
        ZondraXAds.SetSegment(null);
        ZondraXAds.SetDownloadConfirmNetwork(DownloadNetwork.WIFI);

        Assert.Equal("", ZondraXAds.GetUid());
        AssertCalls(
            "setGdprConsent(True)", "init(later, app)", "setLogEnable(False)", "setTestMode(True)",
            "setTestServer(server)", "setNetworkDebugMode(True)", "setNetworkDebugMode(network 8, False)",
            "setNetworkTestMode(False)", "setNetworkTestMode(network 57, True)", "setGlobalNetworkConfigs([11, 12])",
            "setSegment(channel store)", "setSegment(channel )", "setDownloadConfirmNetwork(3)");
    }

    [Fact]
    public void WithoutACurrentActivityTheClientsPassNoneOn()
    {
        // Has to precede both Init and the ad's construction, because a mix full screen ad keeps
        // the activity it finds when built. The calls then go through with no activity rather than
        // throwing.
        AndroidPlayer.Attach(null!);
        Library.Config.Channel = "store";

        ZondraXAds.Init("app");
        var ad = new MixFullScreenAd(UnitId);
        ad.Show();

        Assert.Equal("store", ZondraXConfigUtil.GetChannel());
        AssertCalls("init(, app)", "show()");
    }

    [Fact]
    public void TheConfigurationAndTheScreenAreReadFromTheLibrary()
    {
        Library.Config.AppId = "app";
        Library.Config.Channel = "store";
        Library.Config.AdUnitIds["splash"] = "s1";
        Library.Config.Strings["splash"] = "text";

        Assert.Equal("app", ZondraXConfigUtil.GetAppId());
        Assert.Equal("store", ZondraXConfigUtil.GetChannel());
        Assert.Equal("s1", ZondraXConfigUtil.GetAdUnitId("splash"));
        Assert.Equal("text", ZondraXConfigUtil.GetString("splash"));
        // A name that the configuration lacks gives null, not an empty string or an exception.
        Assert.Null(ZondraXConfigUtil.GetAdUnitId("other"));
        Assert.True(ScreenUtil.IsPortrait());
        // Wider than high, so the portrait answer flips without a new client or activity.
        Screen.Resize(800, 600);
        Assert.False(ScreenUtil.IsPortrait());
        Assert.False(ScreenUtil.IsTablet());
    }

    [Fact]
    public void TheConfigurationKeepsTheActivityOfItsFirstUseAndTheScreenAsksTheCurrentOne()
    {
        var asked = new ActivityRecorder();
        // Registered before the first configuration call, so that the recorder and not the
        // library's own object answers for both Java classes.
        AndroidBridge.RegisterObject(Platforms.Android.Utils.GameConfigClassName, asked);
        AndroidBridge.RegisterObject(Platforms.Android.Utils.ScreenUtilClassName, asked);

        // This first use fixes "main" for the configuration calls that follow, even after "later"
        // is attached; the two screen calls look up the current activity each time.
        ZondraXConfigUtil.GetAppId();
        AttachActivity("later");
        ZondraXConfigUtil.GetChannel();
        ZondraXConfigUtil.GetAdUnitId("splash");
        ZondraXConfigUtil.GetString("splash");
        ScreenUtil.IsPortrait();
        ScreenUtil.IsTablet();

        Assert.Equal(
            ["getAppId(main)", "getChannel(main)", "getAdUnitId(main, splash)", "getString(main, splash)",
                "isScreenPortrait(later)", "isTablet(later)"],
            asked.Calls);
    }

    [Fact]
    public void AMissingLibraryFailsTheCallerAndTheFirstTryStands()
    {
        ZondraXConfigUtil.GetChannel();
        // After the restart only the activity is attached again, so the next configuration call
        // fails for want of the library.
        Restart();
        AttachActivity("main");

        var failure = Assert.Throws<JavaBridgeException>(ZondraXConfigUtil.GetChannel);

        ZondraXLibrary.Install().Config.Channel = "second";
        // Installing the library now is too late. The same exception instance comes back, so the
        // failed first attempt is kept and not retried until another restart.
        Assert.Same(failure, Assert.Throws<JavaBridgeException>(ZondraXConfigUtil.GetChannel));
    }

    [Fact]
    public void EveryReportOfTheTrackerReachesItsEvent()
    {
        // One load over two line items: "empty" is asked and fails, then "paying" is asked and
        // loads, framed by the events of the ad unit as a whole.
        const string Load = "AdUnitRequest AdRequest AdFailedToLoad AdRequest AdLoaded AdUnitLoaded ";
        const string Start = "AdCallShow AdUnitCallShow AdShown AdUnitShown ";
        var log = new EventLog(ZondraXTracker.Instance);
        var ad = new MixFullScreenAd(UnitId);
        // Made before anything is stocked, so it yields only the unit's request and failure, with
        // no line item events between them. That is the pair at the start of the expected names.
        ad.LoadAd();
        Library.Drain();
        var paying = new ZxLineItem("paying") { Network = 47, Ecpm = 2.5f, NetworkAdUnitId = "n1" };
        Stock(ZxAdType.MixFullScreen, new ZxLineItem("empty") { Fills = false }, paying);

        // Neither viewer alone triggers all reports: clicking gives the click, completion and
        // reward events, skipping gives the skip and failed reward events.
        foreach (var viewer in new[] { ZxViewer.Clicks, ZxViewer.Skips })
        {
            Library.Viewer = viewer;
            ad.LoadAd();
            Library.Drain();
            ad.Show();
            Library.Drain();
        }

        Assert.Equal(
            "AdUnitRequest AdUnitFailedToLoad "
            + Load + Start + "AdClicked AdUnitClicked VideoStarted AdUnitVideoStarted "
            + "VideoCompleted AdUnitVideoCompleted Rewarded AdUnitRewarded AdClosed AdUnitClosed "
            + Load + Start + "VideoStarted AdUnitVideoStarted "
            + "AdSkipped AdUnitSkipped RewardFailed AdUnitRewardFailed AdClosed AdUnitClosed",
            log.Names);
        // Guards the coverage itself: the sequence above contains 24 different event names, so a
        // report that goes missing lowers the count.
        Assert.Equal(24, log.Entries.DistinctBy(entry => entry.Name).Count());
        Assert.All(log.Entries, entry => Assert.Same(ZondraXTracker.Instance, entry.Sender));
        Assert.DoesNotContain(log.Entries, entry => entry.Thread == Thread.CurrentThread);

        // The details must come from the item that filled, "paying", whose network 47 reads as
        // AppLovin_Max.
        var info = log.ArgsOf<TrackerEventArgs>("OnRewarded").TrackerInfo;
        Assert.Equal(
            (UnitId, AdType.MixFullScreen, Network.AppLovin_Max, 2.5f, "n1"),
            (info.GetAdUnitId(), info.GetAdType(), info.GetNetworkId(), info.GeteCPM(), info.GetNetworkAdUnitId()));
        Assert.Equal(UnitId, log.ArgsOf<TrackerAdUnitEventArgs>("OnAdUnitClosed").TrackerAdUnitInfo.GetAdUnitId());
    }

    [Fact]
    public void TrackingAuthorizationStaysUndetermined()
    {
        var listener = new AuthorizationListener();

        // A null listener must be tolerated; the second call answers its listener before
        // returning, as the status is read right after.
        ATTrackingManager.RequestTrackingAuthorization(null);
        ATTrackingManager.RequestTrackingAuthorization(listener);

        Assert.Equal(ATTrackingAuthorizationStatus.NotDetermined, listener.Status);
    }

    /// <summary>
    /// Stands in for the Java configuration and screen classes. The bridge finds methods by name,
    /// so these keep the Java spelling, and each notes the activity it was given.
    /// </summary>
    private sealed class ActivityRecorder
    {
        public List<string> Calls { get; } = [];

        public string? getAppId(object activity) => Note($"getAppId({activity})");

        public string? getChannel(object activity) => Note($"getChannel({activity})");

        public string? getAdUnitId(object activity, string name) => Note($"getAdUnitId({activity}, {name})");

        public string? getString(object activity, string name) => Note($"getString({activity}, {name})");

        /// <summary>
        /// Note returns null, so this records the call and answers true in one expression.
        /// </summary>
        public bool isScreenPortrait(object activity) => Note($"isScreenPortrait({activity})") is null;

        public bool isTablet(object activity) => Note($"isTablet({activity})") is null;

        /// <summary>
        /// The null result doubles as the answer of the string methods, as the test looks only at
        /// the recorded calls.
        /// </summary>
        private string? Note(string call)
        {
            Calls.Add(call);
            return null;
        }
    }
}
