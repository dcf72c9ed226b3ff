using System;
using System.Collections.Generic;
using System.Linq;

namespace Ostrel;

public sealed partial class UIMgr
{
    // By convention an application's world-space layer and main screen, which are scenery and cover nothing.
    private const int WorldPanelID = 5;
    private const int MainPanelID = 9;

    public static bool IsValueInArray<T>(T[] values, int uiID) where T : IConvertible =>
        Array.Exists(values, value => IntKey.Of(value) == uiID);

    /// <summary>The topmost open panel of an id.</summary>
    public AbstractPanel? FindPanel<T>(T uiID) where T : IConvertible => GetPanelFromActive(uiID)?.abstractPanel;

    /// <summary>The id of the topmost panel, or -1.</summary>
    public int FindTopPanel() => m_ActivePanelInfoList is [.., var top] ? top.uiID : -1;

    /// <summary>The id of the topmost panel that is in the filter (white) or is not (black), or -1.</summary>
    public int FindTopPanel<T>(T[]? filter, bool white = true) where T : IConvertible => filter == null
        ? FindTopPanel()
        : m_ActivePanelInfoList.FindLast(info => IsValueInArray(filter, info.uiID) == white)?.uiID ?? -1;

    public int GetPanelCount() => m_ActivePanelInfoList.Count;

    public bool HasPanelActiveInScene<T>(T uiID) where T : IConvertible => FindPanel(uiID) != null;

    /// <summary>Whether another opened panel lies above the panel of an id. Toasts and masks do not count.</summary>
    public bool HasTopPanelInPanel<T>(T uiID) where T : IConvertible =>
        FindPanel(uiID) is { } panel && m_ActivePanelInfoList.Exists(info =>
            info.uiID is not (WorldPanelID or MainPanelID or (int)EngineUI.FloatMessagePanel or (int)EngineUI.MaskPanel)
            && info.abstractPanel is { hasOpen: true }
            && info.maxSortingOrder > panel.maxSortingOrder);

    public PanelInfo? FindPanelInfoByPanelID(int panelID) => m_ActivePanelInfoMap.GetValueOrDefault(panelID);

    public PanelInfo? GetPanelFromActive<T>(T uiID) where T : IConvertible =>
        FindLast(m_ActivePanelInfoList, IntKey.Of(uiID));

    public PanelInfo? GetPanelFromCache<T>(T uiID, bool remove) where T : IConvertible
    {
        var info = FindLast(m_CachedPanelList, IntKey.Of(uiID));
        if (info != null && remove)
            m_CachedPanelList.Remove(info);
        return info;
    }

    public int GetActiveAndCachedUICount<T>(T uiID) where T : IConvertible
    {
        int id = IntKey.Of(uiID);
        return m_ActivePanelInfoList.Concat(m_CachedPanelList).Count(info => info.uiID == id);
    }

    private static PanelInfo? FindLast(List<PanelInfo> records, int uiID)
    {
        for (int i = records.Count - 1; i >= 0; i--)
        {
            if (records[i].uiID == uiID)
                return records[i];
        }
        return null;
    }
}
