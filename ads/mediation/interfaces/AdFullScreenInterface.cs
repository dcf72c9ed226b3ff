/*
 * Sorts handlers into one waterfall per platform during initialisation, then loads through the
 * waterfalls but shows from the handler list itself. The array must exist before the first handler
 * is processed, and the waterfalls are rebuilt after the last. Counting by eCPM stops at the first
 * handler below the limit, so it relies on a list in falling order.
 */
using System.Linq;

namespace Ostrel;

/// <summary>Interstitials or rewarded videos: a waterfall per network loads them, and the best one shows.</summary>
public class AdFullScreenInterface : AdInterface
{
    /// <summary>By platform index.</summary>
    private AdWaterfall?[]? m_AdWaterfalls;

    public override bool ShowAd(string? rewardID)
    {
        if (m_IsShowing)
            return false;
        m_RewardID = rewardID;
        m_HasReward = false;
        // The search stops at the first handler that accepts; one that is ready but refuses is
        // passed over for the next.
        if (!m_AdHandler.Exists(handler => handler.isAdReady && handler.ShowAd()))
            return false;
        m_IsShowing = true;
        CheckAdState();
        return true;
    }

    public override void PreLoadAd()
    {
        foreach (var waterfall in m_AdWaterfalls ?? [])
            waterfall?.PreLoadAd();
    }

    public override void OnAdLoad(TDAdConfig config)
    {
        base.OnAdLoad(config);
        CheckAdState();
    }

    public int GetAlreadyLoadCount() => m_AdHandler.Count(IsLoaded);

    /// <summary>How many loaded ads are worth at least an eCPM.</summary>
    public int CalcualteHandlerSortInLoadedAd(int ecpm) =>
        m_AdHandler.TakeWhile(handler => handler.ecpm >= ecpm).Count(IsLoaded);

    protected override void BeforeAdHandlerInit() => m_AdWaterfalls ??= new AdWaterfall?[AdsMgr.S.platformCount];

    protected override void ProcessNewAdHandler(AdHandler handler)
    {
        if (GetWaterfall(handler.adAdapter) is { } waterfall)
            waterfall.AddAdHandler(handler);
        else
            Log.e("AD-Not Find Waterfall For handler");
    }

    protected override void AfterAdHandlerInit()
    {
        foreach (var waterfall in m_AdWaterfalls ?? [])
            waterfall?.Rebuild();
    }

    /// <summary>
    /// An ad on the screen is in the Showing state, so neither count includes it.
    /// </summary>
    private static bool IsLoaded(AdHandler handler) => handler.adState == AdState.Loaded;

    private AdWaterfall? GetWaterfall(IAdAdapter? adapter)
    {
        if (adapter == null || m_AdWaterfalls == null)
            return null;
        // With three platforms, indexes 0 to 2 fit and 3 is logged. A waterfall is made for its
        // platform's first handler, so unused slots stay null.
        if (adapter.platformIndex < m_AdWaterfalls.Length)
            return m_AdWaterfalls[adapter.platformIndex] ??= new AdWaterfall(this, adapter);
        Log.e("AD-Invalid AdWaterfall Index");
        return null;
    }
}
