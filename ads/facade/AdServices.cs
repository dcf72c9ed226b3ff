/*
 * Forwards start-up calls to the singleton managers and keeps no state of its own. AdsMgr ignores
 * a second Init and an empty interstitial rule, and its ReInitAllAdData does nothing, because MAX
 * reloads its ads by itself.
 */
namespace Ostrel;

/// <summary>Passes the services' start-up calls on to the managers of the ad layer.</summary>
public sealed class AdServices : IAdServices
{
    public void Init() => AdsMgr.S.Init();

    public void ReInitAllAdData() => AdsMgr.S.ReInitAllAdData();

    public void InitRemoteInterCd(string rule) => AdsMgr.S.InitRemoteInterCd(rule);

    public void InitRevenueMilestones(string top50, string top40, string top30, string top20, string top10) =>
        RazazoMgr.S.Init25(top50, top40, top30, top20, top10);

    public void InitFirstDayMilestones(
        string levels40, string levels35, string levels30, string videos40, string videos35, string videos30) =>
        GgMgr.S.Init(levels40, levels35, levels30, videos40, videos35, videos30);
}
