using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Finds a node of an open panel, afresh at every call. Parameters: the panel's short name, a path.</summary>
public sealed class UINodeFinder : IUINodeFinder
{
    private string? m_TargetPanel;
    private string? m_TargetUINode;
    private Transform? m_Result;

    /// <summary>The panel itself for an empty path. A node at a path counts only while its own switch is on.</summary>
    public static UIRect? FindTransformInPanel(string? targetPanelName, string? targetUINodePath)
    {
        if (targetPanelName == null || UIDataTable.Get(targetPanelName) is not { } data)
            return null;

        var root = UIMgr.S.FindPanel(data.uiID)?.Transform;
        if (string.IsNullOrEmpty(targetUINodePath))
            return root as UIRect;
        return root?.Find(targetUINodePath) is UIRect { Object.Active: true } node ? node : null;
    }

    public void SetParam(object?[]? pv)
    {
        if (!pv.CheckNotEmpty(this))
            return;
        m_TargetPanel = pv.TextAt(0);
        if (pv.Length > 1)
            m_TargetUINode = pv.TextAt(1);
    }

    public Transform? FindNode(bool search) => m_Result = FindTransformInPanel(m_TargetPanel, m_TargetUINode);

    public override string ToString() => $"Panel:{m_TargetPanel},UI:{m_TargetUINode}";
}
