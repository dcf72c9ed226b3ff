using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>
/// What the milestone managers share: the stored moment of the first start, the eCPM that a report carries, and the
/// remote tier strings, such as "id=32|en=40", one per tier.
/// </summary>
internal static class MilestoneRecords
{
    /// <summary>An eCPM is the dollars that this many impressions earn.</summary>
    public const float ImpressionsPerEcpm = 1000;

    public const float DayCheckSeconds = 60;
    public const int Endless = -1;

    /// <summary>The moment stored under a key: now when there is none, null when it cannot be read.</summary>
    public static DateTime? LoadMoment(string key) => Preferences.GetString(key) switch
    {
        "" => WallClock.Now,
        var text => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var moment) ? moment : null,
    };

    public static void StoreMoment(string key, DateTime moment) =>
        Preferences.SetString(key, moment.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The eCPM that a report carries. The number is taken as it is, not through the device's number format, which
    /// would turn a fraction into 0 where the decimal mark is a comma; what is unknown (negative) counts 0.
    /// </summary>
    public static float EcpmOf(object? report)
    {
        float ecpm = report switch
        {
            double number => (float)number,
            float number => number,
            _ => Helper.String2Float(Convert.ToString(report, CultureInfo.InvariantCulture)),
        };
        return float.IsFinite(ecpm) && ecpm > 0 ? ecpm : 0;
    }

    /// <summary>
    /// Enters each tier's thresholds by country. A country that a tier leaves out has 0 there; a pair without a
    /// number is skipped. The first country met becomes the fallback, unless there is one already.
    /// </summary>
    public static void ParseTiers(List<string> tiers, Dictionary<string, List<int>> byCountry, ref string fallback)
    {
        for (int tier = 0; tier < tiers.Count; tier++)
        {
            foreach (string pair in tiers[tier].Split('|'))
            {
                if (pair.Split('=') is not [var country, var number, ..]
                    || !int.TryParse(number, CultureInfo.InvariantCulture, out int threshold))
                    continue;
                if (!byCountry.TryGetValue(country, out var thresholds))
                {
                    byCountry[country] = thresholds = [.. new int[tiers.Count]];
                    if (fallback == "")
                        fallback = country;
                }

                thresholds[tier] = threshold;
            }
        }
    }

    /// <summary>The thresholds for the player's language, else the fallback's, else the first country's.</summary>
    public static List<int> ForPlayer(Dictionary<string, List<int>> byCountry, string fallback) =>
        byCountry.GetValueOrDefault(I18Mgr.S.langugePrefix ?? "")
        ?? byCountry.GetValueOrDefault(fallback)
        ?? byCountry.Values.FirstOrDefault()
        ?? [];
}
