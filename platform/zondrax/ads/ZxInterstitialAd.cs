namespace Kestrow.Platform;

/// <summary>The library's interstitial. Asked to load once, it keeps itself loaded.</summary>
internal sealed class ZxInterstitialAd(ZondraXLibrary library)
    : ZxVideoAd(library, ZxAdType.Interstitial, "BaseInterstitialAdListener")
{
    protected override bool GrantsReward => false;

    protected override bool ReloadsItself => true;

    public void loadAd() => KeepLoaded();
}
