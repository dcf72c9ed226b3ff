namespace Ostrel;

/// <summary>Ready for good once an event has come. Parameters: an enumeration's full name, a member's name.</summary>
public sealed class EventTrigger : AbstractEventTrigger
{
    private int m_EventID = -1;
    private bool m_IsReady;

    public override bool isReady => m_IsReady;

    protected override int eventID => m_EventID;

    public override void SetParam(object?[]? pv) => m_EventID = pv.EnumValue();

    protected override void OnEvent(int key, object[] args)
    {
        m_IsReady = true;
        Report();
    }
}
