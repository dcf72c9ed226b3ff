using System.Reflection;
using System.Runtime.CompilerServices;
using Tern;

namespace Ostrel;

/// <summary>What all component singletons share: the way they are created, and the quit flag that forbids it.</summary>
public abstract class MonoSingleton : Component
{
    private static readonly ConditionalWeakTable<Component, object?> s_InHook = [];

    /// <summary>Set by the application manager in its quit callback, which others may get earlier.</summary>
    protected static bool m_IsApplicationQuit;

    static MonoSingleton() => StaticState.OnReset(() => m_IsApplicationQuit = false);

    /// <summary>
    /// True once the application manager has seen the application quit. Teardown code reads it before it reaches for
    /// a manager.
    /// </summary>
    public static bool isApplicationQuit
    {
        get => m_IsApplicationQuit;
        set => m_IsApplicationQuit = value;
    }

    /// <summary>
    /// Adopts the active <typeparamref name="K"/> of the loaded scenes, or else creates one where its
    /// <see cref="TMonoSingletonAttribute"/> says. Null while the application is quitting.
    /// </summary>
    public static K? CreateMonoSingleton<K>() where K : Component, ISingleton
    {
        if (isApplicationQuit)
            return null;

        string? path = typeof(K).GetCustomAttribute<TMonoSingletonAttribute>()?.AbsolutePath;
        var component = Scenes.FindFirst<K>() ?? CreateComponentOnObject<K>(path, dontDestroy: true);

        // A component that reads its own S while it is being made comes through here again, and its hook runs
        // once more. Only a hook that reads S is handed its component as it stands: it would otherwise come back
        // here without end.
        if (!s_InHook.TryAdd(component, null))
            return component;
        try
        {
            component.OnSingletonInit();
        }
        finally
        {
            s_InHook.Remove(component);
        }
        return component;
    }

    /// <summary>Adds a component at a path, built as needed. Without a path it gets an object of its own.</summary>
    public static K CreateComponentOnObject<K>(string? path, bool dontDestroy) where K : Component
    {
        if (SceneObjectHelper.FindSceneObject(null, path, build: true, dontDestroy) is not { } host)
        {
            host = new SceneObject($"Singleton of {typeof(K).Name}");
            if (dontDestroy)
                host.MakePersistent();
        }
        return host.Add<K>();
    }
}
