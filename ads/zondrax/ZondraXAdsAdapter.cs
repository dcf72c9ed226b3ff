/*
 * Starts the SDK from a ZondraXAdsConfig, makes the handlers for five ad formats, and turns
 * tracker reports into OnAdECPM events. DoAdapterInit subscribes to the tracker before it starts
 * the SDK. After that, closed and rewarded reports pass through ReportEcpm, which picks the ones
 * that count, and ReadEcpm, which finds the price; the number is then posted to the main thread.
 */
using Tern;
using ZondraXAdSdk.Api;
using SdkAdType = ZondraXAdSdk.Api.AdType;

namespace Ostrel;

/// <summary>Connects the publisher's mediation SDK, and reports the revenue of its ads on the event bus.</summary>
public sealed class ZondraXAdsAdapter : AbstractAdsAdapter
{
    public const string PlatformName = "lusdk";

    private static ZondraXAdsConfig? m_Config;

    /// <summary>
    /// A static constructor runs once, so the reset is registered once; reading the constant
    /// PlatformName does not trigger it.
    /// </summary>
    static ZondraXAdsAdapter() => StaticState.OnReset(() => m_Config = null);

    public override string adPlatform => PlatformName;

    public override AdHandler CreateBannerHandler() => new ZondraXAdBannerHandler();
    public override AdHandler CreateInterstitialHandler() => new ZondraXAdInterstitialHandler();
    public override AdHandler CreateRewardVideoHandler() => new ZondraXAdRewardedVideoHandler();
    public override AdHandler CreateMixViewHandler() => new ZondraXAdMixViewHandler();
    public override AdHandler CreateMixFullScreenHandler() => new ZondraXAdMixFullScreenHandler();

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // A null config or one of another class stops here, before any SDK call.
        if (adapterConfig is not ZondraXAdsConfig record)
            return false;
        m_Config = record;
        ZondraXAds.SetLogEnable(true);
        // Comes before Init, so that the handlers are in place when the SDK starts.
        RegisterTracker();
        ZondraXAds.SetGdprConsent(true);
        ZondraXAds.Init(m_Config.appIDAndroid);
        return true;
    }

    /// <summary>For the steps that earn nothing. The handlers hear what they need from their own ads.</summary>
    private static void IgnoreStep(object? sender, TrackerEventArgs args) { }

    private static void NoteStep(string step) => GameConsole.Info($"ecpm打点：当前处于{step}");

    /// <summary>
    /// Gives 0 when a nested mediation names no secondary line item, and ReportEcpm still sends
    /// that 0.
    /// </summary>
    private static float ReadEcpm(LineItem item)
    {
        GameConsole.Info($"Vorq:LineItem的各项属性为：{item}");
        if (item.GetNetwork() is not (Network.AppLovin_Max or Network.TradPlus))
        {
            GameConsole.Info($"Vorq:LineItem获取的eCPM：{item.GetEcpm()}");
            return item.GetEcpm();
        }

        // These two are mediations themselves: the price is that of the source which served inside them.
        if (item.GetSecondaryLineItem() is not { } source)
            return 0;
        GameConsole.Info($"Vorq:SecondaryLineItem获取的eCPM：{source.GetEcpm()}");
        GameConsole.Info($"Vorq:SecondaryLineItem的各项属性为：{source}");
        return source.GetEcpm();
    }

    /// <summary>A rewarded video earns when it pays its reward, any other ad when it closes.</summary>
    private static void RegisterTracker()
    {
        // This must run once for each tracker instance: the handlers are added without removing
        // earlier ones, so a second run would send each price twice.
        var tracker = ZondraXTracker.Instance;
        tracker.OnAdRequest += IgnoreStep;
        tracker.OnAdLoaded += IgnoreStep;
        tracker.OnAdFailedToLoad += IgnoreStep;
        tracker.OnAdCallShow += IgnoreStep;
        tracker.OnAdShown += IgnoreStep;
        tracker.OnAdClicked += IgnoreStep;
        tracker.OnRewardFailed += IgnoreStep;
        tracker.OnVideoStarted += (_, _) => NoteStep(nameof(tracker.OnVideoStarted));
        tracker.OnVideoCompleted += (_, _) => NoteStep(nameof(tracker.OnVideoCompleted));
        tracker.OnAdClosed += (_, args) => ReportEcpm(args, ofRewardedVideo: false);
        tracker.OnRewarded += (_, args) =>
        {
            NoteStep(nameof(tracker.OnRewarded));
            ReportEcpm(args, ofRewardedVideo: true);
        };
    }

    private static void ReportEcpm(TrackerEventArgs args, bool ofRewardedVideo)
    {
        var item = args.TrackerInfo.GetLineItem();
        // A closing rewarded video gives true != false and is dropped, while its reward gives true
        // != true and passes. A closing interstitial gives false != false and passes too.
        if (item == null || (item.GetAdType() == SdkAdType.RewardedVideo) != ofRewardedVideo)
            return;
        float ecpm = ReadEcpm(item);
        // The tracker calls on the SDK's thread, so the price is worked out there and only the
        // finished number crosses to the main thread.
        ThreadMgr.S.mainThread.PostAction(() => EventSystem.S.Send(SDKEventID.OnAdECPM, ecpm));
    }
}
