using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Text;

namespace Ostrel;

/// <summary>
/// The bundles that were exported together, and the assets in them. One catalogue file holds one package.
/// </summary>
public sealed class AssetDataPackage
{
    private string m_Key = "";
    private long m_BuildTime;
    private readonly string m_ExportPath = "";
    private readonly string m_FolderPath = "";
    private List<ABUnit?> m_ABUnitArray = [];
    private Dictionary<string, AssetData>? m_AssetDataMap;

    /// <summary>Makes an empty package, to be filled and saved.</summary>
    public AssetDataPackage(string key, string exportPath, long buildTime)
    {
        m_Key = key;
        m_ExportPath = exportPath;
        m_BuildTime = buildTime;
    }

    /// <summary>Makes a package from its stored form, which was read from <paramref name="path"/>.</summary>
    public AssetDataPackage(SerializeData? data, string path)
    {
        m_FolderPath = path;
        SetSerizlizeData(data);
    }

    public string key => m_Key;

    public long buildTime => m_BuildTime;

    /// <summary>The folder of the package's catalogue file, relative to the export root.</summary>
    public string exportPath => m_ExportPath;

    public void SetSerizlizeData(SerializeData? data)
    {
        if (data == null)
            return;

        m_Key = data.key;
        m_BuildTime = data.buildTime;
        m_ABUnitArray = [.. data.abUnitArray ?? []];
        if (data.assetDataArray == null)
            return;

        m_AssetDataMap = [];
        // A null element keeps the places of the others; there is nothing to look up under it.
        foreach (AssetData? entry in data.assetDataArray)
        {
            if (entry != null)
                AddAssetData(entry);
        }
    }

    public SerializeData GetSerializeData() => new()
    {
        key = key,
        buildTime = buildTime,
        abUnitArray = [.. m_ABUnitArray],
        assetDataArray = m_AssetDataMap == null ? [] : [.. m_AssetDataMap.Values],
    };

    public void LoadFromFile(string path)
    {
        if (ReadFile(path) is not { } data)
            return;

        Reset();
        SetSerizlizeData(data);
    }

    public void Save(string outFolder)
    {
        string path = $"{outFolder}{exportPath}/{ProjectPathConfig.abConfigfileName}";
        Directory.CreateDirectory(PathHelper.GetFolderPath(path));
        if (SerializeHelper.SerializeBinary(path, GetSerializeData()))
            Log.i("Success Save AssetDataTable:{0}", path);
        else
            Log.e("Failed Save AssetDataTable:{0}", path);
    }

    public void Reset()
    {
        m_ABUnitArray.Clear();
        m_AssetDataMap?.Clear();
    }

    /// <summary>The entry of a name, in any letter case.</summary>
    public AssetData? GetAssetData(string name) => m_AssetDataMap?.GetValueOrDefault(name.ToLowerInvariant());

    /// <returns>False when the name is taken; the first entry stays.</returns>
    public bool AddAssetData(AssetData data)
    {
        m_AssetDataMap ??= [];
        string name = data.assetName.ToLowerInvariant();
        if (name.EndsWith(' '))
            Log.e("Asset Name Is InValid:{0}", name);

        if (m_AssetDataMap.TryAdd(name, data))
            return true;

        ReportDuplicate(m_AssetDataMap[name], data);
        return false;
    }

    /// <returns>The bundle's index, or -1 for an empty name.</returns>
    public int AddAssetBundleName(string? name, string[]? depends, string? md5, int fileSize, long buildTime)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        if (GetAssetData(name) is { } existing)
            return existing.assetBundleIndex;

