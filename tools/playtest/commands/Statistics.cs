using System.Collections.Generic;
using System.Linq;

namespace Kestrow.Playtest;

/// <summary>Sums up measurements.</summary>
public static class Statistics
{
    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    /// <summary>The value below which a share of the values lies; 0 when there are none.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : sorted[int.Min((int)(share * sorted.Length), sorted.Length - 1)];
    }
}
