using System;

namespace SDKAdapter.ApplovinMax;

/// <summary>What every ad format reports. All units of a format share them; each names its unit first.</summary>
public interface IMaxAds
{
    event Action<string, MaxAd>? Loaded;

    event Action<string, MaxError>? LoadFailed;

    event Action<string, MaxAd>? Clicked;

    event Action<string, MaxAd>? RevenuePaid;
}
