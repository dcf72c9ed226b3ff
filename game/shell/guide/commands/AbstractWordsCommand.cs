using Ostrel;

namespace Kestrow.Game;

/// <summary>
/// Base of the commands that show an animated panel of words. The panel is opened with all the parameters; the first
/// says whether it hides with the step.
/// </summary>
public abstract class AbstractWordsCommand(UIID panelID) : AbstractGuideCommand
{
    private bool m_NeedClose = true;
    private object?[] m_Params = [];

    public override void SetParam(object?[]? pv)
    {
        if (pv.CheckNotEmpty(this))
            (m_NeedClose, m_Params) = (pv.FlagAt(0, m_NeedClose), pv);
    }

    protected override void OnStart()
    {
        if (GetPanelType(m_Params) is { } type)
            UIMgr.S.OpenPanel(panelID, type, null, m_Params!);
    }

    protected override void OnFinish(bool forceClean)
    {
        if ((m_NeedClose || forceClean) && UIMgr.S.FindPanel(panelID) is AbstractAnimPanel panel)
            panel.HideSelfWithAnim();
    }

    /// <summary>Where in the stack the panel opens; null for not at all.</summary>
    protected virtual PanelType? GetPanelType(object?[] pv) => PanelType.Top;
}
