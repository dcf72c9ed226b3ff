using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.InteropServices;
using Tern.Graphics;

namespace Tern.UI;

/// <summary>Rasterised texts or pictures. Beyond a budget of bytes, those unseen for longest are destroyed.</summary>
internal sealed class RasterCache<TKey>(long budget) where TKey : notnull
{
    private readonly Dictionary<TKey, (Raster Raster, int LastFrame)> m_Entries = [];
    private long m_Bytes;

    public Raster Get(in TKey key, Func<TKey, Raster> rasterise)
    {
        if (!m_Entries.ContainsKey(key))
            Add(key, rasterise(key));
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(m_Entries, key);
        entry.LastFrame = GameTime.Frame;
        return entry.Raster;
    }

    public void Clear()
    {
        foreach (var entry in m_Entries.Values)
            entry.Raster.Texture.DestroyNow();
        m_Entries.Clear();
        m_Bytes = 0;
    }

    private static long BytesOf(Raster raster) =>
        (long)raster.Texture.Width * raster.Texture.Height * Texture.BytesPerPixel;

    private void Add(in TKey key, Raster raster)
    {
        m_Bytes += BytesOf(raster);
        if (m_Bytes > budget)
            Trim();
        m_Entries.Add(key, (raster, GameTime.Frame));
    }

    // Down to half, so that a counter that changes every frame does not sort the cache every frame.
    private void Trim()
    {
        foreach (var (key, entry) in m_Entries.OrderBy(pair => pair.Value.LastFrame).ToList())
        {
            if (m_Bytes <= budget / 2 || entry.LastFrame >= GameTime.Frame - 1)
                return;
            m_Entries.Remove(key);
            m_Bytes -= BytesOf(entry.Raster);
            entry.Raster.Texture.DestroyNow();
        }
    }
}
