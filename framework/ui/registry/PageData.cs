using System;
using Tern;

namespace Ostrel;

/// <summary>The registry row of a page that is attached inside a panel. Pages are never kept for reuse.</summary>
public sealed class PageData(int uiID, Type? type, string name, bool abMode)
    : UIData(uiID, type, name, singleton: false, cacheCount: -1, abMode)
{
    static PageData() => StaticState.OnReset(() => PREFIX_PATH = "");

    public static string PREFIX_PATH { get; set; } = "";

    public override string prefixPath => PREFIX_PATH;
}
