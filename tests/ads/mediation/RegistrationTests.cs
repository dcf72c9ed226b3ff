/*
 * Checks how ad networks are registered with Ads and how units, placements and interfaces behave
 * when something is missing or switched off. An adapter has to start before it is filed and gets
 * an index, and a unit then gets a handler if a filed adapter serves its type. Errors are read
 * from the log, since the operations report a missing piece there instead of throwing.
 */
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Ads.Tests;

public sealed class RegistrationTests : MediationTest
{
    [Fact]
    public void TheSdksAdapterStartsItAndTakesTheFirstIndex()
    {
        // Logging and consent are set before the call that starts the SDK, so they apply from its
        // first moment.
        Assert.Equal(["setLogEnable(True)", "setGdprConsent(True)"], StartCalls[..2]);
        Assert.EndsWith("kestrow-run)", StartCalls[2]);
        Assert.Equal((0, 1), (Ads.GetAdAdapter("lusdk")!.platformIndex, Ads.GetAdAdapter("fake")!.platformIndex));

        Assert.True(AddNetwork(new ScriptedAdapter("facebook")));
        // Runs after facebook was added, so that name has a short form to return. A name that was
        // not registered gives an empty string.
        Ads.InitAfPlatformName();
        Assert.Equal(["fb", "lusdk", ""], new[] { "facebook", "lusdk", "other" }.Select(Ads.GetAfPlatformName));
        Assert.Equal(["lumob", "admob", null], new[] { "Sorvane", "AdMob", null }.Select(Ads.SwitchSdkName));
    }

    [Fact]
    public void AnAdapterThatDoesNotStartIsNeitherFiledNorReportedAsRegistered()
    {
        Assert.False(AddNetwork(new ScriptedAdapter("broken", starts: false)));
        Assert.False(AddNetwork(new ZondraXAdsAdapter()));
        Assert.False(AddNetwork(new DefauleAccountAdapter()));
        Assert.False(Ads.RegisterAdapter(SDKConfig.S, new ZondraXAdsConfig { isEnable = false }));
        Assert.Null(Ads.GetAdAdapter("broken"));
        // The count stays at the two networks that were there before, so none of the four refused
        // registrations took an index.
        Assert.Equal(2, Ads.platformCount);
        Assert.Contains("Failed Register AdAdapter:broken", Logged(Severity.Warning));

        SDKConfig.S.adsConfig.isEnable = false;
        // With ads switched off as a whole, this also removes the networks filed earlier.
        Ads.InitSupportedAdapter(SDKConfig.S);
        Assert.Equal((0, null), (Ads.platformCount, Ads.GetAdAdapter("lusdk")));
    }

    /// <summary>
    /// The network's name may differ in case but not by a trailing space. The value -99999 still
    /// leaves a unit on and -100000 turns it off. The last three cases depend on whether the
    /// adapter serves the type.
    /// </summary>
    [Theory]
    [InlineData("a|FAKE|1", AdType.RewardedVideo, true)]
    [InlineData("a|fake |1", AdType.RewardedVideo, false)]
    [InlineData("a|fake|-99999", AdType.RewardedVideo, true)]
    [InlineData("a|fake|-100000", AdType.RewardedVideo, false)]
    [InlineData("a|fake|1", AdType.AppWall, true)]
    [InlineData("a|fake|1", AdType.MixViewLazy, false)]
    [InlineData("a|lusdk|1", AdType.SplashAD, false)]
    public void AUnitGetsOneHandlerIfItIsOnAndServed(string unit, int type, bool getsHandler)
    {
        var slot = AddInterface<AdFullScreenInterface>("Slot", type, unit);
        // Builds the list a second time, which must replace the handlers and not add a duplicate.
        slot.RebuildAdHandlerList();
        Assert.Equal(getsHandler ? 1 : 0, slot.adHandlers.Count);
    }

    [Fact]
    public void EveryOperationSurvivesWhatIsMissing()
    {
        AddPlacement("Blank", "");
        // The check logs its error here, before the loop. The loop causes it again, but Distinct
        // keeps the first occurrence, which is why Dangling leads the expected list.
        AddPlacement("Dangling", "Nowhere").CheckAdInterfaceValid();
        foreach (string id in new[] { "Unknown", "Blank", "Dangling" })
        {
            Ads.ShowBannerAd(id, AdSize.Banner, AdPosition.Top, 0, 0);
            Ads.SetBannerPosition(id, AdPosition.Top, 0, 0);
            Ads.HideBannerAd(id);
            Ads.ShowMixFullscreenAd(id);
            Assert.False(CustomExtensions.IsMixViewAdReady(id));
        }

        // An interface without units can be preloaded without harm and reports that nothing was
        // shown.
        var empty = AddInterface<AdFullScreenInterface>("Empty", AdType.RewardedVideo);
        empty.PreLoadAd();
        Assert.False(empty.ShowAd(""));
        Assert.Null(Ads.GetAdInterface(null));
        Assert.Equal(
            ["Not Find AdInterface For AdPlacement:Dangling", "Not Find Placement:Unknown",
                "Invalid AdInterface For Ad:Blank"],
            Logged(Severity.Error).Distinct().TakeLast(3));
    }
}
