namespace Ostrel;

/// <summary>The events of the outside services on the global bus.</summary>
public enum SDKEventID
{
    SDKEventIDMin = 2000000,
    OnNoAdModeChange,
    OnFBRefreshPlayerInfoEvent,
    OnFBLoginEvent,
    OnFBLogoutEvent,
    OnFBRefreshSelfScoreEvent,
    OnFBRefreshRankScoreEvent,
    OnFBRefreshFriendEvent,
    OnFBPostScoreEvent,
    OnFBRetrievePhoto,
    OnShareImageFinish,
    OnPurchaseInitSuccess,
    OnPurchaseInitFailed,
    OnPurchaseSuccess,
    OnPurchaseValidated,
    OnPurchaseValidateTimeout,
    OnPurchaseProgressing,
    OnSubscriptionLoaded,
    OnPurchaseFailed,
    OnFBRequestFinsh,
    OnAppWallClosed,
    OnInstanceIDGet,
    OnCountryCodeGet,

    /// <summary>The attribution service's conversion data has arrived.</summary>
    OnSDKConfSuccFetched,

    /// <summary>The request for conversion data has ended, with or without success.</summary>
    OnSDKConfFetched,
    OnLibraABAllFetch,
    OnMixViewViewClicked,
    OnMixViewViewShowed,

    /// <summary>The permission request at start-up was answered.</summary>
    OnPemissionCallBack,
    OnWithDrawTaskSuccess,
    OnWithDrawTaskfail,
    OnGetBriskoUid,

    /// <summary>An ad reported its revenue.</summary>
    OnAdECPM,
    OnAdECPM_R,

    /// <summary>The install referrer's result has arrived.</summary>
    OnAFStatusFetched,
    OnFirebaseRemoteFinish,
    OnReceiveBriskoShareEvent,
    OnRefreshBriskoData,
}
