/*
 * Passes board and achievement calls to the game service while m_GameCenterState is true, and
 * drops them otherwise. DoAdapterInit starts the authentication, and OnAuthenticated later sets
 * the flag from the service. Scores go through the social table to find the service's id, but
 * achievement ids are passed on unchanged.
 */
namespace Ostrel;

/// <summary>The leaderboards and achievements of iOS, for as long as its local user is authenticated.</summary>
public sealed class IOSSocialAdapter : AbstractSocialAdapter
{
    private const string StorePage = "itms-apps://apps.apple.com/app/id";

    private bool m_GameCenterState;

    public override bool supportShare2Social => true;

    private static IGameService Service => OutsideSdk.Get<IGameService>();

    public override void ShowLeaderboardUI()
    {
        if (m_GameCenterState)
            Service.ShowLeaderboards();
        else
            Log.i("GameCenter Not Auth Now.");
    }

    /// <summary>The leaderboard is a row of the social table, which gives the service's own id.</summary>
    public override void ReportScore(string leaderboard, long score)
    {
        // This comes before the checks on the id, so a wrong leaderboard name is logged only while
        // the player is authenticated.
        if (!m_GameCenterState)
            return;

        if (string.IsNullOrEmpty(leaderboard))
            Log.e("Invalid Leaderboard.");
        else if (TDSocialAdapterTable.GetData(leaderboard) is not { } row)
            Log.w("Not Find Leaderboard Data:{0}", leaderboard);
        else if (string.IsNullOrEmpty(row.param1))
            Log.w("Invalid GameCenter leaderboard Config");
        else
            Service.ReportScore(row.param1, score, result => Log.i("[GameCenter]OnReportScoreEvent:{0}", result));
    }

    public override void ShowAchievmentsUI()
    {
        if (m_GameCenterState)
            Service.ShowAchievements();
    }

    public override void ReportAchievementsUI(string achievementID, double progress)
    {
        if (m_GameCenterState)
        {
            Service.ReportProgress(
                achievementID, progress, result => Log.i("[GameCenter]OnReportAchievementsEvent:{0}", result));
        }
    }

    public override string GetMarketDetailPageURL() => StorePage + SDKConfig.S.iosAppID;

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // Without a local user no authentication is started, so the flag is left alone and the
        // adapter reports that it did not start.
        if (!Service.HasLocalUser)
            return false;
        Service.Authenticate(OnAuthenticated);
        // The callback may come during Authenticate or later. The "or" picks up a user who is
        // authenticated already, and keeps a true that the callback has just set.
        m_GameCenterState |= Service.IsAuthenticated;
        return true;
    }

    private void OnAuthenticated(bool result)
    {
        // The flag follows the service's own state, and the result passed in is only logged.
        m_GameCenterState = Service.IsAuthenticated;
        Log.i("[GameCenter]OnAuthenticatedEvent:{0} Auth:{1}", result, m_GameCenterState);
    }
}
