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

    /// <summary>Binds to a fixed point. Without an element it unbinds.</summary>
    public void Set(Transform? ui, Vector3 worldPosition, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_TargetPosition = worldPosition;
        Bind(BindMode.Position, ui, uiOffset, worldOffset);
    }

    /// <summary>Binds to a node. Without the element or the node it unbinds.</summary>
    public void Set(Transform? ui, Transform? worldNode, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_TargetObject = worldNode;
        Bind(worldNode.IsAlive() ? BindMode.Transform : BindMode.None, ui, uiOffset, worldOffset);
    }

    /// <summary>Makes the next update place the element although its point has not moved.</summary>
    public void SetDirty() => m_IsDirty = true;

    /// <summary>Places the element. What is missing for that is logged.</summary>
    public void Update()
    {
        if (m_BindMode == BindMode.None)
            return;

        if (!m_TargetUI.IsAlive() || WorldPoint() is not { } point)
            Log.e("A world UI element, or the node that it follows, has been destroyed.");
        else if (Camera.Main is not { } sceneCamera || UIMgr.S.uiRoot?.uiCamera is not { } uiCamera)
            Log.e("A world UI element needs a main camera and a UI camera.");
        else
            Place(m_TargetUI, uiCamera.ViewportToWorld(sceneCamera.WorldToViewport(point + m_WorldOffset)));
    }

    private Vector3? WorldPoint() =>
        m_BindMode == BindMode.Position ? m_TargetPosition : m_TargetObject.IsAlive() ? m_TargetObject.Position : null;

    private void Bind(BindMode mode, Transform? ui, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_TargetUI = ui;
        m_BindMode = ui.IsAlive() ? mode : BindMode.None;
        (this.uiOffset, this.worldOffset) = (uiOffset, worldOffset);
    }

    private void Place(Transform ui, Vector3 position)
    {
        if (!m_IsDirty && position == m_OldPos)
            return;

        (m_IsDirty, m_OldPos) = (false, position);
        ui.Position = position;
        ui.LocalPosition = ui.LocalPosition with { Z = 0 } + m_UIOffset;
    }

    private void Change(ref Vector3 offset, Vector3 value)
    {
        offset = value;
        SetDirty();
    }
}
