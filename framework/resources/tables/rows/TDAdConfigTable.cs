using System.Collections.Generic;
using System.Linq;

namespace Ostrel;

/// <summary>The ad units of every mediation network. Searches give new lists, in table order.</summary>
public sealed class TDAdConfigTable() : TDTable<TDAdConfigTable, string, TDAdConfig>("ad_config", row => row.id)
{
    protected override string ReportedName => "TDConfigTable";

    public static List<TDAdConfig> GetAdDataByInterface(string interfaceName) =>
        [.. dataList.Where(row => row.adInterface == interfaceName)];

    /// <summary>Letter case and blanks around the name do not matter.</summary>
    public static List<TDAdConfig> GetAdDataByPlatform(string platform) =>
        [.. dataList.Where(row => Normalised(row.adPlatform) == Normalised(platform))];

    public static List<TDAdConfig> GetAdDataByPlatformAndType(string platform, int adType) =>
        GetAdDataByPlatform(platform).FindAll(row => row.adType == adType);

    /// <summary>Replaces every row by the given units.</summary>
    public static void RefreshDataList(IEnumerable<AdsUnitConfig> units) => ReplaceRows(units.Select(ToRow));

    private static TDAdConfig ToRow(AdsUnitConfig unit) => new()
    {
        id = unit.Id,
        adType = unit.AdType,
        adInterface = unit.AdInterface,
        adPlatform = unit.AdPlatform,
        ecpm = unit.Ecpm,
        unitID = unit.UnitIDAndroid,
    };

    private static string Normalised(string platform) => platform.Trim().ToLowerInvariant();
}
