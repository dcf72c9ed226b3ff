using System;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>Sizes an orthographic camera for a reference resolution.</summary>
public class CameraSizeAdjuster : Component
{
    public Vector2 m_ReferenceResolution;
    public MatchMode m_MatchMode = MatchMode.Height;

    /// <summary>Widens the view where it would cut a part of the reference off.</summary>
    public bool m_NeedFit = true;

    public float m_ReferencePixelsPerUnit = 100;
    [Wired] public Camera? m_Camera;

    public enum MatchMode
    {
        Width,
        Height,
    }

    public void Adjust()
    {
        var half = m_ReferenceResolution / m_ReferencePixelsPerUnit / 2;
        var (size, fitting) = m_MatchMode == MatchMode.Height
            ? (half.Y, half.X * Screen.Height / Screen.Width)
            : (Screen.Height / m_ReferencePixelsPerUnit / 2, half.Y);
        m_Camera?.OrthographicSize = m_NeedFit ? Math.Max(size, fitting) : size;
    }

    protected override void OnCreate()
    {
        m_Camera ??= Get<Camera>();
        Adjust();
    }
}
