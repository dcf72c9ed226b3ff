/*
 * Names the Java classes that the bridge looks up by string. The compiler cannot check these
 * names, so a typing error or a class renamed on the Java side shows only when the lookup runs.
 * The conversions in the other part of this class and the Android clients use them.
 */
using Tern.Android;

namespace ZondraXAdSdk.Platforms.Android;

// The Java classes of the bridge.
public static partial class Utils
{
    /// <summary>
    /// Ends with a dot because the constants below append to it directly: with "ZondraXAds" it
    /// gives com.zondrax.ads.core.api.ZondraXAds.
    /// </summary>
    private const string Package = "com.zondrax.ads.core.api.";
    private const string Listeners = Package + "listener.newapi.base.";

    public const string ZondraXClassName = Package + "ZondraXAds";
    public const string NetworkClassName = Package + "model.Network";
    public const string NetworkConfigsClassName = Package + "ad.networkconfig.NetworkConfigs";
    public const string SegmentClassName = Package + "segment.Segment";
    public const string AdSizeClassName = Package + "ad.config.AdSize";
    /// <summary>
    /// AndroidLineItemFilter hands this name to its JavaProxy base, so it must name the Java type
    /// that declares accept.
    /// </summary>
    public const string LineItemFilterClassName = Package + "requestfilter.LineItemFilter";
    public const string BannerAdClassName = Package + "ad.BannerAdView";
    public const string InterstitialAdClassName = Package + "ad.InterstitialAd";
    public const string RewardedVideoAdClassName = Package + "ad.RewardedVideoAd";
    public const string NativeAdClassName = Package + "ad.nativead.NativeAd";
    public const string SplashAdClassName = Package + "ad.SplashAd";
    public const string MixViewAdClassName = Package + "ad.MixViewAd";
    public const string MixFullScreenAdClassName = Package + "ad.mixfull.MixFullScreenAd";
    /// <summary>
    /// Built on Listeners, not Package, which gives
    /// com.zondrax.ads.core.api.listener.newapi.base.BaseAdListener.
    /// </summary>
    public const string AdListenerClassName = Listeners + "BaseAdListener";
    public const string InterstitialAdListenerClassName = Listeners + "BaseInterstitialAdListener";
    public const string RewardedVideoAdListenerClassName = Listeners + "BaseRewardedVideoAdListener";
    public const string SplashAdListenerClassName = Listeners + "BaseSplashAdListener";
    public const string BannerAdSizeClassName = Package + "model.BannerAdSize";
    public const string NativeAdLayoutClassName = Package + "ad.nativead.layout.EngineNativeAdLayout";
    public const string InteractiveAreaClassName = Package + "ad.nativead.layout.InteractiveArea";
    public const string TrackerClassName = Package + "tracker.ZondraXAdsTracker";
    public const string TrackerInfoClassName = Package + "tracker.TrackerInfo";
    public const string TrackerListenerClassName = Package + "tracker.TrackerListener";
    public const string GameConfigClassName = Package + "GameConfigUtil";
    public const string AutoLoadConfigClassName = Package + "ad.AutoLoadConfig";
    public const string ScreenUtilClassName = Package + "utils.ScreenUtil";

    /// <summary>
    /// Taken from the engine, so GetActivity follows whichever player class it names.
    /// </summary>
    public const string PlayerActivityClassName = AndroidPlayer.ClassName;
    public const string BundleClassName = "android.os.Bundle";
    public const string DateClassName = "java.util.Date";
    /// <summary>
    /// Java's reflection helper, through which arrays are created, measured, read and filled
    /// without converting them to C# arrays.
    /// </summary>
    public const string ArrayClassName = "java.lang.reflect.Array";
    /// <summary>
    /// The boxed type, so arrays made with it are Integer[] and not int[].
    /// </summary>
    public const string IntegerClassName = "java.lang.Integer";
}
