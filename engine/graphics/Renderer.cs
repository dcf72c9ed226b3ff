using System.Numerics;

namespace Tern.Graphics;

/// <summary>A component that is drawn by every camera that sees its layer and its bounds.</summary>
public abstract class Renderer : Component, IDrawSource
{
    public Material? Material { get; set; }

    /// <summary>Blended things and canvases draw in rising order; within one order, the farthest first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Not drawn by a camera that is further than this from its bounds: for what is a speck from afar.
    /// </summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A box in world space around all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    void IDrawSource.Draw(DrawPass pass)
    {
        if (pass.Camera is not { } camera || !camera.Sees(Object.Layer))
            return;

        Bounds bounds = Bounds;
        if (pass.Frustum.Touches(bounds) && IsWithinReach(bounds, camera.Transform.Position))
            Draw(pass, bounds.Center);
    }

    /// <summary>Adds the renderer to a camera's pass; <paramref name="centre"/> is the middle of its bounds.</summary>
    protected abstract void Draw(DrawPass pass, Vector3 centre);

    protected override void OnEnable() => Drawing.Add(this);

    protected override void OnDisable() => Drawing.Remove(this);

    private bool IsWithinReach(in Bounds bounds, Vector3 eye) =>
        Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) <= DrawDistance;
}
