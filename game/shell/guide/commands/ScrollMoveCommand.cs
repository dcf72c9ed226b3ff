using Ostrel;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Scrolls a list. Parameters: a finder, and where to, from 0 (the bottom, by default) to 1.</summary>
public sealed class ScrollMoveCommand : AbstractGuideCommand
{
    private const float Seconds = 0.5f;

    private IUINodeFinder? m_Finder;
    private float m_Val;

    public override void SetParam(object?[]? pv) =>
        (m_Finder, m_Val) = (pv.FinderAt(0), Helper.String2Float(pv.TextAt(1)));

    protected override void OnStart() =>
        m_Finder?.FindNode(search: false)?.Get<ScrollView>()?.DoScrollVertical(m_Val, Seconds);
}
