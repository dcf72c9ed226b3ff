using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Linq;

namespace Tern.Assets;

/// <summary>A zip file of pictures, sounds and texts, each found by its path or by its bare file name.</summary>
public sealed class AssetBundle : Asset
{
    private readonly Dictionary<string, byte[]> m_Files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Asset> m_Loaded = [];

    /// <summary>Reads the whole bundle, on any thread.</summary>
    /// <exception cref="InvalidDataException">The stream holds no zip file.</exception>
    public AssetBundle(Stream stream)
    {
        using var zip = new ZipArchive(stream);
        foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
        {
            using var content = new MemoryStream();
            using (var source = entry.Open())
                source.CopyTo(content);
            m_Files[entry.FullName] = content.ToArray();
        }
    }

    public IReadOnlyList<string> AssetPaths => [.. m_Files.Keys];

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
        DestroyNow();
    }
}
