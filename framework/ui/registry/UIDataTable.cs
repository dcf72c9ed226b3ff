using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>The registry of panels and pages. An id without a row cannot be opened.</summary>
public static class UIDataTable
{
    private static readonly Dictionary<int, UIData> m_UIDataMap = [];
    private static readonly Dictionary<string, UIData> m_UINameDataMap = [];

    static UIDataTable() => StaticState.OnReset(() =>
    {
        m_UIDataMap.Clear();
        m_UINameDataMap.Clear();
        s_IsABMode = false;
    });

    /// <summary>Whether the rows added from now on name assets in bundles.</summary>
    public static bool s_IsABMode { get; set; }

    public static void SetABMode(bool abMode) => s_IsABMode = abMode;

    public static void AddPanelData<T>(T uiID, Type? type, string name, bool singleton = true, int cacheCount = 0)
        where T : IConvertible => Add(new PanelData(IntKey.Of(uiID), type, name, singleton, cacheCount, s_IsABMode));

    public static void AddPageData<T>(T uiID, Type? type, string name) where T : IConvertible =>
        Add(new PageData(IntKey.Of(uiID), type, name, s_IsABMode));

    /// <summary>The first row of an id stays, and a short name stays with the first row that brought it.</summary>
    public static void Add(UIData? data)
    {
        if (data == null)
            return;

        if (!m_UIDataMap.TryAdd(data.uiID, data))
            Log.w("Already Add UIData:{0}", data.uiID);
        else if (!m_UINameDataMap.TryAdd(data.shortName, data))
            Log.w("UI {0} cannot be found by name: \"{1}\" is taken.", data.uiID, data.shortName);
    }

    public static UIData? Get<T>(T uiID) where T : IConvertible => m_UIDataMap.GetValueOrDefault(IntKey.Of(uiID));

    public static UIData? Get(string shortName) => m_UINameDataMap.GetValueOrDefault(shortName);

    /// <summary>The id registered under a short name, or -1.</summary>
    public static int PanelName2UIID(string shortName) => Get(shortName)?.uiID ?? -1;
}
