namespace Ostrel;

/// <summary>Hears an interface's events, on the main thread. A listener implements those that it cares for.</summary>
public interface IAdInterfaceEventListener
{
    /// <summary>The placement that the listener shows.</summary>
    string adPlacementID { get; }

    void OnAdLoadEvent() { }
    void OnAdLoadFailedEvent() { }
    void OnAdRewardEvent() { }
    void OnAdCloseEvent() { }
    void OnOffwallCloseEvent(string rewardID, double currencyCount) { }
    void OnAdClickEvent() { }
}
