using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Kestrow.Desktop;

/// <summary>
/// Keeps the device's copies of assets. Nobody has to release one: it goes when its asset has been collected.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> m_Copies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> m_Owned = [];

    public int Count => m_Owned.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (m_Copies.TryGetValue(asset, out TCopy? copy))
                return copy;

            copy = create(asset);
            m_Copies.Add(asset, copy);
            m_Owned.Add((new WeakReference<TAsset>(asset), copy));
            return copy;
        }
    }

    /// <summary>Frees the copies of assets that have been collected or that <paramref name="isSpent"/> picks.</summary>
    public void Sweep(Predicate<TAsset> isSpent)
    {
        for (int i = m_Owned.Count - 1; i >= 0; i--)
        {
            if (m_Owned[i].Asset.TryGetTarget(out TAsset? asset))
            {
                if (!isSpent(asset))
                    continue;
                m_Copies.Remove(asset);
            }

            m_Owned[i].Copy.Dispose();
            m_Owned.RemoveAt(i);
        }
    }

    public void Dispose() => Sweep(static _ => true);
}
