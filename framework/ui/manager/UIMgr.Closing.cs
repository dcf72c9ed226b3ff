using System;
using System.Collections.Generic;

namespace Ostrel;

// A close hook may open and close other panels, and records are pooled: so these walks hold panel ids, not records.
public sealed partial class UIMgr
{
    /// <summary>True for a panel that <see cref="DestroyAllPanel"/> shall destroy.</summary>
    public delegate bool PanelCloseFilter(int panelID, int uiID);

    /// <summary>Closes a panel, unless a further master still holds it.</summary>
    public void ClosePanel(AbstractPanel? panel)
    {
        if (panel == null)
            return;

        if (FindPanelInfoByPanelID(panel.panelID) is { } info)
        {
            ClosePanelInfo(info);
        }
        else if (GetPanelFromCache(panel.uiID, remove: false) == null)
        {
            Log.e("Not Find PanelInfo For Panel:{0}", panel.Name);
            panel.OnPanelClose(destroy: true);
            panel.Object.Destroy();
        }
    }

    public void ClosePanelAsUIID<T>(T uiID) where T : IConvertible
    {
        int id = IntKey.Of(uiID);
        foreach (var info in WalkActive(info => info.uiID == id, topFirst: true))
            ClosePanelInfo(info);
    }

    /// <summary>Takes back a master's request for a dependent panel, which closes unless it has another.</summary>
    public void CloseDependPanel<T>(int masterID, T uiID) where T : IConvertible
    {
        int id = IntKey.Of(uiID);
        ReleaseDependants(masterID, info => info.uiID == id);
        SetPanelSortingOrderDirty();
    }

    /// <summary>Closes the master for which a panel is shown, or the last of its chain of masters.</summary>
    public void CloseParentPanel(AbstractPanel? panel, bool allParents)
    {
        if (panel == null || FindPanelInfoByPanelID(panel.panelID) is not { } info)
            return;

        // Two panels can hold each other, so the climb is bounded.
        int steps = allParents ? m_ActivePanelInfoList.Count : 1;
        while (steps-- > 0 && FindPanelInfoByPanelID(info.currentMaster) is { } master)
            info = master;
        ClosePanel(info.abstractPanel);
    }

    /// <summary>Forgets a panel whose object was destroyed from outside the manager.</summary>
    public void OnPanelForceDestroy(AbstractPanel panel)
    {
        DestroyCached(cached => cached.abstractPanel == panel);
        if (FindPanelInfoByPanelID(panel.panelID) is not { } info)
            return;

        RemovePanelInfo(info);
        CheckNeedClosePanel(info.panelID);
        info.Recycle2Cache();
        SetPanelSortingOrderDirty();
    }

    /// <summary>Destroys the open panels that pass the filter, and every cached one.</summary>
    public void DestroyAllPanel(PanelCloseFilter? filter = null)
    {
        foreach (var info in WalkActive(info => filter?.Invoke(info.panelID, info.uiID) ?? true, topFirst: true))
        {
            RemovePanelInfo(info);
            m_UIRoot?.ReleasePanelSortingOrder(info.sortIndex);
            info.ClosePanel(destroy: true);
            info.Recycle2Cache();
        }
        DestroyCached(_ => true);
    }

    /// <summary>Lends an id one more cache place, until <see cref="UnShortCachePanel"/>.</summary>
    public void ShortCachePanel<T>(T uiID) where T : IConvertible
    {
        if (UIDataTable.Get(uiID) is { } data)
            data.shortCacheCount++;
    }

    /// <summary>Takes a lent place back. <paramref name="clean"/> destroys what may no longer be cached.</summary>
    public void UnShortCachePanel<T>(T uiID, bool clean) where T : IConvertible
    {
        if (UIDataTable.Get(uiID) is not { } data)
            return;

        data.shortCacheCount--;
        if (clean && data.cacheCount <= 0)
            DestroyCached(cached => UIDataTable.Get(cached.uiID) is not { cacheCount: > 0 });
    }

    private void ClosePanelInfo(PanelInfo info)
    {
        // Read first: a record loses its sort index with its last master.
        var (panelID, sortIndex) = (info.panelID, info.sortIndex);
        SetPanelSortingOrderDirty();
        info.RemoveMaster(panelID);
        if (info.hasMaster)
            return;

        bool keep = UIDataTable.Get(info.uiID)?.cacheCount >= GetActiveAndCachedUICount(info.uiID);
        RemovePanelInfo(info);
        m_UIRoot?.ReleasePanelSortingOrder(sortIndex);
        if (keep)
            m_CachedPanelList.Add(info);

        info.ClosePanel(destroy: !keep);
        CheckNeedClosePanel(panelID);
        if (!keep)
            info.Recycle2Cache();
    }

    private void CheckNeedClosePanel(int masterID) => ReleaseDependants(masterID, _ => true);

    private void ReleaseDependants(int masterID, Predicate<PanelInfo> among)
    {
        foreach (var info in WalkActive(among, topFirst: true))
            info.RemoveMaster(masterID);
        foreach (var info in WalkActive(info => among(info) && !info.hasMaster, topFirst: false))
            ClosePanelInfo(info);
    }

    /// <summary>The records that match now, each only if it is still active when its turn comes.</summary>
    private IEnumerable<PanelInfo> WalkActive(Predicate<PanelInfo> match, bool topFirst)
    {
        var panelIDs = m_ActivePanelInfoList.FindAll(match).ConvertAll(info => info.panelID);
        if (topFirst)
            panelIDs.Reverse();
        foreach (int panelID in panelIDs)
        {
            if (FindPanelInfoByPanelID(panelID) is { } info)
                yield return info;
        }
    }

    /// <summary>Newest first.</summary>
    private void DestroyCached(Predicate<PanelInfo> match)
    {
        var matches = m_CachedPanelList.FindAll(match);
        for (int i = matches.Count - 1; i >= 0; i--)
        {
            m_CachedPanelList.Remove(matches[i]);
            matches[i].abstractPanel?.Object.Destroy();
            matches[i].Recycle2Cache();
        }
    }
}
