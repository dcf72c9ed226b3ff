using System;
using System.Collections.Generic;
using System.Threading;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public class AttributionTests : ServiceTest
{
    /// <summary>
    /// The spaces and the capital are deliberate: the status is reported trimmed and in lower case.
    /// </summary>
    private const string NonOrganic = """{"af_status": " Non-organic "}""";

    [Fact]
    public void TheSdkIsSetUpBeforeItIsStarted()
    {
        (Section.appsflyerConfig.appKey, Section.appsflyerConfig.isDebugMode) = ("key", true);
        Start();

        // The order matters: settings come before Init, the listener is requested before Start,
        // and Start is last. Calls after these eight are not compared.
        Assert.Equal(
            [
                "SetDebugLog(True)", "SetCollectImei(True)", "SetCollectOaid(True)", "SetCollectAndroidId(True)",
                "SetMinSecondsBetweenSessions(2)", "Init(key, com.kestrow.run)",
                "RequestConversionData(AppsFlyerInstance)", "Start()",
            ],
            Sdks.AppsFlyer.TakeCalls()[..8]);
    }

    [Fact]
    public void ValuesGoOutAsRevenueUnlessTheMapHasItsOwn()
    {
        StartQuietly();
        // The empty label adds no description, and this event names its value af_revenue instead
        // of revenue.
        Hub.CustomValueEvent("w_ad_imp", 0.25f, "");
        // The map wins over the arguments: its own revenue replaces the 1, and in the next call
        // its own description replaces the label. What the map lacks is filled in from value and
        // label.
        Hub.CustomValueEvent("af_purchase", 1, "label", new Dictionary<string, string> { ["revenue"] = "own" });
        Hub.CustomValueEvent("af_purchase", 1, "label", new Dictionary<string, object> { ["description"] = 2.5 });
        Hub.CustomEventDic("af_purchase", new Dictionary<string, object> { ["n"] = 3 });
        // Neither a null map nor a name missing from the white list gives an event, so six calls
        // leave four.
        Hub.CustomEventDic("af_purchase", (Dictionary<string, string>?)null);
        Hub.CustomValueEvent("not_on_the_white_list", 1);

        Assert.Equal(
            [
                "w_ad_imp {af_revenue=0.25}", "af_purchase {revenue=own, description=label}",
                "af_purchase {revenue=1, description=2.5}", "af_purchase {n=3}",
            ],
            Sdks.AppsFlyer.TakeEvents());
    }

    [Fact]
    public void TheFirstStatusIsHandledOnTheMainThreadAndKeptForGood()
    {
        var heard = StartUnanswered();
        Host.StepBy(3.5f);
        // The callback comes from a thread of its own. Join waits until it has returned, so the
        // zero below shows that nothing was announced there; the announcements follow with the
        // host's next step.
        var sdkThread = new Thread(() => Sdks.AppsFlyer.Listener!.onConversionDataSuccess(NonOrganic));
        sdkThread.Start();
        sdkThread.Join();
        Assert.Equal(0, heard.Count);

        Host.Step();
        Assert.Equal(["OnSDKConfSuccFetched()", "OnSDKConfFetched(True)"], heard.Take());
        // The 3.5 seconds waited are reported as 3.
        Assert.Equal(["AppsFlyerAttribute:non-organic", "c_appflyer_return_time:nonOrganic_3"], TakeStatusEvents());

        Reopen();
        Start();
        Assert.Equal(["AppsFlyerTrackerExpection:organic"], TakeStatusEvents());
        Assert.Equal(["AppsFlyerTrackerCallbacks SaveAttr:non-organic   CurrentAttr:organic"], Logged(Severity.Error));
        Assert.True(AppsFlyerInstance.S.IsNonOrganicUser());
    }

    [Fact]
    public void AnswersWithoutAStatusAreAnnouncedAsFailures()
    {
        var heard = StartUnanswered();
        // An empty object, a JSON null, text that is no JSON and a null status all count as
        // failures, as does the failure callback. Five answers before one step still give five
        // announcements, and no status is stored.
        foreach (string data in new[] { "{}", "null", "<html>", """{"af_status": null}""" })
            AppsFlyerInstance.S.onConversionDataSuccess(data);
        AppsFlyerInstance.S.onConversionDataFail("time-out");
        Host.Step();

        Assert.Equal(5, heard.Count);
        Assert.All(heard.Take(), announced => Assert.Equal("OnSDKConfFetched(False)", announced));
        Assert.False(Preferences.Has(AppsFlyerInstance.StatusKey));
    }

    [Fact]
    public void AListenerThatThrowsTurnsTheAnswerIntoAFailure()
    {
        var heard = StartUnanswered();
        EventSystem.S.Register(SDKEventID.OnSDKConfSuccFetched, (_, _) => throw new InvalidOperationException("no"));
        AppsFlyerInstance.S.onConversionDataSuccess(NonOrganic);
        Host.Step();

        // Success has been announced by the time the listener throws, so listeners must cope with
        // hearing of a success and then of a failure.
        Assert.Equal(["OnSDKConfSuccFetched()", "OnSDKConfFetched(False)"], heard.Take());
        Assert.StartsWith("AppsFlyerTrackerCallbacks:no", Assert.Single(Logged(Severity.Error)));
        Assert.Single(TakeExceptions());
    }

    /// <summary>
    /// What decides is the scheme at the very start, in upper or lower case: an address later in
    /// the text does not help. Special characters in a query are allowed, a line break is not.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c&d=$(e)", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("market://details?id=org.example", true)]
    [InlineData("itms-apps://example.org/app/id1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:open('https://example.org')", false)]
    [InlineData("--config https://example.org", false)]
    [InlineData("https://example.org\nrm", false)]
    [InlineData("", false)]
    public void AStoreLinkIsOpenedOnlyWhenItIsAWebOrStoreAddress(string link, bool isOpened)
    {
        List<string> opened = [];
        // Collects the links in place of opening them.
        Links.Connect(opened.Add);
        AppsFlyerInstance.S.onOpenStoreLinkGenerated(link);
        Host.Step(2);

        Assert.Equal(isOpened ? [link] : [], opened);
    }

    private BusRecorder StartUnanswered()
    {
        Sdks.AppsFlyer.ConversionData = null;
        Start();
        return new BusRecorder(SDKEventID.OnSDKConfSuccFetched, SDKEventID.OnSDKConfFetched);
    }

    /// <summary>
    /// Segment events are dropped because they are no part of the status handling.
    /// </summary>
    private List<string> TakeStatusEvents() => TakeLabelled().FindAll(sent => !sent.StartsWith("w_user_segment"));
}
