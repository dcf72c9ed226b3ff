namespace Ostrel;

/// <summary>The ids of the panels of the services and the ad layer.</summary>
public enum SDKUI
{
    AdTestPanel = 200001,
    FBTestPanel,
    NativeBannerTestPanel,
    AdDisplayer,
    NativeAdPanel,
    FBLoginPanel,
    FBLogoutPanel,
    FBPlayerInfoPanel,
    FBRankPanel,
    CrossExtensionPanel,
    NativeAdHandlerPanel,
    VideoADPanel = 200014,
}
