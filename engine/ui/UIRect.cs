using System;
using System.Numerics;
using Tern.Graphics;

namespace Tern.UI;

/// <summary>
/// The transform of a UI element: a rectangle tied to its parent's by two anchors. Anchors and pivot are fractions,
/// with (0, 0) at the bottom left. Nothing is cached, so every value is right as soon as another was written.
/// </summary>
public sealed class UIRect : Transform
{
    private const float DefaultSize = 100;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that the element is placed by, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger than the anchors' span the rectangle is: its size, when the anchors meet.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(DefaultSize);

    /// <summary>The lower left corner's distance from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(Vector2.Zero - size * Pivot, size);
        }
    }

    /// <summary>The upright box around the element, in screen pixels.</summary>
    public Rect ScreenRect => ScreenRectThrough(ViewCamera);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => Parent is UIRect parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    private Camera? ViewCamera => GetInParents<Canvas>()?.ViewCamera;

    /// <summary>Creates an element in the middle of its parent, on the parent's layer.</summary>
    public static UIRect Create(string name, Transform? parent = null)
    {
        var rect = SceneObject.Create<UIRect>(name, parent);
        rect.Object.Layer = parent?.Object.Layer ?? Layers.UI;
        return rect;
    }

    /// <summary>Gives the element a fixed size and puts its pivot at a distance from one point of the parent.</summary>
    public UIRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Makes the element fill its parent, but for margins.</summary>
    public UIRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), Vector2.Zero - new Vector2(right, top));
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Fills in the bottom left, top left, top right and bottom right corner.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = PointToWorld(rect.Min.WithZ());
        corners[1] = PointToWorld(new Vector3(rect.X, rect.Max.Y, 0));
        corners[2] = PointToWorld(rect.Max.WithZ());
        corners[3] = PointToWorld(new Vector3(rect.Max.X, rect.Y, 0));
    }

    public Vector2 LocalToScreen(Vector2 local) => ToScreen(PointToWorld(local.WithZ()), ViewCamera);

    /// <summary>The point of the element's plane under a pixel, as its canvas is seen.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local) => TryScreenToLocal(screen, ViewCamera, out local);

    /// <summary>
    /// The point of the element's plane under a pixel of a camera, or of the overlay without one. It may lie outside
    /// the rectangle. False when the plane is seen edge on, lies behind the camera or is scaled to nothing.
    /// </summary>
    public bool TryScreenToLocal(Vector2 screen, Camera? camera, out Vector2 local)
    {
        local = default;
        if (!Matrix4x4.Invert(LocalToWorld, out var toLocal))
            return false;

        var ray = camera?.ScreenToRay(screen) ?? new Ray(screen.WithZ(), Vector3.UnitZ);
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        float distance = -origin.Z / direction.Z;
        if (!float.IsFinite(distance) || (distance < 0 && camera is { Orthographic: false }))
            return false;

        local = (origin + direction * distance).XY;
        return true;
    }

    internal bool ContainsScreenPoint(Vector2 screen, Camera? camera) =>
        TryScreenToLocal(screen, camera, out var local) && Rect.Contains(local);

    internal Rect ScreenRectThrough(Camera? camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in corners)
        {
            var point = ToScreen(corner, camera);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromCorners(min, max);
    }

    private static Vector2 ToScreen(Vector3 world, Camera? camera) => (camera?.WorldToScreen(world) ?? world).XY;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Invalidate();
    }
}
