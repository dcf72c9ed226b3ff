namespace Ostrel;

/// <summary>One name in the catalogue: what it is (an <see cref="eResType"/>) and which bundle holds it.</summary>
public sealed class AssetData(string assetName, short assetType, int abIndex)
{
    private string m_AssetName = assetName;
    private int m_AbIndex = abIndex;
    private short m_AssetType = assetType;

    public AssetData() : this("", eResType.kAssetBundle, 0)
    {
    }

    public string assetName
    {
        get => m_AssetName;
        set => m_AssetName = value;
    }

    /// <summary>The bundle's position in the list of its package.</summary>
    public int assetBundleIndex
    {
        get => m_AbIndex;
        set => m_AbIndex = value;
    }

    public short assetType
    {
        get => m_AssetType;
        set => m_AssetType = value;
    }
}
