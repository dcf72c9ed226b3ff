using System.Collections.Generic;
using System.Globalization;

namespace Ostrel;

/// <summary>The thresholds of a row of milestones, by country.</summary>
internal sealed class TierThresholds
{
    private readonly Dictionary<string, int[]> m_ByCountry = [];

    /// <summary>
    /// Reads one text such as "id=32|en=40" for each tier. Malformed pairs are skipped, and a country that a tier
    /// leaves out has 0 there.
    /// </summary>
    public TierThresholds(params object[] tiers)
    {
        for (int tier = 0; tier < tiers.Length; tier++)
        {
            foreach (string pair in $"{tiers[tier]}".Split('|'))
            {
                if (pair.Split('=') is not [var country, var number, ..]
                    || !int.TryParse(number, CultureInfo.InvariantCulture, out int threshold))
                    continue;
                FirstCountry ??= country;
                m_ByCountry.TryAdd(country, new int[tiers.Length]);
                m_ByCountry[country][tier] = threshold;
            }
        }
    }

    public string? FirstCountry { get; }

    public bool IsEmpty => FirstCountry == null;

    /// <summary>The thresholds for the player's language, else a fallback's, else the first country's.</summary>
    public int[] ForPlayer(string? fallbackCountry = null) =>
        Find(I18Mgr.S.langugePrefix) ?? Find(fallbackCountry) ?? Find(FirstCountry) ?? [];

    private int[]? Find(string? country) => country == null ? null : m_ByCountry.GetValueOrDefault(country);
}
