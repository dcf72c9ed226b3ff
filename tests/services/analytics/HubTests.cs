/*
 * Tests the hub that hands each analytics event to the registered adapters in turn, and the rules
 * it applies on the way. These decide which services an event reaches, which adapters get
 * registered, and how often an event may be sent per process, installation or day. The hub has to
 * be started before events arrive; most tests do so quietly, send events and read the log lines or
 * the records of the SDKs. Where a test must see what an adapter is told, it registers a listener
 * under the class name of a real one before the start.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public class HubTests : ServiceTest
{
    private const string WhiteListed = DataAnalysisDefine.af_app_opened;

    [Fact]
    public void EventsReachTheServicesInOrderAndAttributionOnlyWhenItIsMeant()
    {
        StartQuietly();
        // The order is part of the check, as the names are compared in the order of the log lines.
        string[] others = ["facebook", "talkingData", "rangers", "thinkingdata"];
        Dictionary<string, string> map = [];

        Assert.Equal(others, Reached(() => Hub.CustomEvent(WhiteListed)));
        Assert.Equal(others, Reached(() => Hub.CustomEventDicWithoutAppsflyer(WhiteListed, map)));
        // Attribution comes first, and only for events on its white list. A plain event passes it
        // by even when it is listed, while one with a map does not.
        Assert.Equal(["appsflyer", .. others], Reached(() => Hub.CustomEventWithAppsflyer(WhiteListed)));
        Assert.Equal(["appsflyer", .. others], Reached(() => Hub.CustomEventDic(WhiteListed, map)));
        Assert.Equal(others, Reached(() => Hub.CustomEventWithAppsflyer("not_on_the_white_list")));
    }

    [Fact]
    public void ARecordThatYieldsNoAdapterDoesNotKeepTheOthersFromRegistering()
    {
        Section.facebookConfig.isEnable = false;
        // Without an id for the application the adapter declines to start, which gives a warning
        // and no exception.
        Section.rangersConfig.appId = Section.thinkingDataConfig.appId = "";
        Section.firebaseConfig.isEnable = true;
        // Creates an object that is no analytics adapter, so this record ends in an error where
        // the others end in a warning.
        SDKAdapterRegistry.Register(Section.quendlesdkConfig.adapterClassName, () => new DefauleAccountAdapter());
        Start();

        Assert.Equal(["appsflyer", "talkingData"], Reached(() => Hub.CustomEventWithAppsflyer(WhiteListed)));
        Assert.Equal(
            [
                "Failed Register DataAnalysisAdapter:Ostrel.RangersAdapter",
                "Failed Register DataAnalysisAdapter:Ostrel.ThinkingDataAdapter",
                "Not Support DataAnalysis:Ostrel.FirebaseDataAdapter",
            ],
            Logged(Severity.Warning));
        Assert.Equal(["DataAnalysis Adapter Create Failed:Ostrel.QuendleSDKAdapter"], Logged(Severity.Error));
    }

    [Fact]
    public void ADisabledSectionDropsEveryEvent()
    {
        Section.isEnable = false;
        Start();

        Assert.Empty(Reached(() => Hub.CustomEventWithAppsflyer(WhiteListed)));
        Assert.Equal(["DataAnalysis System Is Not Enable."], Logged(Severity.Warning));
    }

    [Fact]
    public void OnceOnlyEventsReturnWithTheProcessTheInstallDayOrNever()
    {
        StartQuietly();
        // The second round adds nothing. "Xa" is missing even from the first, because the
        // singleton key joins name and label and X with a has already used it. The daily event is
        // labelled with the day since the installation, here 0.
        Assert.Equal(["X:a", "X:b", "life:first", "lifeMap:label", "day:lv_0", "dayMap:label"], SendAllTwice());

        Reopen();
        StartQuietly();
        // A new process on the same day: only the events that are single per process come back.
        Assert.Equal(["X:a", "X:b"], SendAllTwice());

        Reopen(daysLater: 46);
        StartQuietly();
        // The daily events return on a new day, those of the installation do not. With max set the
        // day is held at 30, while the event below shows the full 45.
        Assert.Equal(["X:a", "X:b", "day:lv_30", "dayMap:label"], SendAllTwice());
        Hub.CustomEventWithDate("uncapped");
        Assert.Equal(["uncapped:45"], TakeLabelled());
    }

    [Fact]
    public void AOnceOnlyEventThatIsSentBeforeTheAdaptersExistIsLost()
    {
        // The event is marked as sent although no adapter is there to take it, so the same call
        // after the start is treated as a repeat.
        Hub.CustomEventSingleton("process");
        Hub.CustomEventLifeCircleSingle("installation");
        StartQuietly();
        Hub.CustomEventSingleton("process");
        Hub.CustomEventLifeCircleSingle("installation");

        Assert.Empty(TakeLabelled());
    }

    /// <summary>
    /// The panel is opened, closed and opened again. The page view is sent at each opening whatever
    /// the type; the second opening adds a panel event only for Repeat and Mix. Mix sends the
    /// single and the repeated event side by side.
    /// </summary>
    [Theory]
    [InlineData(PanelEventLogType.Single, "view SinglePanelEvent:P_open SinglePanelEvent:P_close view")]
    [InlineData(PanelEventLogType.LifeCircleSingle, "view P_open P_close view")]
    [InlineData(PanelEventLogType.Repeat, "view PanelEvent:P_open PanelEvent:P_close view PanelEvent:P_open")]
    [InlineData(
        PanelEventLogType.Mix,
        "view SinglePanelEvent:P_open PanelEvent:P_open SinglePanelEvent:P_close PanelEvent:P_close " +
        "view PanelEvent:P_open")]
    public void PanelsAreReportedAsTheirTypeSays(PanelEventLogType type, string expected)
    {
        StartQuietly();
        var logger = UIMgr.S.panelEventLogger!;
        logger.LogPanelOpen("P", type);
        logger.LogPanelClose("P", type);
        logger.LogPanelOpen("P", type);

        // Shortens the page view to "view", so that the expected texts stay readable.
        Assert.Equal(expected, string.Join(' ', TakeLabelled()).Replace("w_page_view:label", "view"));
    }

    [Fact]
    public void TheGuideReportsThroughTheHub()
    {
        StartQuietly();
        GuideMgr.eventLogger!.CustomEvent("Guide", "Start_1");
        Assert.Equal(["Guide:Start_1"], TakeLabelled());
    }

    [Fact]
    public void AProductIsPaidForInWholeUnitsAndNotInHundredths()
    {
        // The table holds the price in hundredths: 199 has to be reported as 1.99. The number of
        // items, 500, is passed on as the content.
        TDPurchaseTable.Parse(Table("Id|Price|ItemNum", "coins|199|500"));
        StartQuietly();
        Hub.Pay(TDPurchaseTable.GetData("coins")!);

        Assert.Equal(
            ["af_purchase {af_revenue=1.99, af_content_id=500, af_currency=USD}"], Sdks.AppsFlyer.TakeEvents());
        Assert.Equal(["purchase {_value=1.99, _currency=USD, fb_description=500}"], Sdks.Facebook.TakeEvents());
    }

    [Fact]
    public void EventListsFailAtTheAttributionAdapterAndNeverReachThoseAfterIt()
    {
        // Takes the place of ThinkingData, which is behind attribution in the order of the
        // adapters.
        var last = Listen();
        Start();
        // The exception of the attribution adapter ends the round through the adapters and reaches
        // the caller, so the listener hears of neither list.
        Assert.Throws<NotImplementedException>(
            () => Hub.AddIgnoreEvent(Section.appsflyerConfig.adapterClassName, [WhiteListed]));
        Assert.Throws<NotImplementedException>(
            () => Hub.AddWhiteListEvent(Section.appsflyerConfig.adapterClassName, ["extra"]));

        Assert.Empty(last.Heard);
        Hub.CustomEventWithAppsflyer(WhiteListed);
        Hub.CustomEventWithAppsflyer("extra");
        // The failed calls changed nothing: the listed event is still sent, and "extra" is still
        // not on the white list.
        Assert.Equal([WhiteListed + " {}"], Sdks.AppsFlyer.TakeEvents());
    }

    [Theory]
    [InlineData(false, "focus quit")]
    [InlineData(true, "focus")]
    public void AdaptersHearOfTheFocusAndOfAQuitThatHasNotBeenHandled(bool isHandled, string expected)
    {
        var adapter = Listen();
        Hub.Init();
        Hub.InitSupplement();
        // Losing the focus is not passed on; only its return gives the one "focus" and the start
        // event with the label hotLa.
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, false);
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, true);
        Assert.Equal(["AppStart:hotLa"], TakeLabelled());

        // When this flag is already set the quit counts as handled, and the adapters are not told
        // again.
        MonoSingleton.isApplicationQuit = isHandled;
        App.Shutdown();
        Assert.Equal(expected, string.Join(' ', adapter.Heard));
    }

    [Fact]
    public void TheLogoutPassesTheAttributionAdapterByAndKeepsTheUserAsAParameter()
    {
        var attribution = new Listener("appsflyer");
        SDKAdapterRegistry.Register(Section.appsflyerConfig.adapterClassName, () => attribution);
        StartQuietly();
        // The start sends events of its own, which would hide whether the logout reached
        // attribution.
        attribution.Events.Clear();
        Hub.MirelEvt_UserLogout("ann");

        Assert.Empty(attribution.Events);
        // The user travels as item_id and is not made part of the event's name.
        Assert.Equal(["w_log_out {item_id=ann}"], Sdks.Rangers.TakeEvents());
    }

    private static Listener Listen()
    {
        var listener = new Listener("listener");
        // Must run before the hub starts, since that is when the adapters are created from the
        // registry.
        SDKAdapterRegistry.Register(Section.thinkingDataConfig.adapterClassName, () => listener);
        return listener;
    }

    /// <summary>The services that log an event during a call.</summary>
    private string[] Reached(Action send)
    {
        // Each service begins its log line with its name in square brackets. Only the lines added
        // by the call are read, and "[rangers] ..." gives "rangers".
        int before = Lines.Count;
        send();
        return [.. Lines.Skip(before).Select(line => line.Text[1..line.Text.IndexOf(']')])];
    }

    private List<string> SendAllTwice()
    {
        // The label tells the rounds apart: "second" in the result would mean that an event had
        // been sent again.
        foreach (string label in new[] { "first", "second" })
        {
            Hub.CustomEventSingleton("X", "a");
            Hub.CustomEventSingleton("X", "b");
            Hub.CustomEventSingleton("Xa");
            Hub.CustomEventLifeCircleSingle("", label);
            Hub.CustomEventLifeCircleSingle("life", label);
            Hub.CustomEventDicLifeCircleSingle("lifeMap", []);
            Hub.CustomEventDailySingle("day", "lv", max: true);
            Hub.CustomEventDailySingleDic("dayMap", []);
        }
        return TakeLabelled();
    }

    /// <summary>
    /// Keeps events apart from the other notices, so the events that the hub sends at its start do
    /// not disturb a check of what was heard.
    /// </summary>
    private sealed class Listener(string platform) : AbstractSDKAdapter, IDataAnalysisAdapter
    {
        public List<string> Heard { get; } = [];

        public List<string> Events { get; } = [];

        public string Platform => platform;

        public void CustomEvent(string eventID, object? label = null) => Events.Add(eventID);

        public void CustomEventDic(string eventID, Dictionary<string, string>? dic) => Events.Add(eventID);

        public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => Events.Add(eventID);

        public void OnApplicationFocus() => Heard.Add("focus");

        public void OnApplicationQuit() => Heard.Add("quit");

        public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) => Heard.Add("ignore");

        public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) => Heard.Add("white list");
    }
}
