using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;

namespace Ostrel;

public static partial class CustomExtensions
{
    /// <summary>Puts a node at its parent's origin, unrotated, with a uniform scale.</summary>
    public static void ResetTrans(this Transform node, float scaleRate = 1f)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = new Vector3(scaleRate);
    }

    public static void ResetTrs(this SceneObject obj) => obj.Transform.ResetTrans();

    public static void ResetLocalAngle(this SceneObject obj) => obj.Transform.LocalRotation = Quaternion.Identity;

    public static void ResetLocalPos(this SceneObject obj) => obj.Transform.LocalPosition = Vector3.Zero;

    public static void SetLocalPos(this SceneObject obj, float x, float y, float z) =>
        obj.Transform.LocalPosition = new Vector3(x, y, z);

    public static void SetPos(this SceneObject obj, float x, float y, float z) =>
        obj.Transform.Position = new Vector3(x, y, z);

    /// <summary>Sets the local Euler angles.</summary>
    public static void SetAngle(this SceneObject obj, float x, float y, float z) =>
        obj.Transform.LocalEuler = new Vector3(x, y, z);

    public static void SetX(this Transform node, float x) => node.Position = node.Position with { X = x };

    public static void SetY(this Transform node, float y) => node.Position = node.Position with { Y = y };

    public static void SetZ(this Transform node, float z) => node.Position = node.Position with { Z = z };

    public static void SetLocalX(this Transform node, float x) =>
        node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalY(this Transform node, float y) =>
        node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform node, float z) =>
        node.LocalPosition = node.LocalPosition with { Z = z };

    /// <summary>Turns a node towards a point without tilting it.</summary>
    public static void LookAtXZ(this Transform node, Vector3 target) => node.Face(target with { Y = node.Position.Y });

    public static List<Transform> GetChildTrsList(this Transform node) => [.. node.Children];

    /// <summary>Visits an object and all below it, breadth first.</summary>
    public static void IterateSceneObject(this SceneObject obj, Action<SceneObject>? handler)
    {
        var waiting = new Queue<SceneObject>([obj]);
        while (waiting.TryDequeue(out var current))
        {
            handler?.Invoke(current);
            foreach (var child in current.Transform.Children)
                waiting.Enqueue(child.Object);
        }
    }

    public static void SetAllLayer(this SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children)
            child.Object.SetAllLayer(layer);
    }

    /// <summary>
    /// A descendant by name or path. A node's own children are tried before anything below them. Only what lies below
    /// the node is searched: an empty name is the name of a child, not the node itself.
    /// </summary>
    public static Transform? FindFunc(this Transform? node, string? name)
    {
        if (node is null || name is null)
            return null;

        if ((name.Length == 0 ? UnnamedChild(node) : node.Find(name)) is { } direct)
            return direct;

        foreach (var child in node.Children)
        {
            if (child.FindFunc(name) is { } deeper)
                return deeper;
        }
        return null;
    }

    private static Transform? UnnamedChild(Transform node)
    {
        foreach (var child in node.Children)
        {
            if (child.Name.Length == 0)
                return child;
        }
        return null;
    }

    /// <summary>A component of the node that <see cref="FindFunc"/> finds.</summary>
    public static T? FindWithSubString<T>(this Transform? node, string? name) where T : class =>
        node.FindFunc(name)?.Get<T>();

    public static T AddMissingComponent<T>(this SceneObject obj) where T : Component => obj.GetOrAdd<T>();
}
