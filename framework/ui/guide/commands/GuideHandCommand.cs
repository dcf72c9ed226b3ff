using System.Numerics;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Points at a node. Parameters: a finder, whether the hand closes with the step (true), and an offset "x|y|z".
/// </summary>
public sealed class GuideHandCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;
    private Vector3 m_Offset;

    public override void SetParam(object?[]? pv)
    {
        if (!pv.CheckNotEmpty(this))
            return;
        m_Finder = pv.FinderAt(0);
        if (pv.Length < 2 || !ReadText(pv[1], out string? needClose))
            return;
        m_NeedClose = Helper.String2Bool(needClose);

        if (pv.Length > 2 && ReadText(pv[2], out string? offset))
            m_Offset = Helper.String2Vector3(offset, '|');
    }

    /// <summary>
    /// A value of another kind than text, such as a finder given by a wrong reference, is an error of the table: it is
    /// reported, and the reading stops there with what came before it kept.
    /// </summary>
    private static bool ReadText(object? value, out string? text)
    {
        text = value as string;
        if (value == null || text != null)
            return true;
        Log.e("GuideHandCommand Read Param Error:{0}", value);
        return false;
    }

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(search: false) is not UIRect node)
            return;
        EventSystem.S.Register(EngineEventID.OnWorldHandBeClick, OnHandClick);
        UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel, null, node, m_Offset);
    }

    protected override void OnFinish(bool forceClean)
    {
        StopListening();
        if (m_NeedClose || forceClean)
            UIMgr.S.ClosePanelAsUIID(EngineUI.GuideHandPanel);
    }

    private void OnHandClick(int key, object[] args)
    {
        StopListening();
        FinishStep();
    }

    private void StopListening() => EventSystem.S.UnRegister(EngineEventID.OnWorldHandBeClick, OnHandClick);
}
