using Tern;

namespace Ostrel;

/// <summary>Finds, and on request builds, the scene object at a path such as "[Tools]/Timer".</summary>
public static class SceneObjectHelper
{
    /// <param name="root">Where the path starts; without one, at any active object that has the first name.</param>
    /// <param name="build">Creates the levels that are missing.</param>
    /// <param name="dontDestroy">Keeps a newly made top level across scene loads.</param>
    public static SceneObject? FindSceneObject(SceneObject? root, string? path, bool build, bool dontDestroy) =>
        string.IsNullOrEmpty(path) ? null : FindSceneObject(root, path.Split('/'), 0, build, dontDestroy);

    /// <summary>The same for a path that is split already, from the level at <paramref name="index"/> on.</summary>
    public static SceneObject? FindSceneObject(
        SceneObject? root, string[] path, int index, bool build, bool dontDestroy)
    {
        if (index >= path.Length)
            return null;

        var current = root;
        foreach (string name in path[index..])
        {
            var next = current is null ? SceneObject.Find(name) : current.Transform.Find(name)?.Object;
            if (next is null)
            {
                if (!build)
                    return null;

                // A new level stays at the origin of the world, wherever its parent stands.
                next = new SceneObject(name);
                if (current is not null)
                    next.Transform.SetParent(current.Transform, keepWorldPose: true);
                else if (dontDestroy)
                    next.MakePersistent();
            }
            current = next;
        }
        return current;
    }
}
