namespace Ostrel;

/// <summary>The ad units of the MAX adapter by interface name.</summary>
public sealed class TDAdConfigApplovinMaxTable()
    : TDTable<TDAdConfigApplovinMaxTable, string, TDAdConfigApplovinMax>(
        "ad_config_applovinMax", row => row.adInterface);
