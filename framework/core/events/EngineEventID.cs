namespace Ostrel;

/// <summary>The framework's events on the global bus. They carry no parameters unless one is named.</summary>
public enum EngineEventID
{
    EngineEventIDMin = 1000000,

    /// <summary>The open panels have been sorted anew.</summary>
    OnPanelUpdate,

    /// <summary>A tutorial guide became active. Carries its id.</summary>
    OnGuideIdChange,

    /// <summary>Carries true when the application has the focus.</summary>
    OnApplicationFocusChange,

    /// <summary>Carries true when the application is paused.</summary>
    OnApplicationPauseChange,

    /// <summary>Follows <see cref="OnApplicationPauseChange"/> with the same flag: the moment to save.</summary>
    OnAfterApplicationPauseChange,

    /// <summary>Follows <see cref="OnApplicationFocusChange"/> with the same flag.</summary>
    OnAfterApplicationFocusChange,
    OnApplicationQuit,

    /// <summary>Carries a <c>KeyCodeEventInfo</c>, which the listener that handles the key marks.</summary>
    BackKeyDown,
    OnShare2Social,
    OnAchievementComplate,
    OnAchievementFinish,

    /// <summary>The calendar day has changed.</summary>
    OnDateUpdate,
    OnSignStateChange,
    OnShareCaptureBegin,
    OnShareCaptureEnd,
    OnLanguageChange,

    /// <summary>The texts of the new language are in place.</summary>
    OnLanguageTableSwitchFinish,
    OnNeedShowBanner,
    OnNeedHideBanner,

    /// <summary>The tutorial's pointing hand was clicked.</summary>
    OnWorldHandBeClick,
    OnWebSocketClose,

    /// <summary>Carries the number of connections opened so far.</summary>
    OnWebSocketOpen,
    OnWebSocketHeart,
    OnWebSocketReConnect,

    /// <summary>Carries the message body.</summary>
    OnWebsocketBinaryRecv,

    /// <summary>Carries the text.</summary>
    OnWebsocketStringMsg,

    /// <summary>Carries an error text, which may be empty.</summary>
    OnWebsocketError,
    OnRewardAdsSuccess,
}
