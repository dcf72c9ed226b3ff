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

    public bool m_AutoShowOnEnable = true;

    /// <summary>What the banner is centred on; null is the element itself.</summary>
    [Wired] public Transform? m_CenterRoot;

    private bool m_IsShowingAd;
    private AdInterface? m_AdInterface;

    public AdSize adSize { get; set; } = AdSize.MediumRectangle;

    public string adPlacementID => m_AdPlacementName;

    public static float Pixel2DP(float pixels) => CustomExtensions.Pixel2DP(pixels);

    public static float DP2Pixel(float points) => CustomExtensions.DP2Pixel(points);

    public static Vector3 Position2ScreenPosition(Vector3 world) =>
        UIMgr.S.uiRoot?.uiCamera.WorldToScreen(world) ?? world;

    public static Vector3 ScreenPosition2Position(Vector3 screen) =>
        UIMgr.S.uiRoot?.uiCamera.ScreenToWorld(screen) ?? screen;

    public static void DeleteZPosition(Transform node) => node.LocalPosition = node.LocalPosition with { Z = 0 };

    /// <summary>Binds to a placement's first interface, and hides the banner of the previous one.</summary>
    public void BindAdInterface(string placementName)
    {
        if (placementName == m_AdPlacementName && m_AdInterface != null)
            return;
        HideAd();
        m_AdInterface?.RemoveListener(this);
        m_AdPlacementName = placementName;
        var row = string.IsNullOrEmpty(placementName) ? null : TDAdPlacementTable.GetData(placementName);
        m_AdInterface = row?.adInterface0 is { Length: > 0 } name ? AdsMgr.S.GetAdInterface(name) : null;
        m_AdInterface?.adEventListener = this;
    }

    /// <param name="placementName">Empty means the view's present placement.</param>
    public void ShowAd(string? placementName = null)
    {
        BindAdInterface(string.IsNullOrEmpty(placementName) ? m_AdPlacementName : placementName);
        if (m_IsShowingAd || m_AdInterface == null)
            return;
        m_IsShowingAd = true;
        var (x, y) = WholeBannerPosition();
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

    /// <summary>Moves the banner to the element, if that has moved.</summary>
    public void SyncAdPosition()
    {
        if (!m_IsShowingAd || m_AdInterface == null)
            return;
        var corner = WholeBannerPosition();
        if (corner != m_AdInterface.adCustomGrid)
            AdsMgr.S.SetBannerPosition(m_AdPlacementName, AdPosition.CustomDefine, corner.x, corner.y);
    }

    public void OnAdLoadEvent()
    {
        if (m_IsShowingAd)
            SyncViewSize();
    }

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

    protected override void OnDestroy()
    {
        HideAd();
        m_AdInterface?.RemoveListener(this);
    }

    private Vector2Int WholeBannerPosition()
    {
        var corner = GetBannerDPPosition();
        return new Vector2Int((int)corner.X, (int)corner.Y);
    }
}
