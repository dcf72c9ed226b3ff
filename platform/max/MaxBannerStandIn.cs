/*
 * Turns banner calls into posted events and remembers which units have been filled. Create starts
 * a load, and Show counts an impression only for a filled unit.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using SDKAdapter.ApplovinMax;
using Tern;

namespace Kestrow.Platform;

/// <summary>The banners of the MAX stand-in. It has none to draw, so loads fail unless a test fills them.</summary>
public sealed class MaxBannerStandIn : MaxFormatStandIn, IMaxBanners
{
    private readonly HashSet<string> m_Filled = [];

    /// <summary>
    /// Reverses the base's default of filling loads. Setting LoadError to null lets them succeed.
    /// </summary>
    public MaxBannerStandIn() : base("BANNER") => LoadError = new MaxError(MaxErrorCode.NoFill);

    public event Action<string, MaxAd>? Expanded;

    public event Action<string, MaxAd>? Collapsed;

    public void Create(string unitId, Vector2 anchor)
    {
        Note([unitId, anchor]);
        AnswerLoad(unitId, () => m_Filled.Add(unitId));
    }

    public void SetBackground(string unitId, Color color) => Note([unitId, color]);

    public void Show(string unitId)
    {
        Note([unitId]);
        // Checked during the call, not in the post: a Show made before the load is answered counts
        // no impression, even if the fill follows.
        if (m_Filled.Contains(unitId))
            NextFrame.Post(() => CountImpression(unitId));
    }

    public void Hide(string unitId) => Note([unitId]);

    public void Expand(string unitId) => NextFrame.Post(() => Expanded?.Invoke(unitId, AdOf(unitId)));

    public void Collapse(string unitId) => NextFrame.Post(() => Collapsed?.Invoke(unitId, AdOf(unitId)));
}
