using System;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Darkens everything but one node, which stays clickable. Parameters: a finder, and whether the mask closes with the
/// step (true).
/// </summary>
public sealed class HighlightUICommand : AbstractGuideCommand
{
    private const float RaiseInterval = 0.1f;
    private const int NoTimer = -1;

    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;
    private Canvas? m_Canvas;
    private int m_CanvasPreSortingOrder = -1;
    private Raycaster? m_GraphicRaycaster;
    private bool m_IsCreateGraphicRaycaster;
    private int m_PanelOrder;
    private int m_RaiseTimer = NoTimer;

    // A canvas that the node had is the template's, even with an order below 0: it is put back, never destroyed.
    private bool m_IsCreateCanvas;
    private bool m_CanvasPreOverrideSorting;

    public override void SetParam(object?[]? pv)
    {
        if (pv.CheckNotEmpty(this))
            (m_Finder, m_NeedClose) = (pv.FinderAt(0), pv.FlagAt(1, m_NeedClose));
    }

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(search: false) is not UIRect node)
            return;

        m_Canvas = node.Get<Canvas>();
        m_IsCreateCanvas = m_Canvas == null;
        if (m_Canvas == null)
        {
            m_Canvas = node.Object.Add(new Canvas { OverrideSorting = true });
            m_CanvasPreSortingOrder = -1;
        }
        else
        {
            m_CanvasPreSortingOrder = m_Canvas.SortingOrder;
        }
        m_CanvasPreOverrideSorting = m_Canvas.OverrideSorting;

        m_GraphicRaycaster = node.Get<Raycaster>();
        if (m_GraphicRaycaster == null)
        {
            m_GraphicRaycaster = node.Object.Add<Raycaster>();
            m_IsCreateGraphicRaycaster = true;

            // The new raycaster must be switched like the others of its panel.
            if (node.GetInParents<AbstractPanel>() is { } panel)
                UIMgr.S.SetPanelStateDirtyByPanelId(panel.GetParentPanelID());
        }

        UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, null, new Action<int>(OnSortingLayerUpdate));
    }

    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
            UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);

        // Destroyed at once: the next step may lift the same node in this frame, and must not adopt a doomed part.
        // The flag goes with the raycaster: at the next start the node may have one of its own, which is not ours.
        if (m_IsCreateGraphicRaycaster && m_GraphicRaycaster.IsAlive())
            m_GraphicRaycaster.DestroyNow();
        (m_GraphicRaycaster, m_IsCreateGraphicRaycaster) = (null, false);

        if (m_Canvas.IsAlive())
        {
            if (m_IsCreateCanvas)
                m_Canvas.DestroyNow();
            else
            {
                m_Canvas.SortingOrder = m_CanvasPreSortingOrder;
                m_Canvas.OverrideSorting = m_CanvasPreOverrideSorting;
            }
        }
        (m_Canvas, m_IsCreateCanvas) = (null, false);
        StopRaising();
    }

    /// <summary>Keeps the node one above the mask, also when its own panel numbers its canvases again.</summary>
    private void OnSortingLayerUpdate(int panelOrder)
    {
        if (!m_Canvas.IsAlive())
            return;

        m_PanelOrder = panelOrder;
        Raise(0);
    }

    private void Raise(int count)
    {
        m_RaiseTimer = NoTimer;
        if (!m_Canvas.IsAlive())
            return;

        (m_Canvas.OverrideSorting, m_Canvas.SortingOrder) = (true, m_PanelOrder + 1);

        // A node's panel may number its canvases again at any time, and tells nobody: look again in a while.
        StopRaising();
        m_RaiseTimer = Timer.S.Post2Scale(Raise, RaiseInterval);
    }

    private void StopRaising()
    {
        if (m_RaiseTimer != NoTimer)
            Timer.S.Cancel(m_RaiseTimer);
        m_RaiseTimer = NoTimer;
    }
}
