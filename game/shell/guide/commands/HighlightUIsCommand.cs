using System.Collections.Generic;
using System.Linq;
using Ostrel;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Darkens everything but several nodes, provided that all of them are found. Parameters: finders.</summary>
public sealed class HighlightUIsCommand : AbstractGuideCommand
{
    private readonly List<IUINodeFinder?> m_Finders = [];
    private readonly NodeHighlight m_Highlight = new(restoresOverrideSorting: true);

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
            m_Highlight.Add(node);
        }
        m_Highlight.Show();
    }

    protected override void OnFinish(bool forceClean) => m_Highlight.Clear(closeMask: true);
}
