/*
 * Shows what each analytics adapter passes on to its own SDK for the calls made on the hub. The
 * SDKs are recorders: starts and settings are kept as calls, logged events as events, both as text
 * that the tests compare. A Take method hands over what has been recorded so far and empties the
 * record, so it also serves to discard the noise of the start. Later tests address the Rangers
 * client, the publisher's SDK and the TT event sender directly, without the hub.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tern;
using Tern.Android;
using Xunit;

namespace Ostrel.Services.Tests;

public class AdapterTests : ServiceTest
{
    /// <summary>
    /// The types of these constants select the overload; a bare null would fit both maps and not
    /// compile.
    /// </summary>
    private const Dictionary<string, string>? NoTexts = null;
    private const Dictionary<string, object>? NoObjects = null;

    [Fact]
    public void EachServiceHasItsOwnWayWithLabelsAndMissingMaps()
    {
        StartQuietly();
        Hub.CustomEvent("bare");
        Hub.CustomEvent("labelled", 7);
        Hub.CustomEventDic("texts", NoTexts);
        Hub.CustomEventDic("objects", NoObjects);

        // Without a value Facebook gets 1, and a label becomes fb_description. The missing map of
        // objects is not sent at all, which is why only three events are listed.
        Assert.Equal(
            ["bare {_value=1}", "labelled {_value=1, fb_description=7}", "texts {_value=1}"],
            Sdks.Facebook.TakeEvents());
        // Here a missing map still leads to an event, with the word "label" in place of the label.
        Assert.Equal(
            ["bare", "labelled {_label=7}", "texts {_label=label}", "objects {_label=label}"],
            Sdks.TalkingData.TakeEvents());
        Assert.Equal(["bare {null=null}", "labelled {label=7}", "texts {}", "objects"], Sdks.Rangers.TakeEvents());
        // Each event carries the id of the device, which still reads not_set because the accounts
        // have not started. An event without a label says "empty".
        Assert.Equal(
            [
                "bare {open_udid=not_set, label=empty}", "labelled {open_udid=not_set, label=7}",
                "texts {open_udid=not_set}", "objects {open_udid=not_set}",
            ],
            Sdks.ThinkingData.TakeEvents());
        Assert.Empty(Sdks.Quendle.Events);
    }

    [Fact]
    public void ThinkingDataStartsAndSharesItsIdentitiesWithAttribution()
    {
        Section.thinkingDataConfig.serverUrl = "https://collector.example";
        Start();

        string id = Device.UniqueId;
        // The order matters as well: the SDK is attached and started before it is told of any user
        // properties.
        Assert.Equal(
            [
                "AttachTo(ThinkingAnalyticsAPI)", "Start(kestrow-run, https://collector.example)",
                "EnableAutomaticEvents()", $"SetUserPropertiesOnce([first_game_start_time, {WallClock.Now}])",
                $"SetUserProperties([last_game_start_time, {WallClock.Now}])",
            ],
            Sdks.ThinkingData.TakeCalls());
        Assert.Equal($"new_device {{#first_check_id={id}}}", Sdks.ThinkingData.TakeEvents()[0]);
        // Attribution is given both identities, so that its records can be matched with those of
        // ThinkingData.
        Assert.Contains(
            $"SetAdditionalData([ta_distinct_id, visitor-{id}], [ta_account_id, {id}])", Sdks.AppsFlyer.TakeCalls());
        Assert.Equal(["Start(kestrow-run, GP)", "SetExceptionReports(True)"], Sdks.TalkingData.TakeCalls());
    }

    [Fact]
    public void ThinkingDataPutsTheCommonDataUnderAnEventsOwnButNotOnTimedEvents()
    {
        StartQuietly();
        // Throws away the calls of the start, so that the comparison at the end sees only those
        // made here.
        Sdks.ThinkingData.TakeCalls();
        Hub.SetCommonData(new() { ["label"] = "common", ["tier"] = 1 });
        // The key "tier" is in both maps and the event's own value wins, while the common "label"
        // is added.
        Hub.CustomEventDic("map", new Dictionary<string, string> { ["tier"] = "own" });
        Hub.CustomEvent("labelled", "own");
        // A timed event is recorded with its name alone; neither the common data nor the 12
        // reaches it.
        Hub.CustomEventDurationStart("timed");
        Hub.CustomEventDuration("timed", 12);

        string id = Device.UniqueId;
        Assert.Equal(
            [
                $"map {{label=common, tier=own, open_udid={id}}}", $"labelled {{label=own, tier=1, open_udid={id}}}",
                "timed",
            ],
            Sdks.ThinkingData.TakeEvents());
        // The common data is also stored as properties of the user, with the id of the device
        // added.
        Assert.Equal(
            [$"SetUserProperties([label, common], [tier, 1], [open_udid, {id}])", "StartTiming(timed)"],
            Sdks.ThinkingData.TakeCalls());
    }

    [Fact]
    public void CommonDataSentBeforeTheAccountsStartCarryThePlaceholderId()
    {
        Hub.InitSupplement();
        Sdks.ThinkingData.TakeCalls();
        // The hub has only had its supplement started here, so the id has not been filled in yet.
        Hub.SetCommonData(new() { ["tier"] = 1 });
        Assert.Contains("SetUserProperties([tier, 1], [open_udid, not_set])", Sdks.ThinkingData.TakeCalls());
    }

    [Fact]
    public void FacebookTakesLevelsAtOnceAndCustomEventsOnlyWhenItIsInitialised()
    {
        Hub.InitSupplement();
        // Both early events are dropped, as Facebook finishes its initialisation only with the
        // next frame. The level events below are sent in the meantime and are kept.
        Hub.CustomEvent("early");
        Hub.CustomValueEvent("early", 1);
        Hub.LevelBegin("1");
        Hub.LevelComplate("1");
        Hub.LevelFailed("2", "fell");
        Host.Step();
        Hub.CustomValueEvent("texts", 0.5f, "label", new Dictionary<string, string> { ["k"] = "v" });
        // The map has its own fb_description, which replaces the one made from the label.
        Hub.CustomValueEvent("objects", 2, "label", new Dictionary<string, object> { ["fb_description"] = "own" });

        Assert.Equal(
            [
                "Event_StartLevel {_value=1, fb_level=1}", "Event_OverLevel {_value=1, fb_level=1}",
                "Event_Dying {_value=1, fb_level=2, fb_description=fell}",
                "texts {_value=0.5, fb_description=label, k=v}", "objects {_value=2, fb_description=own}",
            ],
            Sdks.Facebook.TakeEvents().FindAll(sent => !sent.Contains("organic")));
    }

    [Theory]
    [InlineData("", "from-the-ad-sdk")]
    [InlineData("own", "own")]
    public void RangersStartsOnItsOwnChannelOrElseOnThatOfTheAdSdk(string setting, string channel)
    {
        // The channel of the ad SDK is always there, so the case "own" also proves that the
        // section's setting goes first.
        StandIns.ZondraX.Config.Channel = "from-the-ad-sdk";
        Section.rangersConfig.channel = setting;
        Start();

        Assert.Equal(
            [
                $"init(InitConfig(kestrow-run, {channel}), setUriConfig(1), setPicker(), setAbEnable(True), " +
                "setEnablePlay(True), setAutoStart(True))",
            ],
            Sdks.Rangers.TakeCalls());
    }

    [Fact]
    public void RangersKnowsNothingBeforeItsStartAndKeepsOnlyIntegersAndFloatsAsNumbers()
    {
        (Sdks.Rangers.Experiments["lives"], Sdks.Rangers.Experiments["hard"]) = (5, true);
        Sdks.Rangers.ExperimentVersion = "v2";
        var client = RangersClientMgr.S.GetInstance();
        client.SetUserId("early");
        client.SendEvent("early", null);
        // Before InitConf every question is answered with the caller's default, even though the
        // experiments are already set, and the version is null.
        Assert.Equal((3, false, "red", null), Experiments());

        client.InitConf("app", "channel");
        client.SetUserId("ann");
        // The float arrives as the number 0.5, while the double and the long arrive as the texts
        // "0.5" and "2".
        client.SendEvent("e", new() { ["int"] = 1, ["float"] = 0.5f, ["double"] = 0.5, ["long"] = 2L });
        Assert.Equal((5, true, "red", "v2"), Experiments());
        // The first call is the initialisation. Only "ann" follows it, so the user and the event
        // given before the start are lost and not sent later.
        Assert.Equal(["setUserUniqueID(ann)"], Sdks.Rangers.TakeCalls().Skip(1));
        Assert.Equal<object?>([1, 0.5, "0.5", "2"], Assert.Single(Sdks.Rangers.Events).Parameters!.Values);

        (int, bool, string?, string?) Experiments() => (
            client.GetABIntValue("lives", 3), client.GetABBoolValue("hard", false),
            client.GetABStringValue("colour", "red"), client.GetABVersion());
    }

    [Fact]
    public void ThePublishersSdkStartsWithItsOtherServicesOffUnlessItHasNoInstance()
    {
        (Section.quendlesdkConfig.isDebugMode, Section.quendlesdkConfig.enableAF) = (true, true);
        // The section asks for AppsFlyer, yet it is switched off in the publisher's SDK along with
        // the other services; only the debug mode follows the setting.
        Start();
        Assert.Equal(
            [
                "enableDebugMode(True)", "enableAppsFlyer(False)", "enableUmeng(False)", "enableFacebook(False)",
                "enableFireBase(False)", "init()",
            ],
            Sdks.Quendle.TakeCalls());

        // A record of another kind, which reaches the manager as none, starts it without its debug mode.
        QuendleSDKMgr.S.Init(null);
        Assert.Equal("enableDebugMode(False)", Sdks.Quendle.TakeCalls()[0]);

        // Without an instance there is nothing to call, so not even the debug mode is set.
        Sdks.Quendle.HasInstance = false;
        QuendleSDKMgr.S.Init(Section.quendlesdkConfig);
        Assert.Empty(Sdks.Quendle.TakeCalls());
    }

    [Fact]
    public void AnApplicationWithoutThePublishersSdkSkipsItsCalls()
    {
        // With the Java class gone each operation has to return without an exception and without a
        // trace in the records.
        AndroidBridge.Unregister("lu.vantor.quendle.QuendleSDK");
        var sdk = QuendleSDKMgr.S;
        sdk.Init(Section.quendlesdkConfig);
        sdk.SetWhitelist(["a"]);
        sdk.SetUserAppId("ann");
        sdk.ReportCustomEvent("event", null);

        Assert.Equal((0, 0), (Sdks.Quendle.TakeCalls().Count, Sdks.Quendle.TakeEvents().Count));
    }

    [Fact]
    public void EveryOperationOfThePublishersSdkFindsItsJavaMethod()
    {
        var sdk = QuendleSDKMgr.S;
        // The SDK is started first and its calls are cleared, so the lists below hold nothing but
        // the operations.
        sdk.Init(null);
        Sdks.Quendle.TakeCalls();
        sdk.SetWhitelist(["a", "b", "c"]);
        sdk.SetBlacklist([]);
        sdk.SetUserProperty("k", "v");
        sdk.SetEventProperty("k", "v");
        sdk.RemoveEventProperty("k");
        sdk.ReportSignUpSuccess("mail");
        sdk.ReportSignUpFailed("mail", "why");
        sdk.ReportLogInSuccess("mail");
        sdk.ReportLogInFailed("mail", "why");
        // The Java method takes no argument, so the text given here must not turn up in the
        // record.
        sdk.ReportLogOutSuccess("not passed");
        sdk.ReportLogOutFailed("why");
        sdk.ReportUserADReward("id", "type", "what", "5");
        // The parameters keep the order in which they were added, b before a.
        sdk.ReportCustomEvent("with", new() { ["b"] = "1", ["a"] = "2" });
        sdk.ReportCustomEvent("without", null);

        Assert.Equal(
            "setWhitelist(a,b,c) setBlacklist() setUserProperty(k, v) setEventProperty(k, v) removeEventProperty(k)",
            string.Join(' ', Sdks.Quendle.TakeCalls()));
        Assert.Equal(
            [
                "reportSignUpSuccess(mail)", "reportSignUpFailed(mail, why)", "reportLogInSuccess(mail)",
                "reportLogInFailed(mail, why)", "reportLogOutSuccess()", "reportLogOutFailed(why)",
                "reportUserADReward(id, type, what, 5)", "with {b=1, a=2}", "without",
            ],
            Sdks.Quendle.TakeEvents());
    }

    /// <summary>
    /// Keys and values alternate between equals signs, and quotes and spaces around them are
    /// removed. In a=1=b the last key has no value, so b falls back to what is stored in the
    /// preferences.
    /// </summary>
    [Theory]
    [InlineData("\"a\" = \"1\"=b=2", "1", "2", 1)]
    [InlineData("a=1=b", "1", "stored", 1)]
    [InlineData("a==b=2", "", "2", 1)]
    [InlineData("\"\"", "default", "stored", 0)]
    [InlineData("", "later", "stored", 1)]
    public void OnlyTheFirstAnswerOfTheTTServiceCounts(string answer, string a, string b, int announcements)
    {
        var heard = new BusRecorder(SDKEventID.OnLibraABAllFetch);
        // Answers are kept under this prefix and the key, so a value from an earlier run is still
        // found when the answer does not name it.
        Preferences.SetString("LibraABConfig_b", "stored");
        TTEventSender.abConfsCallback(answer);
        // A second answer, which has to be ignored once the first has been taken.
        TTEventSender.abConfsCallback("a=later");

        Assert.Equal(a, TTEventSender.GetABTestConf("a", "default"));
        Assert.Equal(b, TTEventSender.GetABTestConf("b", "default"));
        Assert.Equal(announcements, heard.Count);
    }

    [Fact]
    public void ATTAnswerWithARepeatedKeyIsLoggedAndCanBeReplaced()
    {
        // The repeated key makes the whole answer fail: the exception is logged, not thrown to the
        // caller, and the answer does not count as the first one.
        TTEventSender.abConfsCallback("a=1=a=2");
        Assert.IsType<ArgumentException>(Assert.Single(TakeExceptions()));
        Assert.StartsWith("abconfs exception:", Assert.Single(Logged(Severity.Error)));

        TTEventSender.abConfsCallback("a=3");
        Assert.Equal("3", TTEventSender.GetABTestConf("a", ""));
    }
}
