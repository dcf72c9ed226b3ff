/*
 * Checks how a banner interface with two ad handlers decides which of them is on the screen. The
 * tests report loads and failures on the scripted handlers by hand, move time with Run and then
 * read OnScreen. They cover the regular refresh, the switch to the next handler after a stall or
 * failure, the rest a handler takes before it may return, and no-ads mode. The times build on each
 * other, so changing one Run shifts the checks after it.
 */
using System.Linq;
using Xunit;

namespace Ostrel.Ads.Tests;

public sealed class BannerTests : MediationTest
{
    private readonly ScriptedAdapter.Banner m_Best;
    private readonly ScriptedAdapter.Banner m_Next;

    public BannerTests()
    {
        // The better handler comes first in the list. Its value of 1500 is what the ADShow report
        // gives as 1.5.
        var banners = AddInterface<AdBannerInterface>("Banners", AdType.Banner, "best|fake|1500", "next|fake|100");
        m_Best = (ScriptedAdapter.Banner)banners.adHandlers[0];
        m_Next = (ScriptedAdapter.Banner)banners.adHandlers[1];
        AddPlacement("Menu", "Banners");
    }

    private (bool Best, bool Next) OnScreen => (m_Best.IsOnScreen, m_Next.IsOnScreen);

    [Fact]
    public void ABannerIsRefreshedUntilItIsHidden()
    {
        Show();
        m_Best.HandleOnAdLoaded();
        Run(20);
        m_Next.HandleOnAdFailedToLoad("no fill");
        Run(10);
        // The first refresh belongs to the show itself and the second follows a little after 30
        // seconds. The failure of the hidden handler in between does not disturb that rhythm.
        Assert.Equal(1, m_Best.Refreshes);
        Run(1.5f);
        Assert.Equal(2, m_Best.Refreshes);

        Ads.HideBannerAd("Menu");
        // Longer than one refresh period, so a timer that outlived the hiding would raise the
        // count to 3.
        Run(40);
        Assert.Equal(((false, false), 2), (OnScreen, m_Best.Refreshes));
        var sent = Assert.Single(StandIns.Analytics.Facebook.TakeEvents(), sent => sent.StartsWith("ADShow"));
        Assert.Contains("1.5", sent);
    }

    [Fact]
    public void AStalledBannerGivesWayUntilItHasRested()
    {
        Show();
        Run(4.9f);
        Assert.Equal((true, false), OnScreen);
        Run(0.3f);
        Assert.Equal((false, true), OnScreen);

        // Its rest ends at 55 s, and the refresh at 67 s is the first to see that.
        for (int second = 0; second < 61; second++)
        {
            // Regular loads keep the second banner from stalling, which would also make it give
            // way and spoil the timing.
            m_Next.HandleOnAdLoaded();
            Run(1);
        }

        // About 66 seconds have passed, so the better banner is rested but no refresh has looked
        // at it yet. Three more seconds take the run past the refresh.
        Assert.Equal((false, true), OnScreen);
        Run(3);
        Assert.Equal((true, false), OnScreen);
    }

    [Fact]
    public void AFailedBannerGivesWayAtOnceAndRestsLessIfItHasHadAnAd()
    {
        Show();
        m_Best.HandleOnAdLoaded();
        m_Best.HandleOnAdFailedToLoad("no fill");
        Run();
        Assert.Equal((false, true), OnScreen);
        // A banner that has had an ad rests about 30 seconds, against the 50 of one that stalled
        // without ever loading.
        Run(29);
        Assert.Equal(AdState.Failed, m_Best.adState);
        Run(1.5f);
        Assert.Equal(AdState.NONE, m_Best.adState);
    }

    [Fact]
    public void NoAdsModeHidesEveryAdAndOnlyForceShowsOne()
    {
        var natives = AddInterface<AdNativeInterface>("Natives", AdType.NativeAD, "a|fake|2", "b|fake|1");
        natives.adHandlers[0].SetAdStateFailed();
        // The first call skips the failed handler and shows the other. The second returns false
        // because an ad is already up.
        Assert.Equal((true, false), (natives.ShowAd(""), natives.ShowAd("")));
        var native = (ScriptedAdapter.Banner)natives.adHandlers.Last();
        Show();
        Assert.True(native.IsOnScreen && m_Best.IsOnScreen);

        Ads.isNoAdsMode = true;
        Show();
        // Turning the mode on takes down what was visible, and the plain Show in between brings
        // nothing back.
        Assert.False(native.IsOnScreen || m_Best.IsOnScreen);
        Show(force: true);
        Assert.True(m_Best.IsOnScreen);
    }

    private static void Show(bool force = false) =>
        Ads.ShowBannerAd("Menu", AdSize.Banner, AdPosition.Top, 0, 0, force);
}
