using System.Collections.Generic;
using Kestrow.Platform;
using Tern;
using Xunit;
using static Ostrel.IFirebaseSdk;

namespace Ostrel.Services.Tests;

public class FirebaseTests : ServiceTest
{
    private const string Campaign = """{"af_status": "Non-organic"}""";

    private readonly AdLayerRecorder m_Ads;
    private readonly BusRecorder m_Finished;

    /// <summary>
    /// The recorders must exist before the start, since the values and the announcement come during
    /// it.
    /// </summary>
    public FirebaseTests()
    {
        m_Ads = new AdLayerRecorder();
        m_Finished = new BusRecorder(SDKEventID.OnFirebaseRemoteFinish);
    }

    [Theory]
    [InlineData(FetchStatus.Success, 0)]
    [InlineData(FetchStatus.Pending, 0)]
    [InlineData(FetchStatus.Failure, 1)]
    public void TheAdLayerGetsTheValuesThatAreActiveHoweverTheFetchEnds(FetchStatus status, int errors)
    {
        Sdks.Firebase.FetchStatus = status;
        // Active values reach the ad layer in this start. The remote one does not, even after a
        // successful fetch, which is why the expected lines are the same for all three outcomes.
        Sdks.Firebase.Active["Razazo25_Top10Percent"] = "earlier";
        Sdks.Firebase.Remote["intervideo_config"] = "for the next start";
        Start();

        Assert.Equal(
            [
                "rule -1|22|-1|-1", "revenue id=32 id=46 id=65 id=96 earlier",
                "first day id=14 id=16 id=18 id=1 id=5 id=6", "rule -1|22|-1|-1",
            ],
            m_Ads.RemoteValues);
        // A cache age of zero asks the server anew instead of accepting values fetched before.
        Assert.Equal(["Fetch(00:00:00)"], Sdks.Firebase.TakeCalls());
        Assert.Equal((1, errors), (m_Finished.Count, Logged(Severity.Error).Count));
    }

    [Fact]
    public void WithoutItsDependenciesFirebaseStaysIdle()
    {
        Sdks.Firebase.Dependencies = Dependencies.Outdated;
        Start();
        FirebaseMgr.S.CustomEventWithRazazo30(1);

        Assert.Equal(["Could not resolve all Firebase dependencies: Outdated"], Logged(Severity.Error));
        // The event sent by hand is dropped as well, and the end of the fetch is not announced.
        Assert.Equal((0, 0, 0), (Sdks.Firebase.Events.Count, m_Ads.RemoteValues.Count, m_Finished.Count));
    }

    [Fact]
    public void EventsGoOutOnceFirebaseIsReady()
    {
        // Sent before Firebase is ready, so it is lost and not queued: the first event to go out
        // is login.
        FirebaseMgr.S.CustomEvent("early");
        Start();
        FirebaseMgr.S.CustomEventWithRazazo30(0.5f);
        FirebaseMgr.S.CustomEventWithStruct("map", new() { ["b"] = "1", ["a"] = "2" });
        FirebaseMgr.S.CustomEvent("count", "n", 3L);

        Assert.Equal(
            ["login {}", "Total_Ads_Revenue_001 {value=0.5, currency=USD}", "map {b=1, a=2}", "count {n=3}"],
            Sdks.Firebase.TakeEvents());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstStartReportsTheFetchedSegmentAndNoLaterOneDoes(bool isAttributionFirst)
    {
        Sdks.Firebase.Remote["Ecpm_bonus"] = "b";
        Sdks.AppsFlyer.ConversionData = null;
        // Starts the two services directly, which leaves the test in control of which answer comes
        // first.
        Hub.InitSupplement();
        FirebaseMgr.S.Init();
        // Lets the fetch finish before the campaign is known. In the other case both are still
        // open, and no segment may have gone out in either.
        if (!isAttributionFirst)
            Host.Step(StartFrames);
        Assert.Empty(Segments(Sdks.Firebase));
        AppsFlyerInstance.S.onConversionDataSuccess(Campaign);
        Host.Step(StartFrames);

        string[] expected = ["w_user_segment {description=Ecpm_bonus_events, type=b}"];
        // Firebase and Rangers both get the segment, exactly once.
        Assert.Equal(expected, Segments(Sdks.Firebase));
        Assert.Equal(expected, Segments(Sdks.Rangers));
        Assert.Equal(["AfInitSuccess()"], StandIns.HostApp.ActivityClass.TakeCalls());
        Assert.True(FirebaseMgr.S.GetABTest());

        Reopen();
        Sdks.AppsFlyer.ConversionData = Campaign;
        Start();
        Assert.Empty(Segments(Sdks.Firebase));
    }

    [Fact]
    public void ASegmentThatWasActiveAlreadyIsReportedAfterItsActivationAnswers()
    {
        // The activation answers false, as nothing changes.
        Sdks.Firebase.Remote["Ecpm_bonus"] = Sdks.Firebase.Active["Ecpm_bonus"] = "b";
        Sdks.AppsFlyer.ConversionData = null;
        Start();
        AppsFlyerInstance.S.onConversionDataSuccess(Campaign);
        Host.Step();

        Assert.Equal(["w_user_segment {description=Ecpm_bonus_events, type=b}"], Segments(Sdks.Firebase));
        // The preference records that the segment has been taken up.
        Assert.Equal(1, Preferences.GetInt("ABTestEcpm_bonus"));
    }

    /// <summary>
    /// One condition fails in each case: an organic status despite spaces and capitals, a failed
    /// fetch, and no attribution answer at all.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status": " ORGANIC "}""", FetchStatus.Success)]
    [InlineData(Campaign, FetchStatus.Failure)]
    [InlineData(null, FetchStatus.Success)]
    public void ASegmentNeedsBothACampaignAndAFetch(string? conversionData, FetchStatus status)
    {
        Sdks.AppsFlyer.ConversionData = conversionData;
        Sdks.Firebase.FetchStatus = status;
        Start();

        Assert.Empty(Segments(Sdks.Firebase));
        // Nothing is stored either, whereas a reported segment leaves a 1 under this key.
        Assert.False(Preferences.Has("ABTestEcpm_bonus"));
    }

    [Fact]
    public void MessagesAreLoggedButTheTokenIsNot()
    {
        Start();
        int before = Lines.Count;
        Sdks.Firebase.PushToken("secret");
        // The braces show that the text is logged as it came and not formatted.
        Sdks.Firebase.PushMessage("{news}");
        Host.Step();

        Assert.Equal(
            ["Brom Received a registration token.", "Brom Received a new message from: {news}"],
            Logged(Severity.Info)[before..]);
    }

    private static List<string> Segments(AnalyticsStandIn service) =>
        service.TakeEvents().FindAll(sent => sent.StartsWith("w_user_segment"));
}
