/*
 * Checks in which order the units of an ad interface load, and when a unit or its whole platform
 * holds back. Videos files an interface and starts its preloading, Run lets simulated time pass,
 * and the tests play the network by answering the scripted handlers. A network must be added
 * before the units that name it, or they get no waterfall.
 */
using System.Collections.Generic;
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Ads.Tests;

public sealed class WaterfallTests : MediationTest
{
    [Fact]
    public void HandlersRankByTheirEcpmAndTheirNetworksScore()
    {
        // The score adds to the eCPM: 300 + 300 = 600 ranks before 500 and 100, whose network
        // scores 0.
        AddNetwork(new ScriptedAdapter("favoured", score: 300));
        var videos = Videos("low|fake|100", "high|fake|500", "boosted|favoured|300");
        Assert.Equal(["boosted", "high", "low"], videos.adHandlers.Select(handler => handler.adConfig.id));
        Assert.Equal("low", videos.GetAdHandlerByPlatform("fake")!.adConfig.id);
    }

    [Fact]
    public void EachTickStartsOneLoadUntilABetterUnitHoldsAnAd()
    {
        var videos = Videos("c|fake|100", "a|fake|500", "b|fake|300");
        List<bool> readiness = [];
        videos.On_AdStateUpdateEvent += readiness.Add;
        videos.PreLoadAd();
        Run(Tick);
        // Loads counts by rank, not in the order given, so the first number belongs to unit a with
        // 500.
        Assert.Equal([1, 0, 0], Loads(videos));
        Run(Tick);
        Assert.Equal([1, 1, 0], Loads(videos));

        Handler(videos).HandleOnAdLoaded();
        Run(3 * Tick);
        Assert.Equal([1, 1, 0], Loads(videos));
        Assert.True(videos.CheckIsAdReady("FAKE"));
        Assert.True(videos.ShowAd(""));
        Assert.Equal([true, false], readiness);
    }

    /// <summary>
    /// Against the own unit's 100, two held ads of equal eCPM stop the load, while a single one of
    /// 600 doesn't. Of cheaper ads it takes twelve.
    /// </summary>
    [Theory]
    [InlineData(1, 600, 1)]
    [InlineData(2, 100, 0)]
    [InlineData(11, 99, 1)]
    [InlineData(12, 99, 0)]
    public void AUnitDoesNotLoadWhileOtherNetworksHoldEnough(int held, int ecpm, int loads)
    {
        AddNetwork(new ScriptedAdapter("other"));
        var videos = Videos(["own|fake|100", .. Enumerable.Range(0, held).Select(index => $"{index}|other|{ecpm}")]);
        var own = (ScriptedHandler)videos.GetAdHandlerByPlatform("fake")!;
        foreach (var handler in videos.adHandlers.Except([own]))
            handler.HandleOnAdLoaded();
        Run(2 * Tick);
        Assert.Equal(loads, own.Loads);
    }

    [Fact]
    public void AFailedUnitRestsFromItsLatestFailureAndThenLoadsAgain()
    {
        var handler = Handler(Videos("a|fake|1"));
        Run(Tick);
        handler.HandleOnAdFailedToLoad("no fill");
        Run(20);
        handler.HandleOnAdFailedToLoad("no fill");
        // The checks fall 49 and 53.2 seconds after the second failure; the rest ends between
        // them, and the next tick loads.
        Run(49);
        Assert.Equal((AdState.Failed, 1), (handler.adState, handler.Loads));
        Run(1.1f + Tick);
        Assert.Equal((AdState.Loading, 2), (handler.adState, handler.Loads));
    }

    [Theory]
    [InlineData("No FILL", false)]
    [InlineData("Network down", false)]
    [InlineData(null, false)]
    [InlineData("bad {unit}", true)]
    public void ASeriousErrorPausesTheWholePlatformOnce(string? message, bool pauses)
    {
        var videos = Videos("a|fake|2", "b|fake|1");
        Handler(videos).HandleOnAdFailedToLoad(message);
        Run(10);
        Handler(videos).HandleOnAdFailedToLoad(message);
        // The unit checked is not the one that failed, since the pause covers the platform. It
        // still holds 34 seconds after the first error and is over at 36.
        Run(24);
        Assert.Equal(!pauses, Handler(videos, 1).isAdPlatformEnable);
        Run(2);
        Assert.True(Handler(videos, 1).isAdPlatformEnable);
    }

    [Fact]
    public void AUnitOfANetworkThatCameLateIsRankedButHasNoWaterfall()
    {
        // Unit b is filed while its network is missing. The rebuild ranks it first by eCPM, but
        // its loads stay 0.
        var videos = Videos("a|fake|1", "b|late|2");
        AddNetwork(new ScriptedAdapter("late"));
        videos.RebuildAdHandlerList();
        Run(2 * Tick);
        Assert.Equal([0, 1], Loads(videos));
        Assert.Equal(
            ["AD-Invalid AdWaterfall Index", "AD-Not Find Waterfall For handler"],
            Logged(Severity.Error).TakeLast(2));
    }

    private static AdFullScreenInterface Videos(params string[] units)
    {
        var videos = AddInterface<AdFullScreenInterface>("Videos", AdType.RewardedVideo, units);
        videos.PreLoadAd();
        return videos;
    }

    private static IEnumerable<int> Loads(AdInterface videos) =>
        videos.adHandlers.Select(handler => ((ScriptedHandler)handler).Loads);
}
