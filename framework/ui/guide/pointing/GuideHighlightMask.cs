using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>Keeps the hole of a full-screen shade over a node, through a <see cref="ShaderKind.HoleMask"/>.</summary>
public sealed class GuideHighlightMask : Component
{
    /// <summary>A little under a half, so that the hole shows nothing around the node.</summary>
    private const float HalfExtent = 0.49f;

    [Wired] public Material? m_Material;

    /// <summary>The image that draws the shade; by default the one on this object.</summary>
    [Wired] public RawImage? m_RawImage;

    private float m_Radio = 1;
    private bool m_IsDirty = true;
    private Rect? m_Edge;

    public enum Shape
    {
        NONE = 0,
        Square = 1,
        Circle = 2,
        CircleSquare = 3,
    }

    public Shape shape { get; set; } = Shape.Square;

    /// <summary>The corner radius of <see cref="Shape.CircleSquare"/>, as a share of the smaller half-extent.</summary>
    public float radiumRadio { get; set; } = 1;

    /// <summary>In a scroll view the hole ends at the view's edge, as that lay when the target was set.</summary>
    public UIRect? target
    {
        get;
        set
        {
            field = value;
            m_IsDirty = true;
        }
    }

    protected override void OnCreate()
    {
        if (UIMgr.S.uiRoot is { } root)
            m_Radio = 1 / root.uiCamera.Aspect;

        m_RawImage ??= Get<RawImage>();
        if (m_RawImage != null)
            (m_RawImage.Material, m_RawImage.Color) = (m_Material, Color.Black);
    }

    protected override void OnUpdate()
    {
        if (!target.IsAlive() || m_Material == null)
            return;

        if (m_IsDirty)
        {
            m_Edge = target.GetInParents<ScrollView>() is { } view
                ? RectTransformHelper.GetViewportRect(view.UIRect)
                : null;
            m_IsDirty = false;
        }
        WriteHole(m_Material, RectTransformHelper.GetViewportRect(target));
    }

    private void WriteHole(Material material, Rect hole)
    {
        var extent = hole.Size * HalfExtent;
        material.SetFloat("_CenterX", hole.Center.X);
        material.SetFloat("_CenterY", hole.Center.Y);
        material.SetFloat("_Width", extent.X);
        material.SetFloat("_Height", extent.Y);
        material.SetFloat("_Radio", m_Radio);
        material.SetInt("_Shape", (int)shape);
        if (shape == Shape.CircleSquare)
            material.SetFloat("_Radium", MathF.Min(extent.X, extent.Y) * radiumRadio);

        material.SetFloat("_CheckEdge", m_Edge.HasValue ? 1 : -1);
        if (m_Edge is { } edge)
            material.SetVector("_Edge", new Vector4(edge.Min, edge.Max.X, edge.Max.Y));
    }
}
