using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>
/// Base of the components that keep a UI element over the scene. The binding is made when a property is written or
/// <see cref="OnValidate"/> is called. An element whose point is far out of view stays where it was last put.
/// </summary>
public class WorldUI : Component
{
    /// <summary>How far beyond the view, in its own sizes, a point is still followed.</summary>
    private const float ViewMargin = 0.2f;

    private Transform? m_TargetUI;
    private Vector3 m_WorldOffset;
    private Vector3 m_UIOffset;
    private Vector3 m_ViewPos;
    private bool m_IsDirty;
    protected WorldUIBinding? m_Binding;

    public Transform? targetUI
    {
        get => m_TargetUI;
        set => Change(ref m_TargetUI, value);
    }

    /// <inheritdoc cref="WorldUIBinding.worldOffset"/>
    public Vector3 worldOffset
    {
        get => m_WorldOffset;
        set => Change(ref m_WorldOffset, value);
    }

    /// <inheritdoc cref="WorldUIBinding.uiOffset"/>
    public Vector3 uiOffset
    {
        get => m_UIOffset;
        set => Change(ref m_UIOffset, value);
    }

    /// <summary>The point's distance in front of the main camera, as of the last test of its visibility.</summary>
    public float zPos => m_ViewPos.Z;

    public void SetDirty()
    {
        m_IsDirty = true;
        m_Binding?.SetDirty();
    }

    /// <summary>Binds with the settings as they are, such as those that came from a template.</summary>
    public void OnValidate() => UpdateBinding();

    /// <summary>Makes or refreshes the binding.</summary>
    protected virtual void OnWorldUIBinding() { }

    protected virtual bool IsNeedUpdate() => false;

    protected override void OnLateUpdate()
    {
        if (m_Binding == null || !(IsNeedUpdate() || m_IsDirty))
            return;
        m_IsDirty = false;
        m_Binding.Update();
    }

    protected void UpdateBinding()
    {
        if (m_TargetUI == null)
            return;
        SetDirty();
        OnWorldUIBinding();
    }

    protected bool IsWorldPositionInView(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;

        var view = m_ViewPos = camera.WorldToViewport(point);
        return view is { X: >= -ViewMargin and <= 1 + ViewMargin, Y: >= -ViewMargin and <= 1 + ViewMargin };
    }

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        UpdateBinding();
    }
}
