/*
 * Builds native objects from API values on the way down, and event arguments from native handles
 * on the way up. The To methods create a native object first and then fill in what the input has,
 * so a missing optional part leaves it unfilled and does not make the result 0. Nothing here
 * releases the handles: they pass to the caller.
 */
using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Converts between the API's values and the handles of the iOS library.</summary>
public static class Utils
{
    // A custom view has no native counterpart.
    private static readonly (Func<InteractiveArea, bool> Has, Action<nint> Add)[] sInteractiveViews =
    [
        (area => area.HasTitle(), ZXADAddInteractiveAreaTitle),
        (area => area.HasSubTitle(), ZXADAddInteractiveAreaSubTitle),
        (area => area.HasBody(), ZXADAddInteractiveAreaBody),
        (area => area.HasAdvertiser(), ZXADAddInteractiveAreaAdvertiser),
        (area => area.HasCallToAction(), ZXADAddInteractiveAreaCallToAction),
        (area => area.HasIconLayout(), ZXADAddInteractiveAreaIcon),
        (area => area.HasMediaViewLayout(), ZXADAddInteractiveAreaMediaView),
        (area => area.HasAdChoicesLayout(), ZXADAddInteractiveAreaAdChoices),
        (area => area.HasRatingView(), ZXADAddInteractiveAreaRatingView),
        (area => area.HasRatingTextView(), ZXADAddInteractiveAreaRatingLabel),
        (area => area.HasPrice(), ZXADAddInteractiveAreaPrice),
        (area => area.HasStore(), ZXADAddInteractiveAreaStore),
        (area => area.HasRootLayout(), ZXADAddInteractiveAreaRootView),
    ];

    public static BannerAdSize FromOCBannerAdSize(int adSizeId) => NativeCodes.ToBannerAdSize(adSizeId);

    /// <summary>
    /// Only wraps the handle; the line item's fields are not read here.
    /// </summary>
    public static AdEventArgs GenerateAdEventArgs(nint lineItem) =>
        new() { LineItem = new LineItem(new LineItemClient(lineItem)) };

    /// <summary>
    /// Errors arrive as a plain code and message, so no native handle is involved.
    /// </summary>
    public static AdFailedToLoadEventArgs GenerateAdFailedToLoadEventArgs(int errorCode, string? errorMessage) =>
        new() { AdError = new AdError(new AdErrorClient(errorCode, errorMessage)) };

    /// <summary>What the formats that grant rewards pass on with a reward: the line item and the reward.</summary>
    public static RewardedEventArgs GenerateRewardedEventArgs(nint lineItem, string? rewardType, int amount) =>
        new()
        {
            LineItem = new LineItem(new LineItemClient(lineItem)),
            RewardItem = new RewardItem(new RewardItemClient(rewardType, amount)),
        };

    public static nint ToNativeAdLayout(NativeAdLayout layout)
    {
        nint handle = ZXADCreateNativeAdLayout(layout.GetLayout());
        // The interactive area is optional; without one the layout goes back with no views marked.
        if (layout.GetInteractiveArea() is not { } area)
            return handle;

        // Walks the table that pairs each test with its native call. An area with only a title and
        // a store runs 13 tests and makes two add calls. To support a further view, add a pair to
        // the table and leave this loop alone.
        foreach (var (has, add) in sInteractiveViews)
        {
            if (has(area))
                add(handle);
        }

        return handle;
    }

    public static nint ToNetworkConfigs(NetworkConfigs? networkConfigs)
    {
        // Created even when the input is null, so the caller gets an empty configuration object to
        // pass on.
        nint handle = ZXADCreateNetworkConfigs();
        foreach (var config in networkConfigs?.GetConfigList() ?? [])
        {
            // Skips null entries, which have no native form to convert: of three entries with a
            // null in the middle, two are added.
            if (config is not null)
                ZXADAddNetworkConfig(handle, config.ToiOSIntPrt());
        }

        return handle;
    }

    public static nint ToSegment(Segment? segment)
    {
        nint handle = ZXADCreateSegment();
        // Only the channel crosses to iOS. A null segment gives a native segment whose channel was
        // never set.
        if (segment is not null)
            ZXADSetSegmentChannel(handle, segment.GetChannel());

        return handle;
    }
}
