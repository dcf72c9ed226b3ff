/*
 * Supplies defaults for the ad members of an adapter, so that a subclass overrides only the
 * formats its network serves; each null handler tells the caller that the format is not served.
 */
namespace Ostrel;

/// <summary>An adapter that serves nothing. A subclass gives its name, its formats and its set-up.</summary>
public abstract class AbstractAdsAdapter : AbstractSDKAdapter, IAdAdapter
{
    /// <summary>
    /// Units find an adapter by this name, so a subclass must replace the null to be found.
    /// </summary>
    public virtual string? adPlatform => null;
    public virtual int adPlatformScore => 0;
    public int platformIndex { get; set; }

    public virtual AdHandler? CreateBannerHandler() => null;
    public virtual AdHandler? CreateInterstitialHandler() => null;
    public virtual AdHandler? CreateNativeAdHandler() => null;
    public virtual AdHandler? CreateRewardVideoHandler() => null;
    public virtual AdHandler? CreateSplashAdHandler() => null;
    public virtual AdHandler? CreateMixViewHandler() => null;
    public virtual AdHandler? CreateMixFullScreenHandler() => null;

    public virtual void InitWithData() { }

    public virtual AdHandler? CreateAppWallHandler() => null;
}
