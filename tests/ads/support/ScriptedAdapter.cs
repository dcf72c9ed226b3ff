namespace Ostrel.Ads.Tests;

/// <summary>A network whose handlers wait for the test to answer them.</summary>
public sealed class ScriptedAdapter(string name, int score = 0, bool starts = true) : AbstractAdsAdapter
{
    public override string adPlatform => name;
    public override int adPlatformScore => score;

    public override AdHandler CreateBannerHandler() => new Banner();
    public override AdHandler CreateInterstitialHandler() => new ScriptedHandler();
    public override AdHandler CreateRewardVideoHandler() => new ScriptedHandler();
    public override AdHandler CreateNativeAdHandler() => new Banner();
    public override AdHandler CreateAppWallHandler() => new ScriptedHandler();

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig) => starts;

    /// <summary>A banner that stays loading from each refresh until it is answered.</summary>
    public sealed class Banner : AdBannerHandler
    {
        public bool IsOnScreen => m_IsShowing;
        public int Refreshes { get; private set; }

        protected override bool DoShowAd() => true;

        protected override bool DoRefreshAd()
        {
            m_AdState = AdState.Loading;
            Refreshes++;
            return true;
        }
    }
}
