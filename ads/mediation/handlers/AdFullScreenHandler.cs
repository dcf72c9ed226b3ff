using Tern;
using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>The base of a network's handlers for interstitials, rewarded videos and splash ads.</summary>
public class AdFullScreenHandler : AdHandler
{
    /// <summary>What the SDK said when the last ad closed, if the handler keeps it.</summary>
    protected AdEventArgs? m_AdEventArgs;

    public AdEventArgs? adEventArgs => m_AdEventArgs;

    public override int failedWaitDuration => AdInterface.AD_FAILED_WAIT_DURATION;
    public override int failedWaitAddOffset => AdInterface.AD_FAILED_ADD_OFFSET;

    public override bool ShowAd() => isAdReady && m_AdState == AdState.Loaded && EnterShowing(DoShowAd());

    public override bool PreLoadAd()
    {
        if (!CanStartLoading || !EnterLoading(DoPreLoadAd()))
            return false;
        Log.i("AD-PreLoadAd:{0} - Time:{1}", adConfig.id, GameTime.UnscaledNow);
        return true;
    }

    protected virtual bool DoPreLoadAd() => false;

    protected virtual bool DoShowAd() => false;
}
