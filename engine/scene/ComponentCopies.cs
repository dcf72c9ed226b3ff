using System.Numerics;

namespace Tern;

/// <summary>Copies a component's whole object and returns the component's counterpart in the copy.</summary>
public static class ComponentCopies
{
    public static T Copy<T>(this T component, Transform? parent = null) where T : Component =>
        component.Object.CopyPart(component, parent, null);

    public static T Copy<T>(this T component, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => component.Object.CopyPart(component, parent, (position, rotation));
}
