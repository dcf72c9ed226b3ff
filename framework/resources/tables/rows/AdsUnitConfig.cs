namespace Ostrel;

/// <summary>An ad unit described in code, for <see cref="TDAdConfigTable.RefreshDataList"/>.</summary>
public sealed class AdsUnitConfig
{
    public string Id { get; set; } = "";
    public int AdType { get; set; }
    public string AdInterface { get; set; } = "";
    public string AdPlatform { get; set; } = "";
    public int Ecpm { get; set; }
    public string UnitIDAndroid { get; set; } = "";
    public string UnitIDIos { get; set; } = "";
}
