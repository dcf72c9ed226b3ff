using System;

namespace Tern;

/// <summary>The 32 named layers by which cameras, rays and collisions tell objects apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Count = 32;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private static string?[] s_Names = BuiltInNames();

    static Layers() => StaticState.OnReset(() => s_Names = BuiltInNames());

    /// <summary>
    /// The number of a layer, which is added if it is new. New layers count down from the top, away from the low
    /// numbers that callers use as constants.
    /// </summary>
    public static int Define(string name)
    {
        if (Find(name) is >= 0 and var known)
            return known;
        int free = Array.LastIndexOf(s_Names, null);
        if (free < 0)
            throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
        s_Names[free] = name;
        return free;
    }

    /// <summary>The number of a layer, or -1.</summary>
    public static int Find(string name) => Array.IndexOf(s_Names, name);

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

    private static string?[] BuiltInNames()
    {
        var names = new string?[Count];
        names[Default] = nameof(Default);
        names[UI] = nameof(UI);
        return names;
    }
}
