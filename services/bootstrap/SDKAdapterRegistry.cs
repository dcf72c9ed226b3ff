using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>Creates adapters by the class names that their records give.</summary>
public static class SDKAdapterRegistry
{
    private static readonly Dictionary<string, Func<ISDKAdapter>> s_Constructors = [];

    static SDKAdapterRegistry()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    /// <summary>Adds an adapter class under its full name.</summary>
    public static void Register<T>() where T : ISDKAdapter, new() => Register(typeof(T).FullName!, () => new T());

    /// <summary>Adds a constructor, in place of any earlier one of that name.</summary>
    public static void Register(string className, Func<ISDKAdapter> create) => s_Constructors[className] = create;

    /// <summary>A new adapter, or null when the class is not supported.</summary>
    public static ISDKAdapter? Create(string className) => s_Constructors.GetValueOrDefault(className)?.Invoke();

    private static void Reset()
    {
        s_Constructors.Clear();
        Register<AppsflyerDataAdapter>();
        Register<FacebookDataAdapter>();
        Register<TalkingDataAdapter>();
        Register<RangersAdapter>();
        Register<QuendleSDKAdapter>();
        Register<ThinkingDataAdapter>();
        Register<TTEvtAdapter>();
    }
}
