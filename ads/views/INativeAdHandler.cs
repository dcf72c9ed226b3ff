using System;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>A source of native ads: texts and pictures that a <see cref="NativeAdView"/> lays out itself.</summary>
public interface INativeAdHandler
{
    string adTitle { get; }
    string socialContext { get; }
    string callToAction { get; }
    Sprite? iconSprite { get; }
    Sprite? coverImage { get; }
    AdState adState { get; }

    /// <summary>Tells the network which object shows the ad, and which buttons count as a click on it.</summary>
    void RegisterViewForImpression(SceneObject? root, Button[] buttons);

    void UnRegisterViewForImpression();

    void LoadAd();

    /// <summary>Adds listeners for the arrival of each piece of an ad.</summary>
    void Bind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover);

    void UnBind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover);
}
