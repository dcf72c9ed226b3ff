using System.Collections.Generic;

namespace Ostrel;

/// <summary>
/// Keeps one network's ads loaded for a full-screen interface. Each tick starts at most one load, working down the
/// ranks until a better unit holds an ad.
/// </summary>
public sealed class AdWaterfall
{
    /// <summary>With this many ads of at least its worth at hand, a unit need not load.</summary>
    private const int EnoughBetterAds = 2;

    private int m_ReloadTimer = AdTimer.None;
    private readonly List<AdHandler> m_AdHandler = [];
    private readonly IAdAdapter m_AdAdapter;
    private readonly AdFullScreenInterface m_AdInterface;

    // The rank of the handler that was last asked to load; -1 before the first. Kept for a debugger: nothing reads it.
#pragma warning disable CS0414, IDE0052
    private int m_LastLoadingIndex = -1;
#pragma warning restore CS0414, IDE0052

    public AdWaterfall(AdFullScreenInterface adInterface, IAdAdapter adapter)
    {
        m_AdInterface = adInterface;
        m_AdAdapter = adapter;
    }

    public IAdAdapter adAdapter => m_AdAdapter;

    public void AddAdHandler(AdHandler handler) => m_AdHandler.Add(handler);

    public void Rebuild() => m_AdHandler.Sort(AdHandler.BestFirst);

    /// <summary>Starts the tick, which then runs for good.</summary>
    public void PreLoadAd()
    {
        if (m_ReloadTimer <= 0)
            m_ReloadTimer = Timer.S.Post2Really(OnLoadTick, AdInterface.FULLSCREEN_AD_LOAD_OFFSET, AdTimer.Endless);
    }

    private void OnLoadTick(int count)
    {
        if (m_AdHandler.Count == 0 || m_AdInterface.GetAlreadyLoadCount() >= AdInterface.MAX_LOADED_AD_COUNT)
            return;
        m_AdInterface.CheckAdState();

        int index = m_AdHandler.FindIndex(
            handler => handler is { isAdHandleEnable: true, adState: AdState.NONE or AdState.Loaded });
        if (index < 0 || m_AdHandler[index] is not { adState: AdState.NONE } candidate)
            return;
        if (m_AdInterface.CalcualteHandlerSortInLoadedAd(candidate.ecpm) >= EnoughBetterAds)
            return;
        m_LastLoadingIndex = index;
        candidate.PreLoadAd();
    }
}
