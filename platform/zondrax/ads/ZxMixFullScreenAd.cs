/*
 * Plays the shared video sequence with a reward, but loads only when loadInEngine is called, since
 * ReloadsItself is false. Its layout setters hand their values to Note and keep nothing here.
 */
namespace Kestrow.Platform;

/// <summary>The library's mixed full-screen ad.</summary>
internal sealed class ZxMixFullScreenAd(ZondraXLibrary library)
    : ZxVideoAd(library, ZxAdType.MixFullScreen, "BaseRewardedVideoAdListener")
{
    protected override bool GrantsReward => true;

    protected override bool ReloadsItself => false;

    public void setBannerAdSize(ZxBannerSize size) => Library.Note([size]);

    public void setEngineNativeAdLayout(ZxNativeLayout layout) => Library.Note([layout]);

    public void setBackPressEnable(bool enable) => Library.Note([enable]);

    public void loadInEngine() => Load();
}
