using System;
using System.Collections.Generic;
using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>
/// The asset-bundle catalogue: which bundle holds an asset, and which bundles a bundle needs. Lookups ask the
/// packages that <see cref="SwitchLanguage"/> made active, the earliest loaded first.
/// </summary>
public sealed class AssetDataTable : TSingleton<AssetDataTable>
{
    private const string LanguageFolder = "i18res";
    private const string SubPackageFolder = "subres";

    private readonly List<AssetDataPackage> m_ActiveAssetDataPackages = [];
    private readonly List<AssetDataPackage> m_AllAssetDataPackages = [];

    public IReadOnlyList<AssetDataPackage> allAssetDataPackages => m_AllAssetDataPackages;

    private IEnumerable<AssetDataPackage> NewestFirst => Enumerable.Reverse(m_AllAssetDataPackages);

    public void Reset()
    {
        m_AllAssetDataPackages.ForEach(package => package.Reset());
        m_AllAssetDataPackages.Clear();
        m_ActiveAssetDataPackages.Clear();
    }

    /// <summary>Loads one package, unless a newer one of its key is there. Select the language afterwards.</summary>
    public void LoadPackageFromFile(string? path)
    {
        if (string.IsNullOrEmpty(path) || AssetDataPackage.ReadFile(path) is not { } data)
            return;

        AssetDataPackage package = BuildAssetDataPackage(data, path);
        if (GetAssetDataPackage(package.key) is { } loaded)
        {
            if (package.buildTime < loaded.buildTime)
                return;
            m_AllAssetDataPackages.Remove(loaded);
        }
        m_AllAssetDataPackages.Add(package);
    }

    /// <summary>Activates the ordinary packages and the language packages of one language code.</summary>
    public void SwitchLanguage(string key)
    {
        m_ActiveAssetDataPackages.Clear();
        m_ActiveAssetDataPackages.AddRange(m_AllAssetDataPackages.Where(
            package => !package.key.Contains(LanguageFolder) || package.key.Contains($"[{key}]")));
        Log.i("AssetDataTable Switch 2 Language:{0}", key);
    }

    public AssetData? GetAssetData(string assetName)
    {
        foreach (AssetDataPackage package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetData(assetName) is { } entry)
                return entry;
        }
        return null;
    }

    /// <param name="assetName">In lower case, as the entries are keyed.</param>
    public string? GetAssetBundleName(string assetName, int index)
    {
        foreach (AssetDataPackage package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetBundleName(assetName, index, out string? name))
                return name;
        }
        Log.w("Failed GetAssetBundleName : {0} - Index:{1}", assetName, index);
        return null;
    }

    /// <summary>
    /// The name of the bundle that holds an asset or a scene; logs and gives null when there is none.
    /// </summary>
    public string? FindBundleOf(string assetName)
    {
        if (GetAssetData(assetName) is not { } entry)
        {
            Log.e("Not Find AssetData For Asset:{0}", assetName);
            return null;
        }

        string? bundle = GetAssetBundleName(entry.assetName.ToLowerInvariant(), entry.assetBundleIndex);
        if (!string.IsNullOrEmpty(bundle))
            return bundle;

        Log.e("Not Find AssetBundle In Config:{0}", entry.assetBundleIndex);
        return null;
    }

    public string? GetAssetBundlePath(string assetName)
    {
        foreach (AssetDataPackage package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetBundlePath(assetName, out string? path))
                return path;
        }
        Log.w("Failed GetAssetBundlePath : {0}", assetName);
        return null;
    }

    public string[]? GetAllDependenciesByUrl(string url)
    {
        string abName = ProjectPathConfig.AssetBundleUrl2Name(url);
        foreach (AssetDataPackage package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetBundleDepends(abName, out string[]? depends))
                return depends;
        }
        return null;
    }

    public ABUnit? GetABUnit(string name) =>
        NewestFirst.Select(package => package.GetABUnit(name)).FirstOrDefault(unit => unit != null);

    public List<ABUnit> GetAllABUnit() =>
        [.. NewestFirst.SelectMany(package => package.GetAllABUnit()).OfType<ABUnit>()];

    public AssetDataPackage? GetAssetDataPackage(string key) =>
        m_AllAssetDataPackages.FindLast(package => package.key == key);

    /// <summary>Records a bundle in the package that its path puts it in, which is made when missing.</summary>
    /// <returns>The bundle's index in that package, or -1.</returns>
    public int AddAssetBundleName(
        string? name, string[]? depends, string? md5, int fileSize, long buildTime, out AssetDataPackage? package)
    {
        package = null;
        (string key, string exportPath) = GetPackageKeyFromABName(name ?? "");
        if (key.Length == 0)
            return -1;

        package = GetAssetDataPackage(key);
        if (package == null)
        {
            package = new AssetDataPackage(key, exportPath, WallClock.Now.Ticks);
            m_AllAssetDataPackages.Add(package);
            Log.i("#Create Config Group:{0}", key);
        }
        return package.AddAssetBundleName(name, depends, md5, fileSize, buildTime);
    }

    public bool AddAssetData(string key, AssetData data)
    {
        if (GetAssetDataPackage(key) is { } package)
            return package.AddAssetData(data);

        Log.e("Not Find Group:{0}", key);
        return false;
    }

    public AssetDataPackage BuildAssetDataPackage(AssetDataPackage.SerializeData data, string path) => new(data, path);

    public void Save(string outFolder) => m_AllAssetDataPackages.ForEach(package => package.Save(outFolder));

    public void Dump()
    {
        Log.i("#DUMP AssetDataTable BEGIN");
        m_AllAssetDataPackages.ForEach(package => package.Dump());
        Log.i("#DUMP AssetDataTable END");
    }

    /// <summary>"ui/common" belongs to the package "ui", and "ui/i18res/cn/panels" to "ui/i18res/[cn]".</summary>
    private static (string Key, string ExportPath) GetPackageKeyFromABName(string name)
    {
        string top = name.Split('/')[0];
        if (top == name)
            return (top, top);
        return SpecialFolderProcess(name, name.Contains(LanguageFolder) ? LanguageFolder : SubPackageFolder)
            ?? (top, top);
    }

    /// <summary>The package of one variant below a special folder; none when the name has no variant there.</summary>
    private static (string Key, string ExportPath)? SpecialFolderProcess(string name, string word)
    {
        int wordAt = name.IndexOf(word, StringComparison.Ordinal);
        if (wordAt < 0)
            return null;
        string head = name[..Math.Min(name.Length, wordAt + word.Length + 1)];
        string variant = name[head.Length..].Split('/')[0];
        return variant.Length == 0 ? null : ($"{head}[{variant}]", head + variant);
    }
}
