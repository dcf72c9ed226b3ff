using System;
using System.Collections.Generic;
using Tern.UI;

namespace Ostrel;

/// <summary>Lifts nodes above the highlight mask, each on a canvas of its own, and puts them back.</summary>
/// <param name="restoresOverrideSorting">Whether a node's own canvas gets that switch back, besides its order.</param>
public sealed class NodeHighlight(bool restoresOverrideSorting)
{
    private const float RaiseInterval = 0.1f;
    private const int Endless = -1;

    private readonly List<LiftedNode> m_Nodes = [];
    private readonly TimerHelper m_Timer = new();
    private int m_PanelOrder;

    /// <summary>Gives a node what it needs to be drawn and hit by itself. It rises once the mask is shown.</summary>
    public void Add(UIRect node)
    {
        var own = node.Get<Canvas>();
        var canvas = own ?? node.Object.Add(new Canvas { OverrideSorting = true });
        var addedRaycaster = node.Get<Raycaster>() == null ? node.Object.Add<Raycaster>() : null;
        m_Nodes.Add(new LiftedNode(canvas, own?.SortingOrder, canvas.OverrideSorting, addedRaycaster));

        // The new raycaster must be switched like the others of its panel.
        if (addedRaycaster != null && node.GetInParents<AbstractPanel>() is { } panel)
            UIMgr.S.SetPanelStateDirtyByPanelId(panel.GetParentPanelID());
    }

    public void Show() =>
        UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, null, new Action<int>(OnMaskOrderChange));

    public void Clear(bool closeMask)
    {
        if (closeMask)
            UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);

        // Backwards, so that a node that was added twice ends as it first was.
        for (int i = m_Nodes.Count - 1; i >= 0; i--)
            Restore(m_Nodes[i]);
        m_Nodes.Clear();
        m_Timer.Clear();
    }

    private void OnMaskOrderChange(int panelOrder)
    {
        m_Timer.Clear();
        if (m_Nodes.Count == 0)
            return;

        m_PanelOrder = panelOrder;
        Raise();

        // A node's panel may number its canvases again at any time, and tells nobody.
        m_Timer.Add(Timer.S.Post2Scale(_ => Raise(), RaiseInterval, Endless));
    }

    private void Raise()
    {
        foreach (var node in m_Nodes)
            (node.Canvas.OverrideSorting, node.Canvas.SortingOrder) = (true, m_PanelOrder + 1);
    }

    // Destroyed at once: the next step may lift the same node in this frame, and must not adopt a doomed canvas.
    private void Restore(LiftedNode node)
    {
        node.AddedRaycaster?.DestroyNow();
        if (node.OwnOrder is not { } order)
        {
            node.Canvas.DestroyNow();
            return;
        }

        node.Canvas.SortingOrder = order;
        if (restoresOverrideSorting)
            node.Canvas.OverrideSorting = node.OverrodeSorting;
    }

    /// <summary>A node's canvas and how it was before. One that was added has no order of its own.</summary>
    private readonly record struct LiftedNode(
        Canvas Canvas, int? OwnOrder, bool OverrodeSorting, Raycaster? AddedRaycaster);
}
