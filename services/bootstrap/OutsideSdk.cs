using System;
using System.Collections.Concurrent;
using Tern;

namespace Ostrel;

/// <summary>Where adapters find the SDKs that the platform provides, each under its interface.</summary>
public static class OutsideSdk
{
    private static readonly ConcurrentDictionary<Type, object> s_Installed = [];

    static OutsideSdk() => StaticState.OnReset(s_Installed.Clear);

    /// <summary>Provides an SDK, in place of any earlier one.</summary>
    public static void Install<T>(T sdk) where T : class => s_Installed[typeof(T)] = sdk;

    /// <exception cref="InvalidOperationException">The platform does not provide it.</exception>
    public static T Get<T>() where T : class => s_Installed.TryGetValue(typeof(T), out object? sdk)
        ? (T)sdk
        : throw new InvalidOperationException($"No {typeof(T).Name} is installed.");
}