        int index = m_ABUnitArray.Count;
        m_ABUnitArray.Add(new ABUnit(name, depends, md5, fileSize, buildTime));
        AddAssetData(new AssetData(name, eResType.kAssetBundle, index));
        return index;
    }

    public int GetAssetBundleIndex(string name)
    {
        int index = m_ABUnitArray.FindIndex(unit => unit?.abName == name);
        if (index < 0)
            Log.w("Failed Find AssetBundleIndex By Name:{0}", name);
        return index;
    }

    /// <param name="assetName">In lower case, as the entries are keyed.</param>
    public bool GetAssetBundleName(string assetName, int index, [NotNullWhen(true)] out string? result)
    {
        result = m_AssetDataMap?.ContainsKey(assetName) == true ? UnitAt(index)?.abName : null;
        return result != null;
    }

    /// <summary>The bundle of that name, or the one that holds the asset of that name.</summary>
    public ABUnit? GetABUnit(string assetName) =>
        GetAssetData(assetName) is { } entry ? UnitAt(entry.assetBundleIndex) : null;

    public IReadOnlyList<ABUnit?> GetAllABUnit() => m_ABUnitArray;

    public bool GetAssetBundleDepends(string abName, out string[]? result)
    {
        ABUnit? unit = GetABUnit(abName);
        result = unit?.abDepends;
        return unit != null;
    }

    public bool GetAssetBundlePath(string assetName, [NotNullWhen(true)] out string? result)
    {
        result = GetABUnit(assetName) is { } unit ? m_FolderPath + unit.abName : null;
        return result != null;
    }

    public void Dump()
    {
        var text = new StringBuilder().AppendLine($"#DUMP AssetDataGroup :{key}");
        AppendSection(m_ABUnitArray);
        if (m_AssetDataMap != null)
            AppendSection(m_AssetDataMap.Keys);
        Log.i("{0}", text.Append("#DUMP AssetDataGroup END"));

        void AppendSection(IEnumerable<object?> lines)
        {
            text.AppendLine(" #DUMP AssetBundleNameArray BEGIN");
            foreach (object? line in lines)
                text.Append(line).AppendLine();
            text.AppendLine(" #DUMP AssetBundleNameArray END");
        }
    }

    /// <summary>Reads a catalogue file; logs and gives null when that fails.</summary>
    internal static SerializeData? ReadFile(string path)
    {
        object? stored = SerializeHelper.DeserializeBinary(FileMgr.S.OpenReadStream(path));
        if (stored == null)
            Log.e("Failed Deserialize AssetDataTable:{0}", path);
        else if (stored is not SerializeData)
            Log.e("Failed Load AssetDataTable:{0}", path);
        return stored as SerializeData;
    }

    private ABUnit? UnitAt(int index) => index >= 0 && index < m_ABUnitArray.Count ? m_ABUnitArray[index] : null;

    private void ReportDuplicate(AssetData first, AssetData second)
    {
        const string Message = "Already Add AssetData :{0} \n OldAB:{1}      NewAB:{2}";
        string oldBundle = UnitAt(first.assetBundleIndex)?.abName ?? "";
        string newBundle = UnitAt(second.assetBundleIndex)?.abName ?? "";

        // Atlases and animations share names as a matter of course.
        if (second.assetName.EndsWith("spritesdata", StringComparison.Ordinal) || oldBundle.Contains("anim"))
            Log.w(Message, second.assetName, oldBundle, newBundle);
        else
            Log.e(Message, second.assetName, oldBundle, newBundle);
    }

    /// <summary>The stored form of a package.</summary>
    public sealed class SerializeData
    {
        private string m_Key = "";
        private ABUnit?[]? m_ABUnitArray;
        private AssetData?[]? m_AssetDataArray;
        private long m_BuildTime;

        public string key
        {
            get => m_Key;
            set => m_Key = value;
        }

        public ABUnit?[]? abUnitArray
        {
            get => m_ABUnitArray;
            set => m_ABUnitArray = value;
        }

        public AssetData?[]? assetDataArray
        {
            get => m_AssetDataArray;
            set => m_AssetDataArray = value;
        }

        public long buildTime
        {
            get => m_BuildTime;
            set => m_BuildTime = value;
        }
    }
}
