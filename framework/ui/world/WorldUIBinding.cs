using System;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>Puts a UI element over a point that the main camera sees.</summary>
public sealed class WorldUIBinding
{
    private Transform? m_TargetUI;
    private Transform? m_TargetObject;
    private Vector3 m_TargetPosition;
    private Vector3 m_WorldOffset;
    private Vector3 m_UIOffset;
    private Vector3 m_OldPos;
    private bool m_IsDirty;
    private BindMode m_BindMode;

    public enum BindMode
    {
        None,
        Position,
        Transform,
    }

    /// <summary>Added to the point in the world.</summary>
    public Vector3 worldOffset
    {
        get => m_WorldOffset;
        set => Change(ref m_WorldOffset, value);
    }

    /// <summary>Added to the element's local position.</summary>
    public Vector3 uiOffset
    {
        get => m_UIOffset;
        set => Change(ref m_UIOffset, value);
    }

    /// <summary>Binds to a fixed point. Without an element it unbinds and keeps its other settings.</summary>
    public void Set(Transform? ui, Vector3 worldPosition, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_BindMode = BindMode.None;
        if (!ui.IsAlive())
            return;

        (m_TargetUI, m_TargetPosition) = (ui, worldPosition);
        Bind(BindMode.Position, uiOffset, worldOffset);
    }

    /// <summary>Binds to a node. Without the element or the node it unbinds and keeps its other settings.</summary>
    public void Set(Transform? ui, Transform? worldNode, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_BindMode = BindMode.None;
        if (!ui.IsAlive() || !worldNode.IsAlive())
            return;

        (m_TargetUI, m_TargetObject) = (ui, worldNode);
        Bind(BindMode.Transform, uiOffset, worldOffset);
    }

    /// <summary>Makes the next update place the element although its point has not moved.</summary>
    public void SetDirty() => m_IsDirty = true;

    /// <summary>
    /// Places the element. What is missing for that is logged, and so is anything that goes wrong on the way, so that
    /// one broken label never stops the frame.
    /// </summary>
    public void Update()
    {
        try
        {
            Follow();
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }
    }

    private void Follow()
    {
        if (m_BindMode == BindMode.None)
            return;

        if (WorldPoint() is not { } point)
        {
            Log.e("The node that a world UI element follows has been destroyed.");
            return;
        }

        if (Camera.Main is not { } sceneCamera || UIMgr.S.uiRoot?.uiCamera is not { } uiCamera)
        {
            Log.e("A world UI element needs a main camera and a UI camera.");
            return;
        }

        var position = uiCamera.ViewportToWorld(sceneCamera.WorldToViewport(point + m_WorldOffset));
        // An element that would not move is left alone, even one that is gone: idle labels cost no writes.
        if (!m_IsDirty && position == m_OldPos)
            return;

        (m_IsDirty, m_OldPos) = (false, position);
        if (!m_TargetUI.IsAlive())
        {
            Log.e("A world UI element has been destroyed.");
            return;
        }

        m_TargetUI.Position = position;
        m_TargetUI.LocalPosition = m_TargetUI.LocalPosition with { Z = 0 } + m_UIOffset;
    }

    private Vector3? WorldPoint() =>
        m_BindMode == BindMode.Position ? m_TargetPosition : m_TargetObject.IsAlive() ? m_TargetObject.Position : null;

    private void Bind(BindMode mode, Vector3 uiOffset, Vector3 worldOffset)
    {
        (m_UIOffset, m_WorldOffset, m_IsDirty) = (uiOffset, worldOffset, true);
        m_BindMode = mode;
    }

    private void Change(ref Vector3 offset, Vector3 value)
    {
        offset = value;
        SetDirty();
    }
}
