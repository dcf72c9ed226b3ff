using System.Collections.Generic;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>A tester's panel that selects one of the adapters. Its load, show and hide buttons do nothing.</summary>
public sealed class AdTestPanel : AbstractPanel
{
    [Wired] public Button m_CloseButton = null!;
    [Wired] public Button m_OpenNativeBannerTestButton = null!;

    /// <summary>Each has a child "Label".</summary>
    [Wired] public Toggle[] m_AdapterToggles = [];

    [Wired] public InputField m_BannerInputField = null!;
    [Wired] public Button? m_ShowBannerButton;
    [Wired] public Button? m_HideBannerButton;
    [Wired] public Label? m_BannerStateLabel;

    [Wired] public InputField m_InterstitialAdInputField = null!;
    [Wired] public Button? m_ShowInterstitialAdButton;
    [Wired] public Button? m_LoadInterstitialAdButton;
    [Wired] public Label? m_InterstitialStateLabel;

    [Wired] public InputField m_RewardVideoAdInputField = null!;
    [Wired] public Button? m_ShowRewardVideoAdButton;
    [Wired] public Button? m_LoadRewardVideoAdButton;
    [Wired] public Label? m_RewardStateLabel;

    [Wired] public Label? m_BannerDataLabel;
    [Wired] public Label? m_InterstitialDataLabel;
    [Wired] public Label? m_RewardVideoDataLabel;

    private int m_SelectAdapterIndex = -1;
    private IAdAdapter? m_AdsAdapter;

    /// <summary>The adapters that the toggles stand for. The template fills it.</summary>
    public List<IAdAdapter> m_AllAdsAdapter = [];

    /// <summary>The selected adapter; null when there is none to select.</summary>
    public IAdAdapter? adsAdapter => m_AdsAdapter;

    public static string AdState2Name(AdState state) =>
        state is >= AdState.NONE and <= AdState.Showing ? state.ToString() : "";

    /// <summary>An index without an adapter or a toggle selects nothing.</summary>
    public void SwitchAdapterAsIndex(int index)
    {
        int count = int.Min(m_AllAdsAdapter.Count, m_AdapterToggles.Length);
        if (index == m_SelectAdapterIndex || index < 0 || index >= count)
            return;
        m_SelectAdapterIndex = index;
        m_AdapterToggles[index].IsOn = true;
        m_AdsAdapter = m_AllAdsAdapter[index];
    }

    protected override void OnUIInit()
    {
        m_CloseButton.Clicked += CloseSelfPanel;
        m_OpenNativeBannerTestButton.Clicked += () => UIMgr.S.OpenPanel(SDKUI.NativeBannerTestPanel);
        m_ShowBannerButton?.Clicked += OnClickShowBanner;
        m_HideBannerButton?.Clicked += OnClickHideBanner;
        m_ShowInterstitialAdButton?.Clicked += OnClickShowInterstitial;
        m_LoadInterstitialAdButton?.Clicked += OnClickLoadInterstitial;
        m_ShowRewardVideoAdButton?.Clicked += OnClickShowRewardVideo;
        m_LoadRewardVideoAdButton?.Clicked += OnClickLoadRewardVideo;

        m_BannerInputField.Text = "MainBanner";
        m_InterstitialAdInputField.Text = "MainInternitial";
        m_RewardVideoAdInputField.Text = "MainRewardVideo";
        for (int index = 0; index < m_AdapterToggles.Length; index++)
            InitToggle(m_AdapterToggles[index], index);
        SwitchAdapterAsIndex(0);
    }

    private void InitToggle(Toggle toggle, int index)
    {
        if (index >= m_AllAdsAdapter.Count)
        {
            toggle.Object.Active = false;
            return;
        }

        toggle.Transform.Find("Label")?.Get<Label>()?.Text = m_AllAdsAdapter[index].GetType().Name;
        toggle.Changed += isOn =>
        {
            if (isOn)
                SwitchAdapterAsIndex(index);
        };
    }

    // An adapter only makes handlers: it has no ad of its own that these could load, show or hide.
    private void OnClickShowBanner() { }
    private void OnClickHideBanner() { }
    private void OnClickShowInterstitial() { }
    private void OnClickLoadInterstitial() { }
    private void OnClickShowRewardVideo() { }
    private void OnClickLoadRewardVideo() { }
}
