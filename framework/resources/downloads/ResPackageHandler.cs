/*
 * Puts HotUpdateRes.PREFIX_KEY before the asset name, with no separator added.
 */
namespace Ostrel;

/// <summary>Names downloadable files.</summary>
public static class ResPackageHandler
{
    public static string AssetName2ResName(string assetName) => HotUpdateRes.PREFIX_KEY + assetName;
}
