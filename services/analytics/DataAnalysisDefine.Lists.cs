/*
 * Holds two lists of ad networks and a table of language names by ratio. An entry's position is
 * its index, so inserting or moving one renumbers those after it. GetPlatformIndexByLusdkIndex
 * translates from the second list to the first by name, so a network must be spelled alike in
 * both. The ratio table keeps its order of insertion: a walk from the top meets English under 1
 * before it meets it under 0.6.
 */
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using static Ostrel.SystemLanguage;

namespace Ostrel;

public static partial class DataAnalysisDefine
{
    /// <summary>
    /// Stands at 0 in LusdkPlatformList and at 37 in PLATFORMLIST. It must stay in the latter, or
    /// the fallback below would return -1.
    /// </summary>
    private const string UnknownPlatform = "unknown";

    /// <summary>The ad networks, by platform index.</summary>
    public static readonly ImmutableArray<string> PLATFORMLIST =
    [
        "mopub", "adx", "admob", "facebook", "applovin", "max", "engineads", "fyber", "ironsource", "adcolony",
        "chartboost", "vungle", "displayio", "alt", "senjoy", "appnext", "bat", "inmobi", "inneractive", "csj",
        "gdt", "spread", "dspmob", "lumob", "360", "4399", "baidu", "mobvista", "oppo", "vivo",
        "xiaomi", "creative", "duadplatform", "amazon", "flurry", "tapjoy", "nend", UnknownPlatform, "adgeneration",
        "maio", "aligames",
    ];

    /// <summary>The ad networks, as the publisher's SDK numbers them.</summary>
    public static readonly ImmutableArray<string> LusdkPlatformList =
    [
        UnknownPlatform, "adcolony", "admob", "applovin", "chartboost", "facebook", "ironsource", "mopub", "engineads",
        "marketplace", "fyber", "inmobi", "vungle", "dfp", "creative", "duadplatform", "baidu", "displayio", "csj",
        "gdt", "amazon", "flurry", "tapjoy", "360", "xiaomi", "4399", "oppo", "vivo", "mobvista", "nend",
        "adgeneration", "maio", "aligames", "criteo", "zhonghuiads", "tms", "five", "kuaishou", "imobile", "pangle",
    ];

    /// <summary>The names of device languages by ratio, highest first. A language's first ratio counts.</summary>
    public static readonly IReadOnlyDictionary<float, IReadOnlyList<string>> countryRatioDic =
        new OrderedDictionary<float, IReadOnlyList<string>>
        {
            [1f] = Names(Dutch, English, German, Swedish, German, Dutch, Japanese, Norwegian, Danish),
            [0.6f] = Names(ChineseTraditional, Icelandic, English, French, Finnish, Spanish),
            [0.36f] = Names(Korean, Spanish, Portuguese, Estonian, Slovenian, Latvian, Italian, Greek, Bulgarian),
            [0.1f] = Names(
                Romanian, Belarusian, Polish, Slovak, Czech, SerboCroatian, Indonesian, Hungarian, Russian, Ukrainian),
        };

    /// <summary>The platform index of a network of the publisher's SDK, or else that of "unknown".</summary>
    public static int GetPlatformIndexByLusdkIndex(int index)
    {
        // Index 3 is "applovin", which stands at 4 in PLATFORMLIST. An index that is negative or
        // past the end gives null and so counts as unknown.
        int found = PLATFORMLIST.IndexOf(LusdkPlatformList.ElementAtOrDefault(index) ?? UnknownPlatform);
        // Some names occur only in the publisher's list: index 9, "marketplace", is not found and
        // gives 37.
        return found >= 0 ? found : PLATFORMLIST.IndexOf(UnknownPlatform);
    }

    /// <summary>
    /// The table holds text, so a lookup must compare with the language's ToString. Repeated
    /// languages stay in the row, as German and Dutch do under 1.
    /// </summary>
    private static string[] Names(params SystemLanguage[] languages) =>
        [.. languages.Select(language => language.ToString())];
}
