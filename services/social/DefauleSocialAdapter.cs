namespace Ostrel;

/// <summary>For a platform without a store, where asking for a store page just ends the rate prompts.</summary>
public sealed class DefauleSocialAdapter : AbstractSocialAdapter
{
    public bool InitWithConfig(SDKConfig config) => true;

    public override void OpenMarketRatePage() => SocialMgr.S.RecordShowRatePanel();

    public override void OpenMarketDownloadPage(string identifyer) => SocialMgr.S.RecordShowRatePanel();
}
