using System.Threading;
using Tern;

namespace Ostrel;

/// <summary>Base of the singletons that are engine components. They are created on the main thread only.</summary>
public abstract class TMonoSingleton<T> : MonoSingleton, ISingleton where T : TMonoSingleton<T>
{
    private static T? m_Instance;
    private static readonly Lock s_lock = new();

    static TMonoSingleton() => StaticState.OnReset(() => m_Instance = null);

    /// <summary>
    /// The live component, adopted or created on first access. Nothing is created while the application is quitting,
    /// and then this is null despite its type: code that may run at quit uses <see cref="Existing"/>.
    /// </summary>
    public static T S
    {
        get
        {
            if (Existing is { } live)
                return live;

            // Re-entrant: a component that reads its own S while it is being made finds itself in the scene.
            lock (s_lock)
            {
                if (Existing is null)
                    m_Instance = CreateMonoSingleton<T>();
                return m_Instance!;
            }
        }
    }

    /// <summary>The component that <see cref="S"/> gave, while it lives. Never creates one.</summary>
    public static T? Existing => m_Instance.IsAlive() ? m_Instance : null;

    public virtual void OnSingletonInit() { }
}
