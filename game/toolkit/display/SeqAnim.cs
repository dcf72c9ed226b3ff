/*
 * Builds an endless tween sequence at each enabling and kills it at disabling, so a change of
 * m_Type shows only after the next enabling.
 */
using System.Numerics;
using Tern;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Makes its object wiggle or pulse for as long as it is enabled.</summary>
public sealed class SeqAnim : Component
{
    private const float Period = 1;
    private const float PulseScale = 1.05f;
    private const int WiggleSwings = 4;

    private static readonly Vector3 s_Wiggle = new(0, 0, 15);

    public AnimType m_Type;

    private TweenSequence? m_Seq;

    public enum AnimType
    {
        Rotate = 0,
        Scale = 1,
    }

    protected override void OnEnable()
    {
        m_Seq = Tweens.Sequence(this);
        // Scale spends 0.5 growing to 1.05 and 0.5 returning to 1, so loops join without a jump.
        if (m_Type == AnimType.Scale)
            m_Seq.Then(Transform.TweenScale(PulseScale, Period / 2)).Then(Transform.TweenScale(1, Period / 2));
        else
            m_Seq.Then(Transform.TweenPunchRotation(s_Wiggle, Period, WiggleSwings));
        m_Seq.WithLoops(Tween.Endless);
    }

    /// <summary>
    /// An endless sequence never completes by itself.
    /// </summary>
    protected override void OnDisable() => m_Seq?.Kill();
}
