using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Switches that act on an object and all its descendants, inactive ones included. A missing object changes nothing.
/// </summary>
public static class UITools
{
    public static void SetCanvasState(SceneObject? root, bool enabled) => SetEnabled<Canvas>(root, enabled);

    public static void SetGraphicRaycasterState(SceneObject? root, bool enabled) =>
        SetEnabled<Raycaster>(root, enabled);

    public static void SetObjectLayer(SceneObject? root, int layer)
    {
        if (root == null)
            return;
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
            SetObjectLayer(child.Object, layer);
    }

    private static void SetEnabled<T>(SceneObject? root, bool enabled) where T : Component
    {
        if (root == null)
            return;
        foreach (var component in root.GetAllInChildren<T>(includeInactive: true))
            component.Enabled = enabled;
    }
}
