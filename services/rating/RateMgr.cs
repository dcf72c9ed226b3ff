using Ostrel.Plugin;

namespace Ostrel;

/// <summary>Asks the player to rate the game.</summary>
public sealed class RateMgr : TMonoSingleton<RateMgr>
{
    private readonly RateHandler m_Handler = new RateHandler_Android();
    private int m_RateCount;

    public string iOS_App_ID => SDKConfig.S.iosAppID;

    public string Android_App_ID => SDKConfig.S.bundleIDAndroid;

    /// <summary>Asks on every <paramref name="frequency"/>-th call of this run, and says whether it did.</summary>
    public bool RequestReviewCount(int frequency)
    {
        m_RateCount++;
        if (frequency == 0 || m_RateCount % frequency != 0)
            return false;
        RequestReview();
        return true;
    }

    public void RequestReview() => m_Handler.RequestReview();

    public void OpenRatingPage() => m_Handler.OpenRatingPage();

    public bool IsInSandbox() => m_Handler.IsInSandbox();
}
