using System.Threading;
using Tern;

namespace Ostrel;

/// <summary>Base of the plain singletons. <see cref="S"/> is safe to read from any thread.</summary>
public class TSingleton<T> : ISingleton where T : TSingleton<T>, new()
{
    private static volatile T? m_Instance;
    private static readonly Lock s_lock = new();

    static TSingleton() => StaticState.OnReset(() => m_Instance = null);

    /// <summary>The instance, created on first access.</summary>
    public static T S
    {
        get
        {
            if (m_Instance is { } instance)
                return instance;

            lock (s_lock)
                return m_Instance ?? ResetInstance();
        }
    }

    /// <summary>The instance if there is one already. Never creates it.</summary>
    public static T? Existing => m_Instance;

    /// <summary>Puts a fresh instance in place of the current one.</summary>
    public static T ResetInstance()
    {
        // Stored first, so that the hook can reach its own class through S.
        var instance = new T();
        m_Instance = instance;
        instance.OnSingletonInit();
        return instance;
    }

    public virtual void OnSingletonInit() { }
}
