using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Duskwright.Game;

// Bounds of object trees, and searches through them.
public static partial class Util
{
    // The main camera's view in world units and its halves, measured by the first visibility test and kept.
    public static float worldScreenHeight = -1;
    public static float worldScreenWidth = -1;
    public static float halfHeight = -1;
    public static float halfWidth = -1;

    static Util() => StaticState.OnReset(() => worldScreenHeight = worldScreenWidth = halfHeight = halfWidth = -1);

    /// <summary>Widens a box to hold every renderer of a tree.</summary>
    public static void ComputeBoundsRecursive(Transform? transform, ref Vector3 min, ref Vector3 max)
    {
        if (transform == null)
            return;
        foreach (var child in transform.Children)
            ComputeBoundsRecursive(child, ref min, ref max);
        if (transform.Get<Renderer>() is not { Bounds: var bounds })
            return;
        min = Vector3.Min(min, bounds.Min);
        max = Vector3.Max(max, bounds.Max);
    }

    /// <summary>The box around an object's renderers; without any, the point where it stands.</summary>
    public static Bounds GetBounds(SceneObject? go)
    {
        if (go == null)
            return default;
        Vector3 min = Vector3.PositiveInfinity, max = Vector3.NegativeInfinity;
        ComputeBoundsRecursive(go.Transform, ref min, ref max);
        return min.X <= max.X ? new Bounds(min, max) : Bounds.Around(go.Transform.Position, Vector3.Zero);
    }

    /// <summary>
    /// For an orthographic main camera that looks along z: whether a corner of the box lies in the view, so a box
    /// that spans the whole view with every corner outside it does not count.
    /// </summary>
    public static bool IsInMainCamera(Bounds b)
    {
        if (Camera.Main is not { } camera)
            return false;
        if (worldScreenHeight < 0)
        {
            worldScreenHeight = 2 * camera.OrthographicSize;
            worldScreenWidth = worldScreenHeight / Screen.Height * Screen.Width;
            halfHeight = worldScreenHeight / 2;
            halfWidth = worldScreenWidth / 2;
        }
        var centre = camera.Transform.Position.XY;
        var (low, high) = (centre - new Vector2(halfWidth, halfHeight), centre + new Vector2(halfWidth, halfHeight));
        bool InView(float x, float y) => x >= low.X && x <= high.X && y >= low.Y && y <= high.Y;
        return InView(b.Min.X, b.Min.Y) || InView(b.Min.X, b.Max.Y) || InView(b.Max.X, b.Min.Y)
            || InView(b.Max.X, b.Max.Y);
    }

    public static bool IsInMainCamera(SceneObject? go) => IsInMainCamera(GetBounds(go));

    public static void DestroyChildrenWithSubString(SceneObject? parent, string substring, bool immediate = false)
    {
        if (parent == null)
            return;
        foreach (var child in parent.Transform.Children.Where(child => child.Name.Contains(substring)).ToList())
        {
            if (immediate)
                child.Object.DestroyNow();
            else
                child.Object.Destroy();
        }
    }

    // The three searches append to outSet, parents before their children, and always answer false.
    public static bool FindWithFullName(SceneObject? parent, string name, ref List<SceneObject> outSet) =>
        Collect(parent, outSet, candidate => candidate.Name == name);

    public static bool FindWithSubString(
        SceneObject? parent, string name, ref List<SceneObject> outSet, bool ignoreCase = false) =>
        Collect(parent, outSet, candidate =>
            candidate.Name.Contains(name, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal));

    public static bool FindWithTag(SceneObject? parent, string tag, ref List<SceneObject> outSet) =>
        Collect(parent, outSet, candidate => candidate.Tag == tag);

    private static bool Collect(SceneObject? root, List<SceneObject> found, Func<SceneObject, bool> matches)
    {
        var tree = root?.GetAllInChildren<Transform>(includeInactive: true) ?? [];
        found.AddRange(tree.Select(node => node.Object).Where(matches));
        return false;
    }
}
