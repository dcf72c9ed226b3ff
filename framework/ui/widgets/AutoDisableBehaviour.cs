using Tern;

namespace Ostrel;

/// <summary>Deactivates its object a while after each time that it is enabled.</summary>
public class AutoDisableBehaviour : Component
{
    /// <summary>In seconds of game time; 0 or less is never.</summary>
    public float m_DelayTime = -1;

    private int m_TimeItemID;

    /// <inheritdoc cref="m_DelayTime"/>
    public float delayTime
    {
        get => m_DelayTime;
        set => m_DelayTime = value;
    }

    protected override void OnEnable()
    {
        if (m_DelayTime > 0)
            m_TimeItemID = Timer.S.Post2Scale(OnTimeReach, m_DelayTime);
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
