using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Centres a placement's banner on a UI element, and gives the element the banner's size.</summary>
public class AdBannerView : Component, IAdInterfaceEventListener
{
    public string m_AdPlacementName = "";

    /// <summary>Makes the banner follow the element.</summary>
    public bool m_IsDynamicPosition;

    private AdSize m_AdSize = AdSize.MediumRectangle;

    public bool m_AutoShowOnEnable = true;

    /// <summary>What the banner is centred on; null is the element itself.</summary>
    [Wired] public Transform? m_CenterRoot;

    private bool m_IsShowingAd;
    private AdInterface? m_AdInterface;

    public AdSize adSize
    {
        get => m_AdSize;
        set => m_AdSize = value;
    }

    public string adPlacementID => m_AdPlacementName;

    public static float Pixel2DP(float pixels) => CustomExtensions.Pixel2DP(pixels);

    public static float DP2Pixel(float points) => CustomExtensions.DP2Pixel(points);

    public static Vector3 Position2ScreenPosition(Vector3 world) =>
        UIMgr.S.uiRoot?.uiCamera.WorldToScreen(world) ?? world;

    public static Vector3 ScreenPosition2Position(Vector3 screen) =>
        UIMgr.S.uiRoot?.uiCamera.ScreenToWorld(screen) ?? screen;

    public static void DeleteZPosition(Transform node) => node.LocalPosition = node.LocalPosition with { Z = 0 };

    /// <summary>Binds to a placement's first interface. Binding again to the same one changes nothing.</summary>
    public void BindAdInterface(string placementName)
    {
        // A name set in the editor is bound at the first show: otherwise such a view would never show its banner.
        if (placementName == m_AdPlacementName && m_AdInterface != null)
            return;
        m_AdInterface?.adEventListener = null;
        m_AdInterface = null;
        m_AdPlacementName = placementName;
        var row = string.IsNullOrEmpty(placementName) ? null : TDAdPlacementTable.GetData(placementName);
        m_AdInterface = row?.adInterface0 is { Length: > 0 } name ? AdsMgr.S.GetAdInterface(name) : null;
        m_AdInterface?.adEventListener = this;
    }

    /// <param name="placementName">Empty means the view's present placement.</param>
    public void ShowAd(string? placementName = null)
    {
        string name = string.IsNullOrEmpty(placementName) ? m_AdPlacementName : placementName;
        if (name != m_AdPlacementName || m_AdInterface == null)
        {
            HideAd();
            BindAdInterface(name);
            if (m_AdInterface == null)
                return;
        }

        if (m_IsShowingAd || m_AdInterface == null)
            return;
        m_IsShowingAd = true;
        var (x, y) = WholeBannerPosition();

        // The facade finds the banner by its placement, which need not be named as its interface is.
        AdsMgr.S.ShowBannerAd(m_AdPlacementName, adSize, AdPosition.CustomDefine, x, y);
        SyncViewSize();
    }

    public void HideAd()
    {
        m_AdInterface?.HideAd();
        m_IsShowingAd = false;
    }

    /// <summary>The banner's top left corner, in points from the screen's.</summary>
    public Vector2 GetBannerDPPosition()
    {
        var centre = Position2ScreenPosition((m_CenterRoot ?? Transform).Position);
        return new Vector2(Pixel2DP(centre.X), Pixel2DP(Screen.Height - centre.Y))
            - new Vector2(adSize.width, adSize.height) / 2;
    }

    public void SyncViewSize()
    {
        if (Transform is not UIRect rect)
            return;
        var toCorner = new Vector3(-DP2Pixel(adSize.width / 2), DP2Pixel(adSize.height / 2), 0);
        var corner = ScreenPosition2Position(Position2ScreenPosition(rect.Position) + toCorner) with { Z = 0 };
        rect.SizeDelta = Vector2.Abs(rect.PointToLocal(corner).XY) * 2;
    }

    /// <summary>Moves the banner to the element.</summary>
    public void SyncAdPosition()
    {
        if (!m_IsShowingAd || m_AdInterface == null)
            return;
        var corner = WholeBannerPosition();
        AdsMgr.S.SetBannerPosition(m_AdPlacementName, AdPosition.CustomDefine, corner.x, corner.y);
    }

    public void OnAdLoadEvent()
    {
        if (m_IsShowingAd)
            SyncViewSize();
    }

    public void OnAdLoadFailedEvent() { }

    public void OnAdRewardEvent() { }

    public void OnAdCloseEvent() { }

    public void OnOffwallCloseEvent(string rewardID, double currencyCount) { }

    public void OnAdClickEvent() { }

    protected override void OnEnable()
    {
        if (m_AutoShowOnEnable)
            ShowAd();
    }

    protected override void OnUpdate()
    {
        if (m_IsDynamicPosition)
            SyncAdPosition();
    }

    protected override void OnDisable() => HideAd();

    protected override void OnDestroy() => HideAd();

    private Vector2Int WholeBannerPosition()
    {
        var corner = GetBannerDPPosition();
        return new Vector2Int((int)corner.X, (int)corner.Y);
    }
}
