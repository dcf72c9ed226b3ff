using System.Numerics;

namespace Tern.Graphics;

/// <summary>One draw call: a mesh, or else a run of the draw list's <see cref="DrawList.Geometry"/>.</summary>
public struct DrawItem
{
    public Mesh? Mesh;

    /// <summary>Places the mesh. Geometry is in world space already.</summary>
    public Matrix4x4 ToWorld;

    public int FirstIndex;
    public int IndexCount;

    /// <summary>Null is unlit, white and transparent.</summary>
    public Material? Material;

    public Texture? Texture;

    /// <summary>Canvas items are always blended, and know neither depth nor haze.</summary>
    public bool IsCanvas;

    /// <summary>Nothing is drawn outside this rectangle, in pixels from the target's bottom left.</summary>
    public Rect? Clip;

    public int SortingOrder;

    public readonly BlendMode Blend => Material?.Blend switch
    {
        BlendMode.Additive => BlendMode.Additive,
        BlendMode.Opaque when !IsCanvas => BlendMode.Opaque,
        _ => BlendMode.Transparent,
    };
}
