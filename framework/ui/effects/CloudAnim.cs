using System;
using System.Numerics;
using Tern;

namespace Ostrel;

/// <summary>Lets a cloud drift across a rectangle on a wavy line, and come in anew when it has left.</summary>
public class CloudAnim : Component
{
    private const float SlowestSpeed = 30;
    private const int LeastLift = 10;
    private const int GreatestLift = 100;
    private const float LeastSwing = 15;
    private const float RadiansPerUnit = 0.03f;
    private const int Lots = 10;
    private const int RightwardLots = 6;

    /// <summary>In the parent's units. Its height is the greatest swing.</summary>
    public Rect m_Rect;

    /// <summary>The greatest speed. No cloud is slower than 30.</summary>
    public float m_SpeedX = 10;

    /// <summary>How far the present path swings up and down.</summary>
    public float m_R = 5;

    private float m_BaseY;
    private float m_CurrentSpeed;
    private Vector3 m_OriPosition;

    /// <summary>Draws a new path. The first begins where the cloud is, the others at an edge.</summary>
    public void RandomPath(bool first)
    {
        bool rightward = RandomHelper.Range(0, Lots) < RightwardLots;
        m_CurrentSpeed = (int)RandomHelper.Range(SlowestSpeed, m_SpeedX) * (rightward ? 1 : -1);
        m_BaseY = m_OriPosition.Y + RandomHelper.Range(LeastLift, GreatestLift);
        if (!first)
            Transform.LocalPosition = new Vector3(rightward ? m_Rect.X : m_Rect.Max.X, m_BaseY, 0);
        m_R = RandomHelper.Range(LeastSwing, m_Rect.Height);
    }

    protected override void OnCreate()
    {
        m_OriPosition = Transform.LocalPosition;
        RandomPath(first: true);
    }

    protected override void OnUpdate()
    {
        var position = Transform.LocalPosition;
        float x = position.X + m_CurrentSpeed * GameTime.Delta;
        Transform.LocalPosition = position with { X = x, Y = m_BaseY + MathF.Sin(RadiansPerUnit * x) * m_R };
        if (x > m_Rect.Max.X || x < m_Rect.X)
            RandomPath(first: false);
    }
}
