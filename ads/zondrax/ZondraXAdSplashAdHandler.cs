using Tern;
using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>
/// One splash unit of the mediation SDK, whose unit id is a name in the SDK's own configuration. It requests no load,
/// so whoever uses it reports one with <see cref="AdHandler.HandleOnAdLoaded"/> before it can show.
/// </summary>
public sealed class ZondraXAdSplashAdHandler : AdFullScreenHandler
{
    private SplashAd? m_SplashAd;

    public override bool isAdReady => true;

    internal static SplashOrientation CurrentOrientation =>
        Screen.Orientation == ScreenOrientation.Landscape ? SplashOrientation.Landscape : SplashOrientation.Portrait;

    protected override bool DoPreLoadAd()
    {
        m_SplashAd ??= new SplashAd(ZondraXConfigUtil.GetAdUnitId(adConfig.unitID));
        return true;
    }

    protected override bool DoShowAd()
    {
        m_SplashAd?.Show(CurrentOrientation);
        return m_SplashAd != null;
    }
}
