using System.Collections.Generic;
using System.Numerics;
using Tern;

namespace Duskwright.Game;

/// <summary>Reusable copies of one template, kept under a parent object for as long as that lives.</summary>
public sealed class GOPool
{
    private readonly SceneObject goParent;
    private readonly SceneObject goSource;
    private readonly List<GOPoolElement> list = [];

    /// <param name="parent">Without one, the pool makes its own.</param>
    public GOPool(SceneObject source, SceneObject? parent = null)
    {
        goParent = parent ?? new SceneObject($"_pool_{source.Name}");
        goSource = CopyInactive(source);
    }

    /// <summary>An inactive object, for the caller to place and activate. Null once the parent is gone.</summary>
    public SceneObject? Instantiate()
    {
        if (!goParent.IsAlive())
            return null;

        list.RemoveAll(static element => !element.go.IsAlive());
        var free = list.Find(static element => !element.isUsed);
        if (free == null)
        {
            if (!goSource.IsAlive())
                return null;
            list.Add(free = new GOPoolElement(CopyInactive(goSource)));
        }

        free.isUsed = true;
        return free.go;
    }

    /// <summary>Takes an object back. False, with nothing changed, unless it is out of this pool.</summary>
    public bool Destroy(SceneObject? go)
    {
        if (!go.IsAlive() || !goParent.IsAlive() || list.Find(used => used.isUsed && used.go == go) is not { } element)
            return false;

        element.isUsed = false;
        go.Active = false;
        go.Transform.SetParent(goParent.Transform);
        go.Transform.LocalScale = Vector3.One;
        return true;
    }

    /// <summary>Destroys the parent object with everything under it.</summary>
    public void DestroyPool()
    {
        GameConsole.Info($"DestroyPool {goParent.Name}");
        list.Clear();
        goParent.Destroy();
    }

    private SceneObject CopyInactive(SceneObject original)
    {
        var copy = original.Copy();
        copy.Active = false;
        copy.Transform.SetParent(goParent.Transform);
        copy.Name = GOPoolMgr.SanitizeName(copy.Name);
        return copy;
    }
}
