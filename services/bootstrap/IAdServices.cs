namespace Ostrel;

/// <summary>What the services tell the ad layer, which lies above them. See <see cref="SDKMgr.ads"/>.</summary>
public interface IAdServices
{
    /// <summary>Starts the ad facade, once the analytics adapters and the social manager are up.</summary>
    void Init();

    /// <summary>The ad tables have been downloaded and read again.</summary>
    void ReInitAllAdData();

    /// <summary>The interstitial rule: first the default, then again when the fetch has completed.</summary>
    void InitRemoteInterCd(string rule);

    /// <summary>The remote thresholds of the ad-revenue tiers, each a list of country=threshold pairs.</summary>
    void InitRevenueMilestones(string top50, string top40, string top30, string top20, string top10);

    /// <summary>The remote thresholds of the first day's levels and rewarded videos, in the same form.</summary>
    void InitFirstDayMilestones(
        string levels40, string levels35, string levels30, string videos40, string videos35, string videos30);
}
