using System.Collections.Generic;
using Tern;
using Tern.Input;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Base of the commands that take the pointer from all panels and pass it on to one node themselves. Parameter: a
/// finder.
/// </summary>
public abstract class AbstractPointerCommand : AbstractGuideCommand
{
    private static readonly List<UIHit> m_Result = [];

    private IUINodeFinder? m_Finder;
    private Transform? m_TargetButton;

    /// <summary>Whether a press that began while the command ran is still held. A new start leaves it as it is.</summary>
    protected bool m_HasDown;

    public override void SetParam(object?[]? pv) => m_Finder = pv.FinderAt(0);

    protected override void OnStart()
    {
        m_TargetButton = m_Finder?.FindNode(search: false);
        if (m_TargetButton == null)
            return;
        UIMgr.S.topPanelHideMask = PanelHideMask.UnInteractive;
        AppLoopMgr.S.onUpdate += Update;
    }

    protected override void OnFinish(bool forceClean) => ReleasePointer();

    /// <summary>Called every frame while the node exists.</summary>
    protected abstract void PassPointerTo(SceneObject target);

    /// <summary>Asks the node's own canvas, so whatever lies over it in other panels does not count.</summary>
    protected virtual bool CheckIsTouchInTarget()
    {
        m_TargetButton?.GetInParents<Raycaster>()?.Raycast(Pointer.Position, m_Result);
        bool isHit = IsHitWhiteObject(m_Result);
        m_Result.Clear();
        return isHit;
    }

    protected bool IsHitWhiteObject(List<UIHit> hits)
    {
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            if (IsHitWhiteObject(hits[i].Object.Transform))
                return true;
        }
        return false;
    }

    /// <summary>Whether a node is the target or lies below it.</summary>
    protected bool IsHitWhiteObject(Transform? node) =>
        node.IsAlive() && m_TargetButton != null && node.IsUnder(m_TargetButton);

    private void Update()
    {
        // The loop still calls a listener that has left earlier in the same frame.
        if (!isRunning)
            return;

        if (m_TargetButton.IsAlive())
            PassPointerTo(m_TargetButton.Object);
        else
            ReleasePointer();
    }

    private void ReleasePointer()
    {
        UIMgr.S.topPanelHideMask = PanelHideMask.None;
        AppLoopMgr.S.onUpdate -= Update;
    }
}
