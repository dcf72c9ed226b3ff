namespace Ostrel;

/// <summary>
/// Base of the commands that open a panel and finish their step at once. Parameters: the full name of an enumeration
/// of panel ids, and a member's name.
/// </summary>
public abstract class AbstractOpenPanelCommand : AbstractGuideCommand
{
    private string? m_TypeName;
    private string? m_EnumName;
    private int m_UIID = -1;

    public override void SetParam(object?[]? pv)
    {
        (m_TypeName, m_EnumName) = (pv.TextAt(0), pv.TextAt(1));
        m_UIID = GuideParamExtensions.EnumValue(m_TypeName, m_EnumName);
    }

    protected override void OnStart()
    {
        if (m_UIID >= 0)
            Open(m_UIID);
        FinishStep();
    }

    protected abstract void Open(int uiID);
}
