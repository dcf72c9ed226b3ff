using Tern;

namespace Ostrel;

/// <summary>Base of the singletons that are engine components. They are created on the main thread only.</summary>
public abstract class TMonoSingleton<T> : MonoSingleton, ISingleton where T : TMonoSingleton<T>
{
    private static T? s_Instance;

    static TMonoSingleton() => StaticState.OnReset(() => s_Instance = null);

    /// <summary>
    /// The live component, adopted or created on first access. Nothing is created while the application is quitting,
    /// and then this is null despite its type: code that may run at quit uses <see cref="Existing"/>.
    /// </summary>
    public static T S => Existing ?? (s_Instance = CreateMonoSingleton<T>())!;

    /// <summary>The component that <see cref="S"/> gave, while it lives. Never creates one.</summary>
    public static T? Existing => s_Instance.IsAlive() ? s_Instance : null;

    public virtual void OnSingletonInit() { }
}
