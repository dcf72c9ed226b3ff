using System;
using System.Collections.Generic;

namespace Tern;

/// <summary>The scenes that can be loaded, by name, and those that are.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> s_Builders = [];
    private static readonly List<Scene> s_Loaded = [];
    private static readonly List<SceneOperation> s_Operations = [];
    private static Scene? s_Building;

    static Scenes()
    {
        StaticState.OnReset(Reset);
        Reset();
    }

    /// <summary>The scene that receives new top-level objects.</summary>
    public static Scene Active { get; set; } = null!;

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Persistent { get; private set; } = null!;

    public static ListView<Scene> Loaded => new(s_Loaded);

    /// <summary>Holds the templates. It is never loaded, so nothing in it comes to life.</summary>
    internal static Scene Templates { get; private set; } = null!;

    internal static Scene Target => s_Building ?? Active;

    /// <summary>Registers the code that creates a scene's objects. They come to life when it has returned.</summary>
    public static void Register(string name, Action build) => s_Builders[name] = build;

    public static bool IsRegistered(string name) => s_Builders.ContainsKey(name);

    /// <summary>Loads a scene inside the call. An unknown name is logged and gives null.</summary>
    public static Scene? Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!CheckRegistered(name))
            return null;

        var scene = Build(name);
        if (mode == SceneLoadMode.Single)
        {
            UnloadAll();
            Active = scene;
        }
        s_Loaded.Add(scene);
        scene.Activate();
        return scene;
    }

    /// <summary>Loads a scene at the start of a later frame. An unknown name is logged and gives null.</summary>
    public static SceneOperation? LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        CheckRegistered(name) ? Schedule(() => Load(name, mode)) : null;

    /// <summary>Creates a registered scene's objects without bringing them to life, for inspection.</summary>
    public static Scene Build(string name)
    {
        var scene = new Scene(name);
        return BuildInto(scene, () =>
        {
            s_Builders[name]();
            return scene;
        });
    }

    /// <summary>Adds an empty scene to the loaded ones.</summary>
    public static Scene Create(string name, bool ownPhysics = false)
    {
        var scene = new Scene(name, ownPhysics);
        s_Loaded.Add(scene);
        scene.Activate();
        return scene;
    }

    public static void Unload(Scene scene)
    {
        if (!s_Loaded.Remove(scene))
            return;
        scene.Unload();
        if (Active == scene)
            Active = s_Loaded.Count > 0 ? s_Loaded[0] : Create("");
    }

    public static SceneOperation UnloadAsync(Scene scene) => Schedule(() => Unload(scene));

    /// <summary>The first loaded scene of a name.</summary>
    public static Scene? Find(string name) => s_Loaded.Find(scene => scene.Name == name);

    /// <summary>The first component of a type on an active object. It walks every scene: not for every frame.</summary>
    public static T? FindFirst<T>() where T : class => FindAll<T>() is [var first, ..] ? first : null;

    /// <summary>Every component of a type, the persistent objects' first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var scene in (Scene[])[Persistent, .. s_Loaded])
        {
            foreach (var root in scene.Roots)
            {
                if (includeInactive || root.Object.ActiveInHierarchy)
                    root.Object.GetAllInChildren(includeInactive, results);
            }
        }
        return results;
    }

    internal static T BuildInto<T>(Scene scene, Func<T> build)
    {
        var outer = s_Building;
        s_Building = scene;
        try
        {
            return build();
        }
        finally
        {
            s_Building = outer;
        }
    }

    internal static void AdvanceOperations()
    {
        for (int i = 0, count = s_Operations.Count; i < count; i++)
            s_Operations[i].Advance();
        s_Operations.RemoveAll(static operation => operation.IsDone);
    }

    internal static void DestroyEverything()
    {
        UnloadAll();
        Persistent.Unload();
    }

    private static void UnloadAll()
    {
        foreach (var scene in s_Loaded.ToArray())
        {
            if (s_Loaded.Remove(scene))
                scene.Unload();
        }
    }

    private static SceneOperation Schedule(Action work)
    {
        var operation = new SceneOperation(work);
        s_Operations.Add(operation);
        return operation;
    }

    private static bool CheckRegistered(string name)
    {
        if (!IsRegistered(name))
            GameConsole.Error($"There is no scene named \"{name}\".");
        return IsRegistered(name);
    }

    private static void Reset()
    {
        s_Builders.Clear();
        s_Loaded.Clear();
        s_Operations.Clear();
        Templates = new Scene("Templates");
        Persistent = new Scene("Persistent");
        Persistent.Activate();
        Active = Create("");
    }
}
