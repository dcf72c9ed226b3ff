using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Tern;
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>
/// Stands in for the Android library of the ad mediation SDK. It has no inventory, so every load fails with "no fill",
/// until a test stocks an ad unit. It spells the Java names itself: a typo in the client must not pass on both sides.
/// </summary>
public sealed class ZondraXLibrary
{
    internal const string Package = "com.zondrax.ads.core.api.";
    internal const string Listeners = Package + "listener.newapi.base.";
    internal const string FilterInterface = Package + "requestfilter.LineItemFilter";

    private readonly ConcurrentDictionary<string, ZxAdUnit> m_Inventory = new();
    private readonly ConcurrentQueue<string> m_Calls = [];

    static ZondraXLibrary() => StaticState.OnReset(Uninstall);

    private ZondraXLibrary() => Sdk = new ZxSdk(this);

    /// <summary>Raised when the inventory has changed.</summary>
    internal event Action? Stocked;

    /// <summary>The installed library, for tests to script.</summary>
    public static ZondraXLibrary? Current { get; private set; }

    public ZxConfig Config { get; } = new();

    /// <summary>What the user does with the ads that are shown from now on.</summary>
    public ZxViewer Viewer { get; set; }

    internal ZxSdk Sdk { get; }

    internal ZxTracker Tracker { get; } = new();

    internal CallbackThread Callbacks { get; } = new("ZondraX callbacks");

    /// <summary>Registers a fresh library with the Android bridge.</summary>
    public static ZondraXLibrary Install()
    {
        Uninstall();
        var library = new ZondraXLibrary();
        library.RegisterClasses();
        return Current = library;
    }

    /// <summary>Adds an ad unit, or replaces the one with its id.</summary>
    public void Stock(ZxAdUnit unit)
    {
        m_Inventory[unit.Id] = unit;
        Stocked?.Invoke();
    }

    /// <summary>Waits until every callback that is due has been delivered.</summary>
    public void Drain() => Callbacks.Drain();

    /// <summary>The commands that the SDK and its ads were given since the last time, as in "setMuted(True)".</summary>
    public List<string> TakeCalls()
    {
        List<string> calls = [];
        while (m_Calls.TryDequeue(out string? call))
            calls.Add(call);

        return calls;
    }

    internal void Note(object?[] args, [CallerMemberName] string method = "") =>
        m_Calls.Enqueue($"{method}({string.Join(", ", args)})");

    internal ZxAdUnit? FindUnit(string id) => m_Inventory.GetValueOrDefault(id);

    private static void Uninstall()
    {
        Current?.Callbacks.Dispose();
        Current = null;
    }

    private void RegisterClasses()
    {
        JavaRuntime.Install();
        AndroidBridge.RegisterObject(Package + "ZondraXAds", Sdk);
        AndroidBridge.RegisterObject(Package + "GameConfigUtil", Config);
        AndroidBridge.RegisterObject(Package + "tracker.ZondraXAdsTracker", Tracker);
        AndroidBridge.Register(Package + "utils.ScreenUtil", typeof(ZxScreen));

        RegisterAd("ad.BannerAdView", () => new ZxBannerAd(this));
        RegisterAd("ad.InterstitialAd", () => new ZxInterstitialAd(this));
        RegisterAd("ad.RewardedVideoAd", () => new ZxRewardedVideoAd(this));
        RegisterAd("ad.SplashAd", () => new ZxSplashAd(this));
        RegisterAd("ad.MixViewAd", () => new ZxMixViewAd(this));
        RegisterAd("ad.mixfull.MixFullScreenAd", () => new ZxMixFullScreenAd(this));

        AndroidBridge.Register<ZxNetwork>(Package + "model.Network");
        AndroidBridge.Register<ZxBannerSize>(Package + "model.BannerAdSize");
        AndroidBridge.Register<ZxAdSize>(Package + "ad.config.AdSize");
        AndroidBridge.Register<ZxSegment>(Package + "segment.Segment");
        AndroidBridge.Register<ZxNetworkConfigs>(Package + "ad.networkconfig.NetworkConfigs");
        AndroidBridge.Register<ZxNativeLayout>(Package + "ad.nativead.layout.EngineNativeAdLayout");
        AndroidBridge.Register<ZxInteractiveArea>(Package + "ad.nativead.layout.InteractiveArea");
    }

    private static void RegisterAd(string name, Func<ZxAd> create) =>
        AndroidBridge.RegisterObject(Package + name, new AdClass(create));

    private sealed class AdClass(Func<ZxAd> create)
    {
        public ZxAd New(object activity) => create();
    }
}
