using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Text;
using Kestrow.Testing;
using Tern;
using Tern.Assets;

namespace Ostrel.Tests;

/// <summary>Makes built-in resources, bundles and catalogues for a test, and records what listeners hear.</summary>
public abstract class ResourceTest : EngineTest
{
    protected List<string> Heard { get; } = [];

    protected List<string> Errors => Logged(Severity.Error);

    protected static string DownloadedBundles => FilePath.persistentDataPath4Res + ProjectPathConfig.abRelativePath;

    /// <summary>
    /// Registers a built-in resource, a text unless a builder is given, and returns its resource name.
    /// </summary>
    protected static string BuiltIn(string path, Func<EngineObject>? build = null)
    {
        BuiltInResources.Register(path, build ?? (() => new TextAsset(path)));
        return InternalRes.PREFIX_KEY + path;
    }

    protected static void WriteFile(string path, string text) => SafeFile.Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Keeps a file from being opened by anyone else, as another program that holds it would.</summary>
    protected static FileStream Lock(string path) => new(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

    protected static void WriteZip(string path, params IEnumerable<(string Name, byte[] Content)> entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (name, content) in entries)
        {
            using var entry = zip.CreateEntry(name).Open();
            entry.Write(content);
        }
    }

    /// <summary>
    /// Writes bundles and their catalogues as a build would. Each asset is a text: the name of its bundle.
    /// </summary>
    protected static void Export(string folder, params Bundle[] bundles)
    {
        var catalogue = new AssetDataTable();
        foreach (var bundle in bundles)
        {
            int index = catalogue.AddAssetBundleName(
                bundle.Name, bundle.Needs, bundle.Md5, 1, bundle.Built, out var package);
            foreach (string asset in bundle.Assets)
                package!.AddAssetData(new AssetData(asset, bundle.Kind, index));
            if (bundle.HasFile)
                WriteZip(folder + bundle.Name, bundle.Assets.Select(asset => ($"art/{asset}.txt", Bytes(bundle.Name))));
        }
        catalogue.Save(folder);
    }

    protected static void Install(params Bundle[] bundles)
    {
        Export(DownloadedBundles, bundles);
        ResMgr.S.InitResMgr();
    }

    protected static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    protected void Hear(bool result, IRes res) => Heard.Add($"{res.name} {(result ? "loaded" : "failed")}");

    protected void HearDone() => Heard.Add("done");

    protected ResLoader LoaderOf(params string[] names)
    {
        var loader = ResLoader.Allocate("Test");
        foreach (string name in names)
            loader.Add2Load(name, Hear);
        return loader;
    }

    protected void LoadToTheEnd(ResLoader loader)
    {
        bool isDone = false;
        loader.LoadAsync(() => isDone = true);
        PumpUntil(() => isDone);
    }

    protected sealed record Bundle(string Name, params string[] Assets)
    {
        public string[]? Needs { get; init; }
        public bool HasFile { get; init; } = true;
        public short Kind { get; init; } = eResType.kABAsset;
        public string Md5 { get; init; } = "sum";
        public long Built { get; init; }
    }
}
