using System.Linq;
using Kestrow.Platform;
using Kestrow.Testing;
using Ostrel;
using Xunit;

namespace Kestrow.Game.Tests;

public class ServiceWiringTests : GameTest
{
    [Fact]
    public void AVisitToTheShopReachesEveryServiceInOrderAndNothingLeavesTheMachine()
    {
        using var network = new NetworkWatch();
        Game.Start();
        Game.Click(Game.OpenShop()._close);
        Game.Run(30);

        string[] expected =
        [
            "AppsFlyerAttribute", "c_appflyer_return_time",
            "w_page_view", "SinglePanelEvent", "PanelEvent", "SinglePanelEvent", "PanelEvent",
            "AppStart", "Retain", "RetainDaily", "c_total_time",
        ];
        var sdks = Game.StandIns.Analytics;
        // Events outside the expected list are filtered out, but a repeated or misplaced one from
        // the list still fails.
        Assert.All<AnalyticsStandIn>(
            [sdks.Facebook, sdks.TalkingData, sdks.Rangers, sdks.ThinkingData],
            service => Assert.Equal(expected, service.Events.Select(sent => sent.Name).Where(expected.Contains)));
        Assert.Contains("w_page_view {page=ShopPanel}", sdks.Rangers.TakeEvents());
        Assert.Contains("login {}", sdks.Firebase.TakeEvents());
        Assert.Empty(network.Attempts);
    }

    [Fact]
    public void CloudTextsReplaceTheShippedOnesAndFallBackToTheBaseFile()
    {
        using var server = new LoopbackServer();
        using var network = new NetworkWatch();
        // The server has only the base file, so the request for the English one must fail before
        // this one is made. Three heading rows come before the first text.
        server.Serve("/com.kestrow.run/language.txt", "Key\tText\nstring\tstring\nId\tValue\nMoneyTip\tSave up!\n");
        AppConfig.S!.m_IsCloudLanguage = true;
        AppConfig.S!.m_CloudUtl = server.Url().TrimEnd('/');
        Game.Start();

        // The texts arrive some time after the start, so the test waits for the new one to show.
        PumpUntil(() => TDLanguageTable.Get("MoneyTip") == "Save up!");
        Assert.Equal(
            ["/com.kestrow.run/language_en.txt", "/com.kestrow.run/language.txt"],
            server.Requests.Select(request => request.Target));
        // This also shows that the watch hears connections, without which an empty queue would
        // prove nothing.
        Assert.NotEmpty(network.Attempts);
    }
}
