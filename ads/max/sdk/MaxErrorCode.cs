namespace SDKAdapter.ApplovinMax;

/// <summary>Analytics events carry these names, or the number of a code that has none.</summary>
public enum MaxErrorCode
{
    Unspecified = -1,
    NoFill = 204,
    AdLoadFailed = -5001,
    AdDisplayFailed = -4205,
    NetworkError = -1000,
    NetworkTimeout = -1001,
    NoNetwork = -1009,
    FullscreenAdAlreadyShowing = -23,
    FullscreenAdNotReady = -24,
    NoActivity = -5601,
    DontKeepActivitiesEnabled = -5602,
}
