namespace SDKAdapter.ApplovinMax;

/// <summary>What the SDK says about one ad.</summary>
public sealed record MaxAd(string UnitId, string Format, string NetworkName)
{
    public string NetworkPlacement { get; init; } = "";

    public string Placement { get; init; } = "";

    public string CreativeId { get; init; } = "";

    /// <summary>US dollars for the impression, or -1 when unknown.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";

    /// <summary>Dollars for a thousand such impressions.</summary>
    public double Ecpm => Revenue * 1000;
}
