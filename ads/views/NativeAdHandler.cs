/*
 * Views bind three callbacks, and LoadAd drops the current ad, marks the state as loading and
 * hands over to the subclass's LoadAdInner. The subclass then calls the three finish methods as
 * text, icon and cover arrive, and each passes this handler to the bound callbacks. The getters
 * and hooks do nothing until overridden.
 */
using System;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>The base of a network's source of native ads. A subclass loads, and announces each piece it gets.</summary>
public class NativeAdHandler : Component, INativeAdHandler
{
    private string m_AdName = "";

    public string m_AdUnitID = "";

    private Action<INativeAdHandler>? On_AdTextLoadFinish;
    private Action<INativeAdHandler>? On_AdIconLoadFinish;
    private Action<INativeAdHandler>? On_AdCoverImageLoadFinsh;

    /// <summary>
    /// This class sets only Loading and Loaded; a subclass has to record a failure itself.
    /// </summary>
    protected AdState m_AdState;

    /// <summary>How many views are bound.</summary>
    protected int m_RefCount;

    public string adName => m_AdName;
    public AdState adState => m_AdState;

    public virtual string adTitle => "";
    public virtual string socialContext => "";
    public virtual string callToAction => "";
    public virtual Sprite? iconSprite => null;
    public virtual Sprite? coverImage => null;

    public void SetAdName(string name) => m_AdName = name;

    public virtual void RegisterViewForImpression(SceneObject? root, Button[] buttons) { }

    public virtual void UnRegisterViewForImpression() { }

    public void LoadAd()
    {
        CleanCurrentAD();
        // Set before the inner load, so that a subclass that finishes inside LoadAdInner ends as
        // Loaded and is not put back to Loading.
        m_AdState = AdState.Loading;
        LoadAdInner();
    }

    public void Bind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover)
    {
        On_AdTextLoadFinish += onText;
        On_AdIconLoadFinish += onIcon;
        On_AdCoverImageLoadFinsh += onCover;
        m_RefCount++;
    }

    public void UnBind(
        Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover)
    {
        On_AdTextLoadFinish -= onText;
        On_AdIconLoadFinish -= onIcon;
        On_AdCoverImageLoadFinsh -= onCover;
        // Pair each call with an earlier Bind: removing an absent callback does nothing, yet the
        // count still falls.
        m_RefCount--;
    }

    protected virtual void CleanCurrentAD() { }

    protected virtual void LoadAdInner() { }

    protected void OnTextLoadFinish()
    {
        // The text alone makes the ad count as loaded, before the callbacks run; icon and cover
        // leave the state as it is.
        m_AdState = AdState.Loaded;
        On_AdTextLoadFinish?.Invoke(this);
    }

    protected void OnIconLoadFinish() => On_AdIconLoadFinish?.Invoke(this);

    protected void OnCoverImageLoadFinish() => On_AdCoverImageLoadFinsh?.Invoke(this);

    protected override void OnDestroy() => CleanCurrentAD();
}
