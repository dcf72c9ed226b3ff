using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>Fills its labels and pictures from a native ad, and renews the ad while it is enabled.</summary>
public class NativeAdView : Component
{
    public string m_AdName = "";
    public bool m_AutoShowOnEnable = true;

    [Wired] public Label? m_TitleLabel;
    [Wired] public Label? m_SocialContextLabel;
    [Wired] public Label? m_CallToActionLabel;
    [Wired] public Image? m_CoverImage;
    [Wired] public Image? m_IconImage;

    /// <summary>The object that the network counts impressions of.</summary>
    [Wired] public SceneObject? m_Root;

    [Wired] public Button? m_ActionButton;
    [Wired] public SceneObject? m_LoadingAnim;

    /// <summary>In real seconds.</summary>
    public float m_RefreshTime = 30;

    private int m_Timer = AdTimer.None;
    private INativeAdHandler? m_AdHandler;

    public string adName => m_AdName;

    /// <param name="load">Asks for a new ad, in addition to showing what the source has.</param>
    public void ShowAd(string? id, bool load = true)
    {
        if (string.IsNullOrEmpty(id))
            return;
        var previous = m_AdHandler;
        m_AdHandler?.UnBind(OnTextLoaded, FillIcon, FillCover);
        m_AdName = id;
        m_AdHandler = FindHandler(id);

        // The same source keeps the root registered through a refresh. One that the view leaves lets go of it, or
        // the clicks on the next ad would count for that source's.
        if (m_ActionButton != null && previous != m_AdHandler)
            previous?.UnRegisterViewForImpression();
        if (m_AdHandler == null)
        {
            Log.w("Not Find AdHandler:{0}", id);
            return;
        }

        m_AdHandler.Bind(OnTextLoaded, FillIcon, FillCover);
        UpdateView(m_AdHandler);
        if (load)
            m_AdHandler.LoadAd();
        RegisterForImpression(m_AdHandler);
    }

    /// <summary>The source of an id's ads; by default the facade's.</summary>
    protected virtual INativeAdHandler? FindHandler(string id) => AdsMgr.S.GetNativeAdHandler(id);

    protected override void OnCreate() => m_LoadingAnim?.Add(new RotateForever { clockwise = false });

    protected override void OnEnable()
    {
        if (!m_AutoShowOnEnable)
            return;
        ShowAd(m_AdName);
        AdTimer.Restart(ref m_Timer, _ => ShowAd(m_AdName), m_RefreshTime, AdTimer.Endless);
    }

    protected override void OnDisable()
    {
        HideElements();
        StopRefresh();
    }

    protected override void OnDestroy()
    {
        StopRefresh();
        if (MonoSingleton.isApplicationQuit)
            return;
        if (m_ActionButton != null)
            m_AdHandler?.UnRegisterViewForImpression();
        m_AdHandler?.UnBind(OnTextLoaded, FillIcon, FillCover);
        m_AdHandler = null;
    }

    private static void Fill(Label? label, string text)
    {
        label?.Text = text;
        label?.Enabled = true;
    }

    private static void Fill(Image? image, Sprite? sprite)
    {
        image?.Sprite = sprite;
        image?.Enabled = sprite != null;
    }

    private void StopRefresh()
    {
        if (m_Timer > 0 && !MonoSingleton.isApplicationQuit)
            AdTimer.Stop(ref m_Timer);
    }

    /// <summary>After a failure, the view keeps what it had.</summary>
    private void UpdateView(INativeAdHandler handler)
    {
        switch (handler.adState)
        {
            case AdState.NONE or AdState.Loading:
                HideElements();
                m_LoadingAnim?.Active = true;
                break;
            case AdState.Loaded or AdState.Showing:
                FillTexts(handler);
                FillIcon(handler);
                FillCover(handler);
                break;
        }
    }

    private void OnTextLoaded(INativeAdHandler handler)
    {
        FillTexts(handler);
        RegisterForImpression(handler);
    }

    private void FillTexts(INativeAdHandler handler)
    {
        Fill(m_TitleLabel, handler.adTitle);
        Fill(m_SocialContextLabel, handler.socialContext);
        Fill(m_CallToActionLabel, handler.callToAction);
        if (m_CallToActionLabel != null)
            m_ActionButton?.Object.Active = true;

        // Also when the texts come later than the view looked: a spinner would otherwise stay over the loaded ad.
        m_LoadingAnim?.Active = false;
    }

    private void FillIcon(INativeAdHandler handler) => Fill(m_IconImage, handler.iconSprite);

    private void FillCover(INativeAdHandler handler) => Fill(m_CoverImage, handler.coverImage);

    private void RegisterForImpression(INativeAdHandler handler)
    {
        if (m_ActionButton != null)
            handler.RegisterViewForImpression(m_Root, [m_ActionButton]);
    }

    private void HideElements()
    {
        Graphic?[] elements = [m_TitleLabel, m_SocialContextLabel, m_CallToActionLabel, m_CoverImage, m_IconImage];
        foreach (var element in elements)
            element?.Enabled = false;
        m_ActionButton?.Object.Active = false;
    }
}
