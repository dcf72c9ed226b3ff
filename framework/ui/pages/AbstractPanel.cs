using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>A screen that <see cref="UIMgr"/> opens, stacks, hides and closes.</summary>
public class AbstractPanel : AbstractPage
{
    /// <summary>The mask as a template sets it. At run time write <see cref="hideMask"/>.</summary>
    public PanelHideMask m_HideMask;

    private bool m_CustomVisibleFlag = true;
    private int m_SortingOrder = -1;
    private bool m_HasStart;
    private int m_MaxSortingOrder = -1;
    private bool m_IsOrderDirty;
    private int m_LastOpenFrame = -1;

    /// <summary>What this panel, while it is visible, imposes on the panels below it.</summary>
    public PanelHideMask hideMask
    {
        get => m_HideMask;
        set
        {
            if (m_HideMask == value)
                return;
            m_HideMask = value;
            if (parentPage == null)
                UIMgr.S.SetPanelSortingOrderDirty();
        }
    }

    /// <summary>The panel's own wish to be visible.</summary>
    public bool customVisibleFlag
    {
        get => m_CustomVisibleFlag;
        set
        {
            // The manager's record writes the value back here, which ends at this test.
            if (m_CustomVisibleFlag == value)
                return;
            m_CustomVisibleFlag = value;
            if (parentPage == null)
                ReportVisibility();
        }
    }

    /// <summary>The sorting order of the panel's first canvas.</summary>
    public int sortingOrder => m_SortingOrder;

    /// <summary>One step above the panel's last canvas: where the next panel begins.</summary>
    public int maxSortingOrder
    {
        get => m_MaxSortingOrder;
        set => m_MaxSortingOrder = value;
    }

    public int lastOpenFrame => m_LastOpenFrame;

    public bool isOrderDirty => m_IsOrderDirty;

    /// <summary>Makes the next re-sort number the panel's canvases again.</summary>
    public void SetSortingOrderDirty() => m_IsOrderDirty = true;

    public void SetSiblingIndexAndSortingOrder(int siblingIndex, int sortingOrder)
    {
        if (!m_IsOrderDirty && m_SortingOrder == sortingOrder)
            return;

        m_SortingOrder = sortingOrder;
        Transform.SiblingIndex = siblingIndex;
        UpdateCanvasSortingOrder();
    }

    /// <summary>Called by the manager for every open request, also while the panel is open.</summary>
    public void OnPanelOpen(bool firstOpen, object[]? args)
    {
        m_LastOpenFrame = GameTime.Frame;
        SendViewEvent(ViewEvent.OnPanelOpen);
        // The hooks are written for arguments, but a caller's null reaches them as it came.
        ERunner.Run<object[]>(OnPanelOpen, args!);
        SendViewEvent(ViewEvent.OnParamUpdate);
    }

    public void OnPanelClose(bool destroy) => SendViewEvent(ViewEvent.OnPanelClose);

    /// <summary>Applies settings that were changed behind their properties, once the panel has started.</summary>
    public void OnValidate()
    {
        if (m_HasStart)
            ReportVisibility();
    }

    protected override void BeforDestroy()
    {
        if (parentPage == null)
            UIMgr.S.OnPanelForceDestroy(this);
    }

    protected override void OnViewEvent(ViewEvent e, object[]? args)
    {
        if (parentPage != null)
            return;

        switch (e)
        {
            case ViewEvent.Action_ShowPanel: customVisibleFlag = true; break;
            case ViewEvent.Action_HidePanel: customVisibleFlag = false; break;
            case ViewEvent.Action_ClosePanel: UIMgr.S.ClosePanel(this); break;
        }
    }

    /// <summary>A value above 0 gives the panel a fixed place in the stack.</summary>
    public virtual int sortIndex => -1;

    public virtual void OnBecomeHide() { }

    public virtual void OnBecomeVisible() { }

    /// <summary>The panels are asked from the top down, hidden ones too.</summary>
    public virtual BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.NONE;

    public virtual void OnTransitionFinish(bool mode) { }

    /// <summary>Receives the arguments of every open request, after <see cref="AbstractPage.OnOpen"/>.</summary>
    protected virtual void OnPanelOpen(params object[] args) { }

    protected override void OnStart()
    {
        if (parentPage != null)
            return;
        m_HasStart = true;
        SetSortingOrderDirty();
        UIMgr.S.SetPanelSortingOrderDirty();
    }

    private void ReportVisibility()
    {
        UIMgr.S.SetPanelVisible(this, m_CustomVisibleFlag);
        UIMgr.S.SetPanelSortingOrderDirty();
    }

    private void UpdateCanvasSortingOrder()
    {
        m_MaxSortingOrder = m_SortingOrder;
        foreach (var canvas in GetAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = m_MaxSortingOrder;
            m_MaxSortingOrder += UIMgr.CANVAS_OFFSET;
        }

        SendViewEvent(ViewEvent.OnSortingLayerUpdate);
        foreach (var observer in GetAllInChildren<SortingOrderObserver>())
            observer.OnSortingOrderUpdate();
        m_IsOrderDirty = false;
    }
}
