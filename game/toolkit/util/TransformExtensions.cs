using System.Numerics;
using Tern;
using Tern.UI;

/// <summary>Sets one axis of a transform, returning what was written, and finds descendants by name.</summary>
public static class TransformExtensions
{
    public static UIRect? rectTransform(this Component script) => script.Transform as UIRect;

    extension(Transform t)
    {
        public Vector3 SetPosX(float x) => t.Position = t.Position with { X = x };
        public Vector3 SetPosY(float y) => t.Position = t.Position with { Y = y };
        public Vector3 SetPosZ(float z) => t.Position = t.Position with { Z = z };

        public Vector3 SetLocalPosX(float x) => t.LocalPosition = t.LocalPosition with { X = x };
        public Vector3 SetLocalPosY(float y) => t.LocalPosition = t.LocalPosition with { Y = y };
        public Vector3 SetLocalPosZ(float z) => t.LocalPosition = t.LocalPosition with { Z = z };

        public Vector3 SetEulerX(float x) => t.Euler = t.Euler with { X = x };
        public Vector3 SetEulerY(float y) => t.Euler = t.Euler with { Y = y };
        public Vector3 SetEulerZ(float z) => t.Euler = t.Euler with { Z = z };

        public Vector3 SetLocalEulerX(float x) => t.LocalEuler = t.LocalEuler with { X = x };
        public Vector3 SetLocalEulerY(float y) => t.LocalEuler = t.LocalEuler with { Y = y };
        public Vector3 SetLocalEulerZ(float z) => t.LocalEuler = t.LocalEuler with { Z = z };

        // The world scale with one component replaced becomes the local scale, so under a scaled parent the
        // world scale changes in every component.
        public Vector3 SetLossyScaleX(float x) => t.LocalScale = t.WorldScale with { X = x };
        public Vector3 SetLossyScaleY(float y) => t.LocalScale = t.WorldScale with { Y = y };
        public Vector3 SetLossyScaleZ(float z) => t.LocalScale = t.WorldScale with { Z = z };

        public Vector3 SetLocalScaleX(float x) => t.LocalScale = t.LocalScale with { X = x };
        public Vector3 SetLocalScaleY(float y) => t.LocalScale = t.LocalScale with { Y = y };
        public Vector3 SetLocalScaleZ(float z) => t.LocalScale = t.LocalScale with { Z = z };

        /// <summary>The component of the first descendant of exactly this name or path. The flags do nothing.</summary>
        public T? FindWithSubString<T>(string name, bool fullMatch = false, bool ignoreCase = false) where T : class =>
            FindFunc(t, name)?.Get<T>();
    }

    private static Transform? FindFunc(Transform parent, string name)
    {
        // The engine answers an empty path with the transform itself, which is never a match here.
        var found = parent.Find(name);
        if (found == parent)
            found = null;
        for (int i = 0; found == null && i < parent.Children.Count; i++)
            found = FindFunc(parent.Children[i], name);
        return found;
    }
}
