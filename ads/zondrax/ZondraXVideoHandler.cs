using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace Ostrel;

/// <summary>
/// What the mediation SDK's interstitials and rewarded videos share. The SDK is asked to load once, and from then on
/// keeps the unit loaded by itself.
/// </summary>
public abstract class ZondraXVideoHandler<TClient> : AdFullScreenHandler
    where TClient : IVideoAdClient
{
    private VideoAd<TClient>? m_Ad;

    public override bool isAdReady => m_Ad?.IsReady() == true;

    /// <summary>An ad that the SDK holds is shown whatever the handler's state.</summary>
    public override bool ShowAd() => isAdReady && EnterShowing(DoShowAd());

    /// <summary>Makes the SDK's object for the unit, and listens to it.</summary>
    protected abstract VideoAd<TClient> CreateAd();

    protected override bool DoPreLoadAd()
    {
        if (m_Ad == null)
        {
            m_Ad = CreateAd();
            m_Ad.LoadAd();
        }

        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_AdInterface?.adSceneId is { Length: > 0 } sceneId)
            m_Ad?.Show(sceneId);
        else
            m_Ad?.Show();
        return m_Ad != null;
    }
}
