using System.Collections.Generic;

namespace Ostrel;

// The mediation layer's adapters, and the handlers that they make.
public sealed partial class AdsMgr
{
    /// <summary>A unit is switched off by an eCPM below this one.</summary>
    private const int LeastEcpm = -99999;

    public int platformCount => m_PlatformCount;

    // The registry lies in the services, which cannot see this class.
    public override void OnSingletonInit() => SDKAdapterRegistry.Register<ZondraXAdsAdapter>();

    /// <summary>The first step in switching the mediation layer on. Interfaces and placements come after it.</summary>
    public void InitSupportedAdapter(SDKConfig config)
    {
        m_PlatformCount = 0;
        m_AdAdapterMap.Clear();
        if (!config.adsConfig.isEnable)
        {
            Log.w("Ads System Is Not Enable.");
            return;
        }

        RegisterAdapter(config, config.adsConfig.zondraXAdAdsConfig);
        InitAfPlatformName();
    }

    /// <summary>Creates and starts the adapter that a record names. True when it has been filed.</summary>
    public bool RegisterAdapter(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (!adapterConfig.isEnable || CreateAdapter(adapterConfig.adapterClassName) is not { } adapter)
            return false;
        if (!adapter.InitWithConfig(config, adapterConfig))
        {
            Log.w("Failed Register AdAdapter:{0}", adapter.adPlatform);
            return false;
        }

        m_AdAdapterMap[adapter.adPlatform ?? ""] = adapter;
        adapter.platformIndex = m_PlatformCount++;
        Log.i("Success Register AdAdapter:{0}", adapter.adPlatform);
        return true;
    }

    public IAdAdapter? GetAdAdapter(string? platformName) => Find(m_AdAdapterMap, platformName);

    public void InitAfPlatformName()
    {
        m_AfPlatformName.Clear();
        foreach (string platformName in m_AdAdapterMap.Keys)
            m_AfPlatformName[platformName] = SwitchSdkName(platformName);
    }

    /// <summary>What the attribution service calls a platform.</summary>
    public string? SwitchSdkName(string? name) => name?.ToLowerInvariant() switch
    {
        "facebook" => "fb",
        "sorvane" => "lumob",
        var other => other,
    };

    /// <summary>The short name of a registered platform, else the empty text.</summary>
    public string GetAfPlatformName(string? platformName) => Find(m_AfPlatformName, platformName) ?? "";

    /// <summary>A new handler for a unit. Null when the unit is off, has one already or is not served.</summary>
    public AdHandler? CreateAdHandler(TDAdConfig config)
    {
        if (string.IsNullOrEmpty(config.unitID) || config.ecpm < LeastEcpm)
            return null;
        string key = $"{config.adPlatform}_{config.adType}_{config.unitID}_{config.adInterface}";
        if (m_AdHandlerMap.ContainsKey(key))
            return null;
        if (GetAdAdapter(config.adPlatform) is not { } adapter)
        {
            Log.e("Not Find AdAdapter For Ad:{0}", config.id);
            return null;
        }

        if (m_AdHandlerIDMap.TryGetValue(key, out var known))
        {
            known?.adConfig = config;
            return null;
        }

        var handler = CreateHandlerOfType(adapter, config.adType);
        handler?.SetAdConfig(config);
        handler?.BindAdapter(adapter);
        m_AdHandlerMap[key] = m_AdHandlerIDMap[key] = handler;
        Log.i("AD-Init Handle:{0}", config.id);
        return handler;
    }

    /// <summary>Always null: no network that is connected supplies native ads.</summary>
    public INativeAdHandler? GetNativeAdHandler(string id) => null;

    private static IAdAdapter? CreateAdapter(string className)
    {
        var created = SDKAdapterRegistry.Create(className);
        if (created == null)
            Log.w("Not Support Ads:{0}", className);
        else if (created is not IAdAdapter)
            Log.e("AdAdapter Create Failed:{0}", className);
        return created as IAdAdapter;
    }

    private static AdHandler? CreateHandlerOfType(IAdAdapter adapter, int adType) => adType switch
    {
        AdType.Banner => adapter.CreateBannerHandler(),
        AdType.Interstitial => adapter.CreateInterstitialHandler(),
        AdType.RewardedVideo => adapter.CreateRewardVideoHandler(),
        AdType.NativeAD => adapter.CreateNativeAdHandler(),
        AdType.SplashAD => adapter.CreateSplashAdHandler(),
        AdType.MixView => adapter.CreateMixViewHandler(),
        AdType.MixFullScreen => adapter.CreateMixFullScreenHandler(),
        AdType.AppWall => adapter.CreateAppWallHandler(),
        _ => null,
    };
}
