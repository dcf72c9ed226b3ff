namespace Ostrel;

/// <summary>Ready for good once an event has come. Parameters: an enumeration's full name, a member's name.</summary>
public sealed class EventTrigger : AbstractEventTrigger
{
    private string? m_TypeName;
    private string? m_EnumName;
    private bool m_IsReady;
    private int m_EventID = -1;

    public override bool isReady => m_IsReady;

    protected override int eventID => m_EventID;

    public override void SetParam(object?[]? pv)
    {
        (m_TypeName, m_EnumName) = (pv.TextAt(0), pv.TextAt(1));
        m_EventID = GuideParamExtensions.EnumValue(m_TypeName, m_EnumName);
    }

    protected override void OnEvent(int key, object[] args)
    {
        m_IsReady = true;
        Report();
    }
}
