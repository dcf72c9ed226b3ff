using System.Numerics;
using Tern;
using Tern.Tweening;

namespace Ostrel;

/// <summary>Moves its object to a place, in the world or in its parent.</summary>
public class PositionTweenBehaviour : TweenBehaviour
{
    public float m_DelayTime;
    public bool m_IsLocalPosition;

    /// <summary>Takes the place where the object stands at the first start as <see cref="startPos"/>.</summary>
    public bool m_AutoSyncStartPosition;

    /// <summary>Puts the object at <see cref="startPos"/> before each move.</summary>
    public bool m_AdjustStartPosition;

    public Vector3 m_StartPos;
    public Vector3 m_EndPosition;
    public float m_Duration;
    public Ease m_EaseMode;

    /// <summary>The amplitude or overshoot of a local move's ease.</summary>
    public float m_V0;

    /// <summary>The period of a local move's ease.</summary>
    public float m_V1;

    private Tween? m_Tweener;
    private bool m_HasInit;

    public Vector3 startPos
    {
        get => m_StartPos;
        set => m_StartPos = value;
    }

    public Vector3 endPos
    {
        get => m_EndPosition;
        set => m_EndPosition = value;
    }

    /// <summary>A delay above 0 takes the place of <see cref="m_DelayTime"/>.</summary>
    public override void StartAnim(float delay)
    {
        if (!m_HasInit && m_AutoSyncStartPosition)
            m_StartPos = m_IsLocalPosition ? Transform.LocalPosition : Transform.Position;
        m_HasInit = true;

        StopAnim();
        m_Tweener = (m_IsLocalPosition ? MoveInParent() : MoveInWorld())
            .WithDelay(delay > 0 ? delay : m_DelayTime)
            .OnComplete(() => m_Tweener = null);
    }

    public override void StopAnim()
    {
        m_Tweener?.Kill();
        m_Tweener = null;
    }

    private Tween MoveInParent()
    {
        if (m_AdjustStartPosition)
            Transform.LocalPosition = m_StartPos;
        return Transform.TweenLocalMove(m_EndPosition, m_Duration).WithEase(m_EaseMode, m_V0, m_V1);
    }

    private Tween MoveInWorld()
    {
        if (m_AdjustStartPosition)
            Transform.Position = m_StartPos;
        return Transform.TweenMove(m_EndPosition, m_Duration).WithEase(m_EaseMode);
    }
}
