using System.Linq;
using Tern;
using Xunit;
using static Ostrel.MirelEvtDefine;

namespace Ostrel.Services.Tests;

public class PublisherSchemeTests : ServiceTest
{
    [Fact]
    public void EventsCarryTheirOwnParametersAsNamesNumbersOrText()
    {
        StartQuietly();
        Hub.MirelEvt_PageItemClick("shop", "buy", PageClickType.to_page, "skins", "hud");
        Hub.MirelEvt_SignUp("mail", CommonResultType.Success, "ok");
        Hub.MirelEvt_EndPlay("3", GameResultType.fail, 42);
        // 9 has no name in the expected output: an enum value without one goes out as its number
        // in text form.
        Hub.MirelEvt_Task(7, (GameResultType)9, "run");
        Hub.MirelEvt_CoinUsed("gold", 1.5);
        Hub.MirelEvt_WithdrawSuccess("w", 1.5);
        Hub.MirelEvt_UserLogout("ann");

        // Quotes mark values sent as strings, so the comparison also fixes the types: 1.5 is a
        // number for coins but text for a withdrawal. CommonResultType goes out as a number in
        // text, GameResultType and PageClickType by name. The open_udid parameter is left out of
        // the comparison.
        Assert.Equal(
            [
                "w_click page='shop' description='buy' type='to_page' target='skins' source='hud'",
                "w_sign_up type='mail' result='1' description='ok'",
                "w_end_play item_id='3' result='fail' time=42",
                "w_task item_id='7' result='9' description='run'",
                "w_coin_used item_type='gold' value=1.5",
                "w_withdraw item_id='w' value='1.5'",
                "w_log_out item_id='ann'",
            ],
            Sdks.ThinkingData.Events.Select(sent => sent.Name + string.Concat(sent.Parameters!
                .Where(pair => pair.Key != "open_udid")
                .Select(pair => pair.Value is string ? $" {pair.Key}='{pair.Value}'" : $" {pair.Key}={pair.Value}"))));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void ALoginNamesTheUserToTheSdksThatTrackUsers(bool hasPublisherSdk, bool leavesAttributionToIt)
    {
        // Both switches have to be set before the start, where the services are set up from them.
        Section.quendlesdkConfig.isEnable = hasPublisherSdk;
        Section.quendlesdkConfig.enableAF = leavesAttributionToIt;
        StartQuietly();
        Hub.MirelEvt_UserLogin("ann", "mail", CommonResultType.Fail, "late");

        // The publisher's SDK hears of the user when it is enabled. AppsFlyer is told directly
        // unless attribution is left to that SDK, and the login event itself goes out in all three
        // cases.
        Assert.Equal(hasPublisherSdk, Sdks.Quendle.TakeCalls().Contains("setUserAppId(ann)"));
        Assert.Equal(!leavesAttributionToIt, Sdks.AppsFlyer.TakeCalls().Contains("SetCustomerUserId(ann)"));
        Assert.Equal(["w_log_in {type=mail, description=late, result=0}"], Sdks.Rangers.TakeEvents());
    }

    [Fact]
    public void ReservedAndUnknownKeyBehavioursAreRefused()
    {
        StartQuietly();
        // 1 and 11 are accepted and become part of the event name. 0, 3 and 12 send nothing and
        // log one error apiece, so a valid index can lie on either side of a refused one.
        foreach (int index in new[] { 0, 1, 3, 11, 12 })
            Hub.CustomEvent_KeyBehavior(index, "x");

        Assert.Equal(["w_key_behavior1:x", "w_key_behavior11:x"], TakeLabelled());
        Assert.Equal(3, Logged(Severity.Error).Count);
    }

    /// <summary>
    /// -1, 0, 9 and 40 share the result 37, so a caller cannot tell from it which number came in.
    /// </summary>
    [Theory]
    [InlineData(-1, 37)]
    [InlineData(0, 37)]
    [InlineData(3, 4)]
    [InlineData(8, 6)]
    [InlineData(9, 37)]
    [InlineData(32, 40)]
    [InlineData(40, 37)]
    public void ThePublishersNetworkNumbersMapToPlatformIndexes(int number, int index) =>
        Assert.Equal(index, DataAnalysisDefine.GetPlatformIndexByLusdkIndex(number));

    [Fact]
    public void ActionsAreReportedEverySoMany()
    {
        // Without an interval both calls answer with a default, false and 0, and log an error.
        Assert.Equal((false, 0), (AddPlayerActionCount("jump", 9), GetActionIntervalFromType("jump")));
        Assert.Equal(2, Logged(Severity.Error).Count);

        SetPlayerActionInterval("jump", 3, cleanCount: false);
        // With an interval of 3 the counts run 1, 2, 3 and the third call reports; the fourth
        // begins the next round with 1.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ => AddPlayerActionCount("jump", 1)));
        SetPlayerActionInterval("jump", 2, cleanCount: false);
        // The 1 left from the round before was kept, so one more makes 2 and reports at once. The
        // second call leaves a count of 1 again.
        Assert.Equal((true, false), (AddPlayerActionCount("jump", 1), AddPlayerActionCount("jump", 1)));
        SetPlayerActionInterval("jump", 2, cleanCount: true);
        // Cleaning drops that 1. Had it been kept, this call would have reached 2 and returned
        // true.
        Assert.False(AddPlayerActionCount("jump", 1));
    }
}
