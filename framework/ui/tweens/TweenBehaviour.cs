using Tern;

namespace Ostrel;

/// <summary>Base of the components that play one tween which a template has set up.</summary>
public class TweenBehaviour : Component
{
    /// <summary>Makes the next <see cref="OnValidate"/> play the tween.</summary>
    public bool m_DebugFlag;

    public bool m_AutoPlayOnStart;

    /// <summary>For the subclasses that can loop.</summary>
    public bool m_IsLoop;

    public virtual void StartAnim(float delay) { }

    public virtual void StopAnim() { }

    public void OnValidate()
    {
        if (m_DebugFlag)
            StartAnim(0);
        m_DebugFlag = false;
    }

    protected override void OnStart()
    {
        if (m_AutoPlayOnStart)
            StartAnim(0);
    }
}
