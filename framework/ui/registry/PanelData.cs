/*
 * Gives all panel rows one shared path format, which fullPath reads at each call outside bundle
 * mode, so a change also reaches rows that are already registered.
 */
using System;
using Tern;

namespace Ostrel;

/// <summary>The registry row of a full panel.</summary>
public sealed class PanelData(int uiID, Type? type, string name, bool singleton, int cacheCount, bool abMode)
    : UIData(uiID, type, name, singleton, cacheCount, abMode)
{
    static PanelData() => StaticState.OnReset(() => PREFIX_PATH = "");

    public PanelData(int uiID, Type? type, string name, bool abMode) : this(uiID, type, name, true, 0, abMode)
    {
    }

    public static string PREFIX_PATH { get; set; } = "";

    public override string prefixPath => PREFIX_PATH;
}
