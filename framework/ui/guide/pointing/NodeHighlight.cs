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

    // One entry per lifted node in each list, at the same index.
    private readonly List<Canvas> m_LstCanvas = [];
    private readonly List<Raycaster> m_LstRayCaster = [];
    private readonly List<Before> m_Before = [];
    private readonly TimerHelper m_Timer = new();
    private int m_PanelOrder;

    /// <summary>Gives a node what it needs to be drawn and hit by itself. It rises once the mask is shown.</summary>
    public void Add(UIRect node)
    {
        var own = node.Get<Canvas>();
        var canvas = own ?? node.Object.Add(new Canvas { OverrideSorting = true });
        var raycaster = node.Get<Raycaster>();
        bool addsRaycaster = raycaster == null;
        raycaster ??= node.Object.Add<Raycaster>();
        m_LstCanvas.Add(canvas);
        m_LstRayCaster.Add(raycaster);
        m_Before.Add(new Before(own?.SortingOrder, canvas.OverrideSorting, addsRaycaster));

        // The new raycaster must be switched like the others of its panel.
        if (addsRaycaster && node.GetInParents<AbstractPanel>() is { } panel)
            UIMgr.S.SetPanelStateDirtyByPanelId(panel.GetParentPanelID());
    }

    public void Show() =>
        UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, null, new Action<int>(OnMaskOrderChange));

    public void Clear(bool closeMask)
    {
        if (closeMask)
            UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);

        // Backwards, so that a node that was added twice ends as it first was.
        for (int i = m_LstCanvas.Count - 1; i >= 0; i--)
            Restore(m_LstCanvas[i], m_LstRayCaster[i], m_Before[i]);
        m_LstCanvas.Clear();
        m_LstRayCaster.Clear();
        m_Before.Clear();
        m_Timer.Clear();
    }

    private void OnMaskOrderChange(int panelOrder)
    {
        m_Timer.Clear();
        if (m_LstCanvas.Count == 0)
            return;

        m_PanelOrder = panelOrder;
        Raise();

        // A node's panel may number its canvases again at any time, and tells nobody.
        m_Timer.Add(Timer.S.Post2Scale(_ => Raise(), RaiseInterval, Endless));
    }

    private void Raise()
    {
        foreach (var canvas in m_LstCanvas)
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, m_PanelOrder + 1);
    }

    // Destroyed at once: the next step may lift the same node in this frame, and must not adopt a doomed canvas.
    private void Restore(Canvas canvas, Raycaster raycaster, Before before)
    {
        if (before.AddedRaycaster)
            raycaster.DestroyNow();
        if (before.OwnOrder is not { } order)
        {
            canvas.DestroyNow();
            return;
        }

        canvas.SortingOrder = order;
        if (restoresOverrideSorting)
            canvas.OverrideSorting = before.OverrodeSorting;
    }

    /// <summary>How a lifted node was before. A canvas that was added has no order of its own.</summary>
    private readonly record struct Before(int? OwnOrder, bool OverrodeSorting, bool AddedRaycaster);
}
