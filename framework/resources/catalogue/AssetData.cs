namespace Ostrel;

/// <summary>One name in the catalogue: what it is (an <see cref="eResType"/>) and which bundle holds it.</summary>
public sealed class AssetData(string assetName, short assetType, int abIndex)
{
    public AssetData() : this("", eResType.kAssetBundle, 0)
    {
    }

    public string assetName { get; set; } = assetName;

    /// <summary>The bundle's position in the list of its package.</summary>
    public int assetBundleIndex { get; set; } = abIndex;

    public short assetType { get; set; } = assetType;
}
