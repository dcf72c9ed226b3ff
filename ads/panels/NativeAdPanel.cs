using Tern;

namespace Ostrel;

/// <summary>Shows one native ad. Its open arguments are the ad's id and, optionally, whether to load it.</summary>
public sealed class NativeAdPanel : AbstractPanel
{
    [Wired] public NativeAdView m_NativeAdView = null!;

    public override BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.BLOCK;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [var id, ..])
            m_NativeAdView.ShowAd(id as string, load: args is not [_, false, ..]);
        else
            CloseSelfPanel();
    }
}
