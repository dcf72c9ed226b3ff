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

    private Shape m_Shape = Shape.Square;
    private UIRect? m_Target;

    [Wired] public Material? m_Material;

    /// <summary>The image that draws the shade; by default the one on this object.</summary>
    [Wired] public RawImage? m_RawImage;

    private float m_Radio = 1;
    private float m_RadiumRadio = 1;
    private bool m_IsDirty = true;
    private Vector4 m_Edge;
    private bool m_NeedCheckEdge;

    public enum Shape
    {
        NONE = 0,
        Square = 1,
        Circle = 2,
        CircleSquare = 3,
    }

    public Shape shape
    {
        get => m_Shape;
        set => m_Shape = value;
    }

    /// <summary>The corner radius of <see cref="Shape.CircleSquare"/>, as a share of the smaller half-extent.</summary>
    public float radiumRadio
    {
        get => m_RadiumRadio;
        set => m_RadiumRadio = value;
    }

    /// <summary>In a scroll view the hole ends at the view's edge, as that lay when the target was set.</summary>
    public UIRect? target
    {
        get => m_Target;
        set
        {
            m_Target = value;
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
        if (!m_Target.IsAlive() || m_Material == null)
            return;

        if (m_IsDirty)
        {
            var view = m_Target.GetInParents<ScrollView>();
            m_NeedCheckEdge = view != null;
            if (view != null)
            {
                var edge = RectTransformHelper.GetViewportRect(view.UIRect);
                m_Edge = new Vector4(edge.Min, edge.Max.X, edge.Max.Y);
            }
            m_IsDirty = false;
        }
        WriteHole(m_Material, RectTransformHelper.GetViewportRect(m_Target));
    }

    private void WriteHole(Material material, Rect hole)
    {
        var extent = hole.Size * HalfExtent;
        material.SetFloat("_CenterX", hole.Center.X);
        material.SetFloat("_CenterY", hole.Center.Y);
        material.SetFloat("_Width", extent.X);
        material.SetFloat("_Height", extent.Y);
        material.SetFloat("_Radio", m_Radio);
        material.SetInt("_Shape", (int)m_Shape);
        if (m_Shape == Shape.CircleSquare)
            material.SetFloat("_Radium", MathF.Min(extent.X, extent.Y) * m_RadiumRadio);

        material.SetFloat("_CheckEdge", m_NeedCheckEdge ? 1 : -1);
        if (m_NeedCheckEdge)
            material.SetVector("_Edge", m_Edge);
    }
}
