/*
 * Ties each ad format to the number that getType returns and to the name that messages print. As a
 * record it compares by value, Id and Name together.
 */
namespace Kestrow.Platform;

/// <summary>An ad format, by the library's number for it.</summary>
public sealed record ZxAdType(int Id, string Name)
{
    public static readonly ZxAdType Banner = new(1, nameof(Banner));
    public static readonly ZxAdType Interstitial = new(2, nameof(Interstitial));
    /// <summary>
    /// The numbers skip 3, so an id cannot be worked out from the position in this list.
    /// </summary>
    public static readonly ZxAdType RewardedVideo = new(4, nameof(RewardedVideo));
    public static readonly ZxAdType MixView = new(5, nameof(MixView));
    public static readonly ZxAdType MixFullScreen = new(6, nameof(MixFullScreen));
    public static readonly ZxAdType Splash = new(7, nameof(Splash));

    public int getType() => Id;

    public override string ToString() => Name;
}
