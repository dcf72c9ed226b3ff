using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Finishes the step as soon as a node is active. Parameter: a finder, which is asked at the start.</summary>
public sealed class FinishStepCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private Transform? m_TargetNode;
    private bool m_Finish;

    public override void SetParam(object?[]? pv) => m_Finder = pv.FinderAt(0);

    protected override void OnStart()
    {
        // A finish from an earlier start stays: the flag is only ever set.
        m_TargetNode = m_Finder?.FindNode(search: false);
        if (m_TargetNode == null)
            m_Finish = true;
        else
            AppLoopMgr.S.onUpdate += Update;
    }

    protected override void OnFinish(bool forceClean) => AppLoopMgr.S.onUpdate -= Update;

    private void Update()
    {
        if (m_Finish || !isRunning || !m_TargetNode.IsAlive() || !m_TargetNode.Object.ActiveInHierarchy)
            return;
        m_Finish = true;
        FinishStep();
    }
}
