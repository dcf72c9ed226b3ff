/*
 * Translates banner sizes to and from native ids through one table, and native ids to load modes;
 * input that is not recognised gets a fallback, not an exception.
 */
using System;
using System.Collections.Generic;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The ids that both native libraries use for banner sizes and load modes.</summary>
internal static class NativeCodes
{
    private const int SmartBannerCode = -1;

    /// <summary>
    /// Keep the codes unique, as ToBannerAdSize returns the first match. A size without an entry is
    /// sent as -1.
    /// </summary>
    private static readonly Dictionary<BannerAdSize, int> sBannerCodes = new()
    {
        [BannerAdSize.BANNER_320_50] = 1,
        [BannerAdSize.BANNER_300_250] = 2,
        [BannerAdSize.BANNER_320_100] = 3,
        [BannerAdSize.BANNER_468_60] = 34,
        [BannerAdSize.BANNER_728_90] = 11,
    };

    public static int FromBannerAdSize(BannerAdSize size) => sBannerCodes.GetValueOrDefault(size, SmartBannerCode);

    public static BannerAdSize ToBannerAdSize(int code)
    {
        foreach (var (size, sizeCode) in sBannerCodes)
        {
            if (sizeCode == code)
                return size;
        }

        // An unlisted code such as 7 ends here, while 34 has already returned BANNER_468_60.
        return BannerAdSize.BANNER_320_50;
    }

    /// <summary>
    /// 2 gives Parallel; 0 or 9, not being defined, gives Serial.
    /// </summary>
    public static LoadMode.Mode ToLoadMode(int id) =>
        Enum.IsDefined((LoadMode.Mode)id) ? (LoadMode.Mode)id : LoadMode.Mode.Serial;
}
