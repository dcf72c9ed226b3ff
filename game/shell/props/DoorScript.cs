/*
 * Counts tagged visitors as they enter and leave the trigger, and slides two leaves in opposite
 * directions. OnCreate finds the leaves and notes where each stands along the chosen axis. Opening
 * and closing both go through Slide, which works from those noted positions.
 */
using System;
using System.Numerics;
using Ostrel;
using Tern;
using Tern.Physics;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>A sliding door, open while a visitor is in its trigger. Its first two children are the leaves.</summary>
public sealed class DoorScript : Component
{
    private const float SlideSeconds = 0.25f;

    // The visitors inside.
    private int objCount;

    /// <summary>How far each leaf slides.</summary>
    public float m_offsetvalue;

    /// <summary>
    /// Choose it before OnCreate, which measures the closed positions along it.
    /// </summary>
    public DoorAxis m_offsetAxis;

    private Transform? m_doorLeft;
    private Transform? m_doorRight;
    private float m_leftOriginPos;
    private float m_rightOriginPos;

    private Vector3 Axis => m_offsetAxis switch
    {
        DoorAxis.X => Vector3.UnitX,
        DoorAxis.Y => Vector3.UnitY,
        DoorAxis.Z => Vector3.UnitZ,
        _ => throw new ArgumentOutOfRangeException(nameof(m_offsetAxis), m_offsetAxis, null),
    };

    public void OpenDoor() => Slide(m_offsetvalue);

    public void CloseDoor() => Slide(0);

    public void StopDoor()
    {
        // The leaves stay where they are at that moment.
        m_doorLeft?.KillTweens();
        m_doorRight?.KillTweens();
    }

    /// <summary>A door without its two leaves says so and never moves.</summary>
    protected override void OnCreate()
    {
        if (Transform.Children is not [var left, var right, ..])
        {
            Log.e("DoorScript: {0} has no two leaves", Object.Name);
            return;
        }
        (m_doorLeft, m_doorRight) = (left, right);
        // The dot product with a unit axis picks out one coordinate: (2, 1, 0) along X gives 2.
        m_leftOriginPos = Vector3.Dot(m_doorLeft.LocalPosition, Axis);
        m_rightOriginPos = Vector3.Dot(m_doorRight.LocalPosition, Axis);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsVisitor(other))
            objCount++;
        if (objCount > 0)
            OpenDoor();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsVisitor(other))
            objCount--;
        // With two visitors inside, the first to leave brings the count to 1 and the door stays
        // open.
        if (objCount == 0)
            CloseDoor();
    }

    /// <summary>
    /// Tags must match exactly, case included.
    /// </summary>
    private static bool IsVisitor(Collider other) => other.Object.Tag is "Dog" or "Npc" or "Player";

    private void Slide(float opening)
    {
        // True when OnCreate found fewer than two children.
        if (m_doorLeft == null || m_doorRight == null)
            return;
        // Ends a slide still under way, so that two tweens do not pull at one leaf.
        StopDoor();
        // Targets count from the closed positions, so an interrupted slide adds no drift. Closed
        // at 1 and -1 with an offset of 0.8, the leaves go to 1.8 and -1.8.
        m_doorLeft.TweenLocalMove(Axis * (m_leftOriginPos + opening), SlideSeconds);
        m_doorRight.TweenLocalMove(Axis * (m_rightOriginPos - opening), SlideSeconds);
    }
}
