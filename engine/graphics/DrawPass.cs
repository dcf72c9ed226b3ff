using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tern.Graphics;

/// <summary>
/// What one camera draws in a frame. The last pass of a frame has no camera: it is the overlay, whose world space is
/// the screen's pixels.
/// </summary>
public sealed class DrawPass
{
    private const float OverlayDepth = 10_000;

    private readonly Geometry m_Geometry;
    private readonly List<DrawItem> m_Items = [];
    private readonly List<SortKey> m_Order = [];

    internal DrawPass(Geometry geometry) => m_Geometry = geometry;

    public Camera? Camera { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Default;

    public Matrix4x4 View { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Frustum Frustum { get; private set; }

    /// <summary>The camera's right in world space, for things that face it.</summary>
    public Vector3 Right => new(View.M11, View.M21, View.M31);

    public Vector3 Up => new(View.M12, View.M22, View.M32);

    public Vector3 Forward => new(View.M13, View.M23, View.M33);

    public int Count => m_Items.Count;

    /// <summary>How many items, from the first, are opaque.</summary>
    public int OpaqueCount { get; private set; }

    /// <summary>The items in drawing order: opaque ones from near to far, then the blended ones.</summary>
    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(m_Items)[m_Order[index].Index];

    /// <summary>Adds a mesh, sorted by the distance of <paramref name="centre"/> in world space.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 toWorld, Material material, int sortingOrder, Vector3 centre)
    {
        var item = new DrawItem
        {
            Mesh = mesh,
            ToWorld = toWorld,
            IndexCount = mesh.Indices.Length,
            Material = material,
            Texture = material.Texture,
            SortingOrder = sortingOrder,
        };
        Add(item, DistanceOf(centre));
    }

    /// <summary>
    /// Adds a copy of geometry that stands in the scene, such as particles or a line, sorted by the distance of
    /// <paramref name="centre"/> in world space. A <paramref name="texture"/> takes the place of the material's.
    /// </summary>
    public void AddGeometry(Geometry geometry, in Matrix4x4 toWorld, Material? material, int sortingOrder,
        Vector3 centre, Texture? texture = null)
    {
        if (geometry.IsEmpty)
            return;

        DrawItem item = Copy(geometry, toWorld, PackedColor.White, material, texture);
        item.SortingOrder = sortingOrder;
        Add(item, DistanceOf(centre));
    }

    /// <summary>
    /// Adds a copy of a canvas element's geometry. Elements of one sorting order are drawn as they were added, after
    /// the scene's items of that order; neighbours that share texture, material and clip become one draw call.
    /// <paramref name="clip"/> is in pixels from the target's bottom left.
    /// </summary>
    public void AddCanvas(Geometry geometry, in Matrix4x4 toWorld, Color tint, Texture? texture, int sortingOrder,
        Rect? clip = null, Material? material = null)
    {
        if (geometry.IsEmpty || tint.A <= 0)
            return;

        DrawItem item = Copy(geometry, toWorld, tint, material, texture);
        item.IsCanvas = true;
        item.Clip = clip;
        item.SortingOrder = sortingOrder;
        if (!TryExtendLast(item))
            Add(item, float.NegativeInfinity);
    }

    internal void Begin(Camera? camera)
    {
        Camera = camera;
        Lighting = camera?.Lighting ?? SceneLighting.Current;
        View = camera?.ViewMatrix ?? Matrix4x4.Identity;
        ViewProjection = View * (camera?.ProjectionMatrix ?? Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            0, Screen.Width, 0, Screen.Height, -OverlayDepth, OverlayDepth));
        Frustum = new Frustum(ViewProjection);
    }

    internal void End() => m_Order.Sort();

    internal void Clear()
    {
        Camera = null;
        OpaqueCount = 0;
        m_Items.Clear();
        m_Order.Clear();
    }

    private float DistanceOf(Vector3 point) => Vector3.Transform(point, View).Z;

    private DrawItem Copy(Geometry geometry, in Matrix4x4 toWorld, PackedColor tint, Material? material,
        Texture? texture)
    {
        int firstIndex = m_Geometry.Indices.Length;
        m_Geometry.Append(geometry, toWorld, tint);
        return new DrawItem
        {
            ToWorld = Matrix4x4.Identity,
            FirstIndex = firstIndex,
            IndexCount = geometry.Indices.Length,
            Material = material,
            Texture = texture ?? material?.Texture,
        };
    }

    private bool TryExtendLast(in DrawItem item)
    {
        if (m_Items.Count == 0)
            return false;

        ref DrawItem last = ref CollectionsMarshal.AsSpan(m_Items)[^1];
        bool alike = last.IsCanvas && last.SortingOrder == item.SortingOrder && last.Texture == item.Texture
            && last.Material == item.Material && last.Clip == item.Clip;
        if (alike)
            last.IndexCount += item.IndexCount;
        return alike;
    }

    private void Add(in DrawItem item, float distance)
    {
        if (item.Blend == BlendMode.Opaque)
        {
            m_Order.Add(new SortKey(long.MinValue, distance, m_Items.Count));
            OpaqueCount++;
        }
        else
        {
            m_Order.Add(new SortKey(item.SortingOrder, -distance, m_Items.Count));
        }

        m_Items.Add(item);
    }

    private readonly record struct SortKey(long Order, float Distance, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Distance != other.Distance ? Distance.CompareTo(other.Distance)
            : Index.CompareTo(other.Index);
    }
}
