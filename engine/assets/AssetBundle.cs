using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Linq;

namespace Tern.Assets;

/// <summary>A zip file of pictures, sounds and texts, each found by its path or by its bare file name.</summary>
public sealed class AssetBundle : Asset
{
    private static readonly HashSet<AssetBundle> s_Open = [];

    private readonly Dictionary<string, byte[]> m_Files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Asset> m_Loaded = [];

    static AssetBundle() => StaticState.OnReset(() =>
    {
        lock (s_Open)
            s_Open.Clear();
    });

    /// <summary>Reads the whole bundle, on any thread.</summary>
    /// <exception cref="InvalidDataException">The stream holds no zip file.</exception>
    public AssetBundle(Stream stream)
        : this(stream, _ => { })
    {
    }

    private AssetBundle(Stream stream, Action<float> progress)
    {
        using var zip = new ZipArchive(stream);
        var entries = zip.Entries.Where(entry => entry.Name != "").ToList();
        foreach (var entry in entries)
        {
            using var content = new MemoryStream();
            using (var source = entry.Open())
                source.CopyTo(content);
            m_Files[entry.FullName] = content.ToArray();
            progress((float)m_Files.Count / entries.Count);
        }
        lock (s_Open)
            s_Open.Add(this);
    }

    public IReadOnlyList<string> AssetPaths => [.. m_Files.Keys];

    /// <summary>
    /// Reads a bundle on a background thread and closes the stream. The request holds no bundle when there is no
    /// stream, or it holds no zip file or cannot be read.
    /// </summary>
    public static AssetRequest<AssetBundle> CreateAsync(Stream? stream) => AssetRequest<AssetBundle>.InBackground(
        "Bundle", progress =>
        {
            if (stream == null)
                return null;
            using (stream)
            {
                try
                {
                    return new AssetBundle(stream, progress);
                }
                catch (Exception exception) when (exception is InvalidDataException or IOException)
                {
                    GameConsole.Warning($"A bundle could not be read: {exception.Message}");
                    return null;
                }
            }
        });

    public Asset? Load(string name)
    {
        string? path = m_Files.Keys.FirstOrDefault(path => Is(path) || Is(Path.GetFileNameWithoutExtension(path)));
        if (path == null)
            return null;
        if (m_Loaded.TryGetValue(path, out var known) && known.IsAlive())
            return known;
        if (AssetFile.Decode(path, m_Files[path]) is not { } asset)
            return null;
        asset.Name = Path.GetFileNameWithoutExtension(path);
        return m_Loaded[path] = asset;

        bool Is(string text) => text.Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Loads an asset in a step of the next frame; the request holds none when the bundle lacks it.</summary>
    public AssetRequest<Asset> LoadAsync(string name) =>
        AssetRequest<Asset>.OnNextFrame(() => IsDestroyed ? null : Load(name));

    /// <summary>Destroys the bundle, and on request what was loaded from it.</summary>
    public void Unload(bool destroyAssets)
    {
        if (destroyAssets)
        {
            foreach (var asset in m_Loaded.Values)
                asset.DestroyNow();
        }
        m_Files.Clear();
        m_Loaded.Clear();
        lock (s_Open)
            s_Open.Remove(this);
        DestroyNow();
    }

    /// <summary>Makes every open bundle forget that it loaded an asset, so that its next load decodes it anew.</summary>
    internal static void Forget(EngineObject asset)
    {
        lock (s_Open)
        {
            foreach (var bundle in s_Open)
            {
                foreach (string path in bundle.m_Loaded.Where(pair => pair.Value == asset).Select(pair => pair.Key)
                    .ToList())
                    bundle.m_Loaded.Remove(path);
            }
        }
    }
}
