using System;
using System.Linq;

namespace Ostrel;

public sealed partial class UIMgr
{
    private bool m_PanelSortingOrderDirty;
    private bool m_IsPanelInfoListChange;
    private PanelHideMask m_TopPanelHideMask;

    /// <summary>A mask that lies above all panels.</summary>
    public PanelHideMask topPanelHideMask
    {
        get => m_TopPanelHideMask;
        set
        {
            m_PanelSortingOrderDirty |= m_TopPanelHideMask != value;
            m_TopPanelHideMask = value;
        }
    }

    private bool IsReSortDue => m_PanelSortingOrderDirty || m_IsPanelInfoListChange;

    public void SetPanelSortingOrderDirty() => m_PanelSortingOrderDirty = true;

    /// <summary>Makes the next re-sort apply a panel's layer, input and hooks although its state is the same.</summary>
    public void SetPanelStateDirtyByPanelId(int panelID) => FindPanelInfoByPanelID(panelID)?.SetStateDirty();

    public void SetPanelVisible(AbstractPanel? panel, bool visible)
    {
        if (panel != null && FindPanelInfoByPanelID(panel.panelID) is { } info)
            info.customVisibleFlag = visible;
    }

    public void SetPanelVisible<T>(T uiID, bool visible) where T : IConvertible
    {
        int id = IntKey.Of(uiID);
        foreach (var info in WalkActive(info => info.uiID == id, topFirst: true))
            info.customVisibleFlag = visible;
    }

    protected override void OnUpdate() => ReSortPanel();

    protected override void OnLateUpdate() => ReSortPanel();

    private void ReSortPanel()
    {
        if (!IsReSortDue)
            return;

        // The hooks that a pass calls may open or close panels, which calls for another pass.
        do
        {
            m_PanelSortingOrderDirty = m_IsPanelInfoListChange = false;
            SortActivePanelInfo();
            ApplyHideMasks();
            NotifyOpened();
        }
        while (IsReSortDue);
        EventSystem.S.Send(EngineEventID.OnPanelUpdate);
    }

    /// <summary>Sort indices only decide the order: the canvases' sorting orders are packed from 0 upwards.</summary>
    private void SortActivePanelInfo()
    {
        // A stable sort, so that panels with one index do not change places from pass to pass.
        var sorted = m_ActivePanelInfoList.OrderBy(info => info.sortIndex).ToArray();
        m_ActivePanelInfoList.Clear();
        m_ActivePanelInfoList.AddRange(sorted);

        int place = 0;
        int sortingOrder = 0;
        foreach (var info in sorted)
        {
            if (info.abstractPanel is not { } panel)
                continue;
            panel.SetSiblingIndexAndSortingOrder(place++, sortingOrder);
            sortingOrder = panel.maxSortingOrder;
        }
    }

    private void ApplyHideMasks()
    {
        var mask = m_TopPanelHideMask;
        foreach (var info in WalkActive(_ => true, topFirst: true))
        {
            if (info.sortIndex < 0)
            {
                info.SetActive(visible: false, interactive: false);
                continue;
            }
            info.SetActive(!mask.HasFlag(PanelHideMask.Hide), interactive: mask == PanelHideMask.None);
            mask |= info.hideMask;
        }
    }

    private void NotifyOpened()
    {
        for (int i = 0; i < m_ActivePanelInfoList.Count; i++)
        {
            m_ActivePanelInfoList[i].OpenPanel();
            if (IsReSortDue)
                return;
        }
    }

    private void OnBackKeyDownEvent(int key, object[] args)
    {
        if (args is not [KeyCodeEventInfo press, ..])
            return;

        foreach (var info in WalkActive(_ => true, topFirst: true))
        {
            var result = info.abstractPanel?.OnBackKeyDown() ?? BackKeyCodeResult.NONE;
            if (result.HasFlag(BackKeyCodeResult.PROCESS))
                press.Process();
            if (result.HasFlag(BackKeyCodeResult.BLOCK))
                return;
        }
    }
}
