using System;
using System.Numerics;
using Tern;

namespace SDKAdapter.ApplovinMax;

/// <summary>The banners, which load and refresh by themselves.</summary>
public interface IMaxBanners : IMaxAds
{
    event Action<string, MaxAd>? Expanded;

    event Action<string, MaxAd>? Collapsed;

    /// <summary>Creates a hidden banner at an anchor of the screen.</summary>
    void Create(string unitId, Vector2 anchor);

    void SetBackground(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);
}
