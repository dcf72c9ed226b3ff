namespace Ostrel;

/// <summary>Hears an interface's events, on the main thread.</summary>
public interface IAdInterfaceEventListener
{
    void OnAdLoadEvent();
    void OnAdLoadFailedEvent();
    void OnAdRewardEvent();
    void OnAdCloseEvent();
    void OnOffwallCloseEvent(string rewardID, double currencyCount);
    void OnAdClickEvent();

    /// <summary>The placement that the listener shows.</summary>
    string adPlacementID { get; }
}
