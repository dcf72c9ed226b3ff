using Tern;

namespace Ostrel;

/// <summary>Deactivates its object a while after each time that it is enabled.</summary>
public class AutoDisableBehaviour : Component
{
    private int m_TimeItemID;

    /// <summary>In seconds of game time; 0 or less is never.</summary>
    public float delayTime { get; set; } = -1;

    protected override void OnEnable()
    {
        if (delayTime > 0)
            m_TimeItemID = Timer.S.Post2Scale(OnTimeReach, delayTime);
    }

    protected override void OnDisable()
    {
        if (m_TimeItemID > 0)
            Timer.Existing?.Cancel(m_TimeItemID);
        m_TimeItemID = 0;
    }

    private void OnTimeReach(int count)
    {
        m_TimeItemID = 0;
        Object.Active = false;
    }
}
