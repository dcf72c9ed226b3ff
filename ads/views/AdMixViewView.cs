using Tern;
using Tern.UI;
using SdkAdPosition = ZondraXAdSdk.Api.AdPosition;

namespace Ostrel;

/// <summary>Shows a placement's mixed view, and tries again a few times when no ad is ready.</summary>
public class AdMixViewView : Component, IAdInterfaceEventListener
{
    /// <summary>On screens taller than this, by their width, the panels keep clear of the top edge.</summary>
    private const float TallScreenRatio = 2;

    /// <summary>Has no effect: this view's owner shows it.</summary>
    public bool m_AutoShowOnEnable = true;

    /// <summary>Shown behind the ad while that is meant to be on the screen.</summary>
    [Wired] public SceneObject? m_ObjViewbg;

    private string m_AdPlacementName = "";

    /// <summary>For a subclass; this class leaves it to the interface to know.</summary>
    protected bool m_IsShowingAd;

    private AdMixAdInterface? m_AdInterface;
    private AdPlacement? m_AdPlacement;
    private CanvasScaler? m_CanvasScaler;
    private int m_RetryTimer = AdTimer.None;
    private int m_RetryDuration = 2;
    private int m_RetryCount = 2;

    public string adPlacementID => m_AdPlacementName;

    /// <summary>Binds to a placement's first interface, if that is a mixed one. An unbound view does nothing.</summary>
    public void BindAdInterface(string placementID)
    {
        m_AdPlacementName = placementID;
        m_AdPlacement = AdsMgr.S.GetAdPlacement(placementID);
        m_AdInterface = string.IsNullOrEmpty(placementID)
            ? null
            : AdsMgr.S.GetAdInterfaceByPlacementID(placementID, 0) as AdMixAdInterface;
        m_AdInterface?.adEventListener = this;
        m_AdInterface?.adSceneId = placementID;
        m_ObjViewbg?.Active = false;
    }

    /// <param name="duration">The seconds of game time between two tries; 0 means no retries.</param>
    public void SetRetryParams(int duration, int count) => (m_RetryDuration, m_RetryCount) = (duration, count);

    public bool IsAdTimeShowable() => m_AdPlacement?.IsTimeShowAble() ?? false;

    /// <summary>Shows the ad at an offset from one of the SDK's positions.</summary>
    public void ShowAd(int x, int y, SdkAdPosition position)
    {
        if (m_AdInterface == null)
            return;
        Place(m_AdInterface, x, y, position);
        AdTimer.Stop(ref m_RetryTimer);
        m_ObjViewbg?.Active = true;
        if (!TryShow() && m_RetryDuration > 0)
            m_RetryTimer = Timer.S.Post2Scale(_ => TryShow(), m_RetryDuration, m_RetryCount);
    }

    /// <summary>Moves the ad that is showing.</summary>
    public void SetMixViewAdPosY(int x, int y, SdkAdPosition position)
    {
        if (m_AdInterface == null)
            return;
        Place(m_AdInterface, x, y, position);
        m_AdInterface.SyncAdPosition();
    }

    public void HideAd()
    {
        if (m_AdInterface == null)
            return;
        AdTimer.Stop(ref m_RetryTimer);
        m_AdInterface.HideAd();
        m_ObjViewbg?.Active = false;
    }

    /// <summary>Turns a distance from the top of the panels into pixels from the top of the screen.</summary>
    public int AppropDifferScreenY(int y)
    {
        if (UIMgr.S.uiRoot is not { } root)
            return y;
        if ((float)Screen.Height / Screen.Width > TallScreenRatio)
            y -= (int)root.m_PanelRoot.OffsetMax.Y;
        m_CanvasScaler ??= root.rootCanvas.Get<CanvasScaler>();
        return m_CanvasScaler == null ? y : (int)(y * (Screen.Width / m_CanvasScaler.ReferenceResolution.X));
    }

    // A late retry would show an ad that nobody is left to hide.
    protected override void OnDestroy() => AdTimer.Stop(ref m_RetryTimer);

    public void OnAdLoadEvent() { }

    public void OnAdLoadFailedEvent() { }

    public void OnAdRewardEvent() { }

    public void OnAdCloseEvent() { }

    public void OnOffwallCloseEvent(string rewardID, double currencyCount) { }

    public void OnAdClickEvent() { }

    private void Place(AdMixAdInterface adInterface, int x, int y, SdkAdPosition position)
    {
        adInterface.adMixPos = position;
        adInterface.adCustomGrid = new Vector2Int(
            (int)CustomExtensions.Pixel2DP(x), (int)CustomExtensions.Pixel2DP(AppropDifferScreenY(y)));
    }

    private bool TryShow()
    {
        if (m_AdInterface?.ShowAd("") != true)
            return false;
        AdTimer.Stop(ref m_RetryTimer);
        EventSystem.S.Send(SDKEventID.OnMixViewViewShowed);
        m_AdPlacement?.RecordShowTime();
        return true;
    }
}
