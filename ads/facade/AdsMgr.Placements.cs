using System.Collections.Generic;
using ZondraXAdSdk.Api;

namespace Ostrel;

// The mediation layer's interfaces and placements. Both maps stay empty until an application fills them with Add.
public sealed partial class AdsMgr
{
    private const string SplashUnitName = "splash";

    /// <summary>Files an interface, which has been initialised, under its name.</summary>
    public void Add(AdInterface adInterface) => m_AdInterfaceMap[adInterface.adInterfaceName] = adInterface;

    /// <summary>Files a placement under its id. One without a row has no id, and is not filed.</summary>
    public void Add(AdPlacement placement)
    {
        if (placement.data is { } row)
            m_AdPlacementMap[row.id] = placement;
        else
            Log.e("A placement without a row is not filed.");
    }

    public AdInterface? GetAdInterface(string? interfaceName) => Find(m_AdInterfaceMap, interfaceName);

    public AdInterface? GetInterfaceByName(string? interfaceName) => GetAdInterface(interfaceName);

    public AdPlacement? GetAdPlacement(string? adName) => Find(m_AdPlacementMap, adName);

    /// <summary>A placement's first interface for index 0, else its second. Whatever is missing is logged.</summary>
    public AdInterface? GetAdInterfaceByPlacementID(string? placementID, int index)
    {
        if (GetAdPlacement(placementID)?.data is not { } row)
        {
            Log.e("Not Find Placement:{0}", placementID);
            return null;
        }

        if (string.IsNullOrEmpty(row.adInterface0))
        {
            Log.e("Invalid AdInterface For Ad:{0}", placementID);
            return null;
        }

        var adInterface = GetAdInterface(index == 0 ? row.adInterface0 : row.adInterface1);
        if (adInterface == null)
            Log.w("Not Find AdInterface For Ad:{0}", placementID);
        return adInterface;
    }

    /// <param name="force">Shows it even in no-ads mode.</param>
    public void ShowBannerAd(string placementID, AdSize size, AdPosition position, int x, int y, bool force = false)
    {
        if ((isNoAdsMode && !force) || GetAdInterfaceByPlacementID(placementID, 0) is not { } banner)
            return;
        banner.adSize = size;
        Place(banner, position, x, y);
        banner.ShowAd("");
    }

    public void SetBannerPosition(string placementID, AdPosition position, int x, int y)
    {
        if (GetAdInterfaceByPlacementID(placementID, 0) is not { } banner)
            return;
        Place(banner, position, x, y);
        banner.SyncAdPosition();
    }

    public void HideBannerAd(string placementID) => HideAdById(placementID);

    public void HideAdById(string placementID) => GetAdInterfaceByPlacementID(placementID, 0)?.HideAd();

    public void HideAllAd()
    {
        foreach (var adInterface in m_AdInterfaceMap.Values)
            adInterface.HideAd();
    }

    /// <param name="force">Shows it even in no-ads mode. The placement's interval holds all the same.</param>
    public void ShowMixFullscreenAd(string placementID, bool force = false)
    {
        var placement = GetAdPlacement(placementID);
        if ((isNoAdsMode && !force) || placement?.IsTimeShowAble() == false)
            return;
        placement?.RecordShowTime();
        (GetAdInterfaceByPlacementID(placementID, 0) as AdMixAdInterface)?.ShowAd("");
    }

    /// <summary>Shows the splash unit of the mediation SDK's own configuration, whatever the placement.</summary>
    public void ShowSpalshAD(string? placementID)
    {
        ZondraXAds.Init(ZondraXConfigUtil.GetAppId());
        if (ZondraXConfigUtil.GetAdUnitId(SplashUnitName) is not { Length: > 0 } unitID)
            return;
        new SplashAd(unitID).Show(ZondraXAdSplashAdHandler.CurrentOrientation);
        DataAnalysisMgr.S.CustomEvent("ShowSplashAD");
    }

    public void ShowTestView() => UIMgr.S.OpenPanel(SDKUI.AdTestPanel);

    private static T? Find<T>(Dictionary<string, T> map, string? key) =>
        key == null ? default : map.GetValueOrDefault(key);

    private static void Place(AdInterface banner, AdPosition position, int x, int y)
    {
        banner.adPosition = position;
        banner.adCustomGrid = new Vector2Int(x, y);
    }
}
