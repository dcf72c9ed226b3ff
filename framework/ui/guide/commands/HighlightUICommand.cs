using Tern.UI;

namespace Ostrel;

/// <summary>
/// Darkens everything but one node, which stays clickable. Parameters: a finder, and whether the mask closes with the
/// step (true).
/// </summary>
public sealed class HighlightUICommand : AbstractGuideCommand
{
    private readonly NodeHighlight m_Highlight = new(restoresOverrideSorting: false);
    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;

    public override void SetParam(object?[]? pv)
    {
        if (pv.CheckNotEmpty(this))
            (m_Finder, m_NeedClose) = (pv.FinderAt(0), pv.FlagAt(1, m_NeedClose));
    }

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(search: false) is not UIRect node)
            return;
        m_Highlight.Add(node);
        m_Highlight.Show();
    }

    protected override void OnFinish(bool forceClean) => m_Highlight.Clear(closeMask: m_NeedClose || forceClean);
}
