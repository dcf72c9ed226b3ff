using System;
using System.Collections;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Swings a node to and fro when its element is pressed, ever less far.</summary>
public class CircleRotateAnim : Component, IPointerDownHandler
{
    private const int DecaySpread = 5;
    private const int AngleSpread = 10;
    private const float LeastDecay = 2;
    private const float LeastAngle = 5;

    public float m_MaxOffsetAngle = 45;

    /// <summary>The degrees of amplitude that are lost in a second.</summary>
    public float m_DecalFactor = 10;

    /// <summary>How fast the swing's phase runs, in degrees per second.</summary>
    public float m_RotateSpeed = 10;

    /// <summary>Varies the amplitude and the decay from one start to the next.</summary>
    public bool m_RandomDecalFactor;

    [Wired] public Transform? m_Target;

    public Action? OnFinish;

    private float m_CurrentAngle;
    private float m_AnimDuration;
    private float m_PreRotateAngle;
    private float m_CurrentMaxOffsetAngle;
    private float m_CurrentDecalFactor;

    public void OnPointerDown(PointerEvent pointer) => StartAction();

    public void StartAction()
    {
        (m_CurrentDecalFactor, m_CurrentMaxOffsetAngle) = (m_DecalFactor, m_MaxOffsetAngle);
        if (m_RandomDecalFactor)
        {
            m_CurrentDecalFactor =
                Math.Max(m_DecalFactor + RandomHelper.Range(-DecaySpread, DecaySpread), LeastDecay);
            m_CurrentMaxOffsetAngle =
                Math.Max(m_MaxOffsetAngle + RandomHelper.Range(-AngleSpread, AngleSpread), LeastAngle);
        }
        StopRoutines();
        (m_CurrentAngle, m_AnimDuration) = (0, 0);
        StartRoutine(Swing());
    }

    protected override void OnEnable()
    {
        // The swing turns by differences: with the node put straight, the angle that it was left at goes too.
        m_Target?.LocalRotation = Quaternion.Identity;
        m_PreRotateAngle = 0;
    }

    private IEnumerator Swing()
    {
        while (m_CurrentMaxOffsetAngle - m_AnimDuration * m_CurrentDecalFactor is > 0 and var left)
        {
            float angle = left * MathF.Sin(m_CurrentAngle * Maths.DegToRad);
            m_CurrentAngle += m_RotateSpeed * GameTime.Delta;
            m_AnimDuration += GameTime.Delta;
            m_Target?.RotateLocal(new Vector3(0, 0, angle - m_PreRotateAngle));
            m_PreRotateAngle = angle;
            yield return null;
        }
        OnFinish?.Invoke();
    }
}
