using System;
using System.Collections.Generic;
using System.Linq;
using Ostrel;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Darkens everything but several nodes, provided that all of them are found. Parameters: finders.</summary>
public sealed class HighlightUIsCommand : AbstractGuideCommand
{
    private const float RaiseInterval = 0.1f;
    private const int NoTimer = -1;

    private readonly List<IUINodeFinder?> m_Finders = [];
    private readonly bool m_NeedClose = true;

    // One entry per lifted node in each list, at the same index.
    private readonly List<Canvas> m_LstCanvas = [];
    private readonly List<Raycaster> m_LstRayCaster = [];
    private int m_PanelOrder;
    private readonly List<Before> m_Before = [];

    private int m_RaiseTimer = NoTimer;

    public override void SetParam(object?[]? pv)
    {
        if (pv.CheckNotEmpty(this))
            m_Finders.AddRange(pv.Select(value => value as IUINodeFinder));
    }

    protected override void OnStart()
    {
        foreach (var finder in m_Finders)
        {
            if (finder?.FindNode(search: false) is not UIRect node)
                return;
            Lift(node);
        }
        UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, null, new Action<int>(OnMaskOrderChange));
    }

    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
            UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);
        CancelRaise();

        // Backwards, so that a node that was lifted twice ends as it first was.
        for (int i = m_LstCanvas.Count - 1; i >= 0; i--)
            Restore(m_LstCanvas[i], m_LstRayCaster[i], m_Before[i]);
        m_LstCanvas.Clear();
        m_LstRayCaster.Clear();
        m_Before.Clear();
    }

    /// <summary>Gives a node what it needs to be drawn and hit by itself. It rises once the mask is shown.</summary>
    private void Lift(UIRect node)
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

    private void OnMaskOrderChange(int panelOrder)
    {
        m_PanelOrder = panelOrder;
        Raise();
        RaiseLater();
    }

    // A node's panel may number its canvases again at any time, and tells nobody. One wait at a time: the mask reports
    // every change of its layer, and each report would otherwise start a chain of its own.
    private void RaiseLater()
    {
        CancelRaise();
        m_RaiseTimer = Timer.S.Post2Scale(_ =>
        {
            m_RaiseTimer = NoTimer;
            if (m_LstCanvas.Count == 0)
                return;
            Raise();
            RaiseLater();
        }, RaiseInterval);
    }

    private void CancelRaise()
    {
        if (m_RaiseTimer != NoTimer)
            Timer.Existing?.Cancel(m_RaiseTimer);
        m_RaiseTimer = NoTimer;
    }

    private void Raise()
    {
        foreach (var canvas in m_LstCanvas)
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, m_PanelOrder + 1);
    }

    // Destroyed at once: the next step may lift the same node in this frame, and must not adopt a doomed canvas. A
    // canvas of the node's own gets its switch back as well as its order, or it would go on drawing by itself.
    private static void Restore(Canvas canvas, Raycaster raycaster, Before before)
    {
        if (before.AddedRaycaster)
            raycaster.DestroyNow();
        if (before.OwnOrder is not { } order)
        {
            canvas.DestroyNow();
            return;
        }
        (canvas.SortingOrder, canvas.OverrideSorting) = (order, before.OverrodeSorting);
    }

    /// <summary>How a lifted node was before. A canvas that was added has no order of its own.</summary>
    private readonly record struct Before(int? OwnOrder, bool OverrodeSorting, bool AddedRaycaster);
}
