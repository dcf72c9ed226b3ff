using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Ostrel;

public static partial class Helper
{
    public static void SetLocalPosition(Transform? node, float x, float y, float z) =>
        SetLocalPosition(node, new Vector3(x, y, z));

    public static void SetLocalPosition(Transform? node, Vector3 position)
    {
        if (node.IsAlive())
            node.LocalPosition = position;
    }

    /// <summary>Puts an object under a parent and resets its transform.</summary>
    public static void SetParent(SceneObject? obj, SceneObject? parent)
    {
        if (parent.IsAlive())
            SetParent(obj, parent.Transform);
    }

    /// <inheritdoc cref="SetParent(SceneObject?, SceneObject?)"/>
    public static void SetParent(SceneObject? obj, Transform? parent) => SetParent(obj?.Transform, parent, reset: true);

    public static void SetParent(Transform? node, Transform? parent, bool reset)
    {
        if (!node.IsAlive())
            return;

        node.SetParent(parent);
        if (reset)
            ResetTransform(node);
    }

    public static void ResetTransform(Transform? node)
    {
        if (node.IsAlive())
            node.ResetTrans();
    }

    public static void DestroyChildren(SceneObject? obj)
    {
        if (!obj.IsAlive())
            return;

        foreach (var child in obj.Transform.Children.Reverse())
            child.Object.Destroy();
    }

    /// <summary>Whether <paramref name="node"/> lies somewhere below <paramref name="parent"/>.</summary>
    public static bool IsMyChild(Transform? parent, Transform? node) =>
        parent.IsAlive() && node.IsAlive() && node.Parent is { } above && above.IsUnder(parent);

    /// <summary>The first descendant of that name, depth first.</summary>
    public static Transform? FindChildRecursively(Transform? node, string name) =>
        !node.IsAlive() ? null : Subtree(node).Find(other => other != node && other.Name == name);

    /// <summary>Every node of that name, the given one and inactive ones included; none below a missing node.</summary>
    public static List<Transform> FindChildrenRecursively(Transform? node, string? name) =>
        !node.IsAlive() ? [] : Subtree(node).FindAll(other => other.Name == name);

    public static List<T> FindChildrenRecursively<T>(Transform? node, string? name) where T : class =>
        [.. FindChildrenRecursively(node, name).Select(other => other.Get<T>()).OfType<T>()];

    public static T? FindChildComponent<T>(Transform? node, string? childName) where T : class =>
        string.IsNullOrEmpty(childName) || !node.IsAlive() ? null : node.Find(childName)?.Get<T>();

    /// <summary>The object's component of that type, added if it has none.</summary>
    public static T AddComponent<T>(SceneObject obj) where T : Component => obj.GetOrAdd<T>();

    /// <summary>Gives an object and all below it the layer of another.</summary>
    public static void PassLayer(SceneObject? template, SceneObject? obj)
    {
        if (template.IsAlive() && obj.IsAlive())
            SetLayerRecursively(obj.Transform, template.Layer);
    }

    public static void SetLayerRecursively(Transform? node, int layer)
    {
        if (node.IsAlive())
            node.Object.SetAllLayer(layer);
    }

    /// <summary>Moves the nodes on one layer to another, provided that the given node is one of them.</summary>
    public static void SwitchLayerRecursively(Transform? node, int newLayer, int oldLayer)
    {
        if (!node.IsAlive() || node.Object.Layer != oldLayer)
            return;

        foreach (var other in Subtree(node))
        {
            if (other.Object.Layer == oldLayer)
                other.Object.Layer = newLayer;
        }
    }

    /// <summary>Changes the shader of everything in and below a node, particles excepted.</summary>
    public static void SetShaderRecursively(Transform? node, Shader? shader)
    {
        if (!node.IsAlive() || shader is null)
            return;

        foreach (var renderer in node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Material is not { } shared || renderer.Get<ParticleEmitter>() is not null)
                continue;

            // Materials are shared between objects, and the others are not meant.
            renderer.Material = shared.Copy();
            renderer.Material.Shader = shader.Kind;
        }
    }

    public static void SetCollider(SceneObject? obj, bool enabled)
    {
        if (obj.IsAlive())
            obj.SetColliderEnable(enabled);
    }

    private static List<Transform> Subtree(Transform node) => node.GetAllInChildren<Transform>(includeInactive: true);
}
