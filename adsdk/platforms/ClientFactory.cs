/*
 * Connects the public API to the Android clients while exposing only interfaces, so this is the
 * place to switch platforms. The SDK client and the screen client are shared instances; each other
 * method creates a new object.
 */
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms;

/// <summary>
/// Chooses the platform behind the public API. It is always Android, whose bridge the desktop has too.
/// </summary>
public static class ClientFactory
{
    public static IZondraXClient ZondraXClientInstance() => Android.ZondraXClient.Instance;

    public static IZondraXConfigUtilClient ZondraXConfigUtilClient() => new Android.ZondraXConfigUtilClient();

    public static IZondraXTrackerClient ZondraXTrackerClient() => new Android.ZondraXTrackerClient();

    /// <summary>
    /// Each call gives a separate client, even for the same ad unit id, so the caller must keep the
    /// one it configured and loaded in order to show it.
    /// </summary>
    public static IBannerClient BuildBannerClient(string? adUnitId) => new Android.BannerClient(adUnitId);

    public static IInterstitialClient BuildInterstitialClient(string? adUnitId) =>
        new Android.InterstitialClient(adUnitId);

    public static IRewardedVideoClient BuildRewardedVideoClient(string? adUnitId) =>
        new Android.RewardedVideoClient(adUnitId);

    public static ISplashClient BuildSplashClient(string? adUnitId) => new Android.SplashClient(adUnitId);

    public static IMixViewClient BuildMixViewClient(string? adUnitId) => new Android.MixViewClient(adUnitId);

    public static IMixFullScreenClient BuildMixFullScreenClient(string? adUnitId) =>
        new Android.MixFullScreenClient(adUnitId);

    public static IScreenUtilClient ScreenUtilClient() => Android.ScreenUtilClient.Instance;
}
