using System;
using System.Collections.Generic;

namespace Tern;

/// <summary>A set of top-level objects that are loaded and unloaded together.</summary>
public sealed partial class Scene
{
    internal Scene(string name, bool hasOwnPhysics = false)
    {
        Name = name;
        HasOwnPhysics = hasOwnPhysics;
    }

    /// <summary>Raised after the scene's objects have been destroyed.</summary>
    public event Action? Unloaded;

    public string Name { get; }

    /// <summary>Whether the scene's bodies live in a world of their own, which its user steps by hand.</summary>
    public bool HasOwnPhysics { get; }

    public bool IsLoaded { get; private set; }

    public ListView<Transform> Roots => new(RootList);

    internal List<Transform> RootList { get; } = [];

    /// <summary>Brings the objects to life together, so that a create callback finds all the others active.</summary>
    internal void Activate()
    {
        IsLoaded = true;
        var components = new List<Component>();
        foreach (var root in RootList)
            root.Object.RefreshFlags(components);
        foreach (var component in components)
            component.SyncLifecycle();
    }

    internal void Unload()
    {
        // From here on, whatever a destroy callback puts into this scene never comes to life.
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
        {
            if (root.Object.Scene == this)
                root.Object.DestroyNow();
        }
        RootList.Clear();
        Unloaded?.Invoke();
        Unloaded = null;
    }
}
