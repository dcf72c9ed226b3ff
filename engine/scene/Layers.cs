using System;
using System.Collections.Generic;

namespace Tern;

/// <summary>The 32 named layers by which cameras, rays and collisions tell objects apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int Count = 32;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private const int BuiltInCount = 2;

    private static readonly List<string> s_Names = ["Default", "UI"];

    static Layers() => StaticState.OnReset(() => s_Names.RemoveRange(BuiltInCount, s_Names.Count - BuiltInCount));

    /// <summary>The number of a layer, which is added if it is new.</summary>
    public static int Define(string name)
    {
        if (Find(name) is >= 0 and var known)
            return known;
        if (s_Names.Count == Count)
            throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
        s_Names.Add(name);
        return s_Names.Count - 1;
    }

    /// <summary>The number of a layer, or -1.</summary>
    public static int Find(string name) => s_Names.IndexOf(name);

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            if (Find(name) is >= 0 and var layer)
                mask |= 1 << layer;
        }
        return mask;
    }
}
