using System;
using SDKAdapter.ApplovinMax;
using Tern;

namespace Kestrow.Platform;

/// <summary>One ad format of the MAX stand-in. Every load is filled, unless a test says otherwise.</summary>
public abstract class MaxFormatStandIn(string format) : RecordingStandIn, IMaxAds
{
    public event Action<string, MaxAd>? Loaded;

    public event Action<string, MaxError>? LoadFailed;

    public event Action<string, MaxAd>? Clicked;

    public event Action<string, MaxAd>? RevenuePaid;

    /// <summary>What is said about every ad, apart from its unit.</summary>
    public MaxAd Ad { get; set; } = new(UnitId: "", format, NetworkName: "placeholder");

    /// <summary>While this is set, loads fail with it.</summary>
    public MaxError? LoadError { get; set; }

    /// <summary>Reports a click. A placeholder leads nowhere, so only tests do.</summary>
    public void Click(string unitId) => NextFrame.Post(() => Clicked?.Invoke(unitId, AdOf(unitId)));

    protected MaxAd AdOf(string unitId) => Ad with { UnitId = unitId };

    protected void AnswerLoad(string unitId, Action? onFilled = null) => NextFrame.Post(() =>
    {
        if (LoadError is { } error)
        {
            LoadFailed?.Invoke(unitId, error);
            return;
        }
        onFilled?.Invoke();
        Loaded?.Invoke(unitId, AdOf(unitId));
    });

    protected void CountImpression(string unitId) => RevenuePaid?.Invoke(unitId, AdOf(unitId));
}
