using Tern;

namespace Ostrel;

/// <summary>
/// Looks up children by their "/"-separated path, and logs the paths that lead nowhere. A missing parent gives
/// nothing, as a missing child does.
/// </summary>
public static class UIFinder
{
    public static Transform? FindTransform(Transform? parent, string path)
    {
        var child = parent?.Find(path);
        if (parent != null && child == null)
            Log.e("Error Not Find Obj:{0}", path);
        return child;
    }

    public static T? Find<T>(SceneObject? parent, string path) where T : class => Find<T>(parent?.Transform, path);

    public static T? Find<T>(Transform? parent, string path) where T : class
    {
        if (parent?.Find(path) is { } child)
            return child.Get<T>();
        Log.e("Error Not Find Compoment:{0}", path);
        return null;
    }

    public static T? FindInChild<T>(SceneObject? parent, string childPath, string nodePath) where T : class =>
        FindInChild<T>(parent?.Transform, childPath, nodePath);

    public static T? FindInChild<T>(Transform? parent, string childPath, string nodePath) where T : class =>
        FindTransform(parent, childPath) is { } child ? Find<T>(child, nodePath) : null;

    /// <summary>The first component on the child at a path or below it.</summary>
    public static T? FindInChildChildren<T>(Transform? parent, string childPath, bool includeInactive = false)
        where T : class
    {
        if (FindTransform(parent, childPath) is { } child)
            return child.GetInChildren<T>(includeInactive);
        Log.e("Error Not Find:{0}", childPath);
        return null;
    }
}
