using System.Collections.Generic;

namespace Ostrel;

/// <summary>Compares two catalogues.</summary>
public static class ABUnitHelper
{
    /// <summary>The bundles of the new catalogue that differ from the old one's and were built later.</summary>
    /// <param name="addNew">Whether bundles that the old catalogue lacks count as well.</param>
    public static List<ABUnit>? CalculateLateList(AssetDataTable? oldData, AssetDataTable? newData, bool addNew)
    {
        if (oldData == null || newData == null)
            return null;

        List<ABUnit> units = newData.GetAllABUnit();
        units.Reverse();
        return units.FindAll(unit => oldData.GetABUnit(unit.abName) is { } old
            ? old.md5 != unit.md5 && old.buildTime < unit.buildTime
            : addNew);
    }
}
