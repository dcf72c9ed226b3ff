namespace Ostrel.Plugin;

/// <summary>Ratings are given in the market.</summary>
public sealed class RateHandler_Android : PanelRateHandler
{
    public override void OpenRatingPage() => SocialMgr.S.OpenMarketRatePage();
}
