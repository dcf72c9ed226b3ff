/*
 * Counts loads and records registrations instead of reaching a network, so a load stays unanswered
 * until the test calls Arrive or Fail.
 */
using Kestrow.Templates;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel.Ads.Tests;

/// <summary>A source of native ads that delivers when the test says so.</summary>
public sealed class NativeSource : NativeAdHandler
{
    public int Loads { get; private set; }
    public int Views => m_RefCount;
    public bool IsRegistered { get; private set; }
    public int Unregistrations { get; private set; }

    /// <summary>
    /// Carries the load count, so a test can tell a renewed ad from the one before.
    /// </summary>
    public override string adTitle => $"Title {Loads}";
    public override Sprite iconSprite => UIKit.Art("Icons/Star");

    public void Arrive()
    {
        OnTextLoadFinish();
        OnIconLoadFinish();
    }

    /// <summary>
    /// Sets the state without a callback, so a test calls the view's ShowAd to make it look again.
    /// </summary>
    public void Fail() => m_AdState = AdState.Failed;

    public override void RegisterViewForImpression(SceneObject? root, Button[] buttons) => IsRegistered = true;

    public override void UnRegisterViewForImpression()
    {
        IsRegistered = false;
        Unregistrations++;
    }

    protected override void LoadAdInner() => Loads++;
}
