using System;
using Tern;
using Tern.Assets;
using Tern.UI;

namespace Kestrow.Platform;

/// <summary>
/// What covers the window in place of a full-screen ad. It can be closed at any time; a rewarded one pays once it has
/// counted down. The application gives it its look, by a template at <see cref="TemplatePath"/>.
/// </summary>
public sealed class AdPlaceholder : Component
{
    public const string TemplatePath = "UI/AdPlaceholder";
    public const int RewardSeconds = 5;

    [Wired] public Button close = null!;
    [Wired] public Button carryOn = null!;
    [Wired] public Label seconds = null!;
    [Wired] public Image progress = null!;

    // One of these shows at a time.
    [Wired] public SceneObject interstitial = null!;
    [Wired] public SceneObject counting = null!;
    [Wired] public SceneObject earned = null!;

    private float m_Watched;
    private int m_ShownSeconds;

    public event Action? Rewarded;

    public event Action? Closed;

    public static AdPlaceholder Open(bool isRewarded)
    {
        var root = BuiltInResources.Require<SceneObject>(TemplatePath).Copy();
        root.MakePersistent();
        var placeholder = root.Require<AdPlaceholder>();
        placeholder.ShowOnly(isRewarded ? placeholder.counting : placeholder.interstitial);
        return placeholder;
    }

    protected override void OnCreate()
    {
        close.Clicked += Close;
        carryOn.Clicked += Close;
        ShowTime();
    }

    protected override void OnUpdate()
    {
        if (!counting.Active)
            return;
        m_Watched += GameTime.UnscaledDelta;
        ShowTime();
        if (m_Watched < RewardSeconds)
            return;
        ShowOnly(earned);
        Rewarded?.Invoke();
    }

    private void ShowOnly(SceneObject state)
    {
        interstitial.Active = state == interstitial;
        counting.Active = state == counting;
        earned.Active = state == earned;
        carryOn.Object.Active = state != counting;
    }

    private void ShowTime()
    {
        progress.FillAmount = m_Watched / RewardSeconds;
        int left = RewardSeconds - (int)m_Watched;
        if (left != m_ShownSeconds)
            seconds.Text = $"{m_ShownSeconds = left}";
    }

    private void Close()
    {
        // It would live on until the end of this frame, and might still pay.
        Object.Active = false;
        Object.Destroy();
        Closed?.Invoke();
    }
}
