using System;
using System.Collections.Concurrent;

namespace Tern.Android;

/// <summary>
/// The Java side of the Android bridge: plain C# classes, registered under Java names. Callers reach them through
/// <see cref="JavaClass"/> and <see cref="JavaObject"/>, from any thread.
/// </summary>
/// <remarks>
/// <para>
/// A stand-in needs no base class and no attributes. Its public methods, fields and properties carry their Java names
/// letter for letter, and it takes and returns other stand-ins as the C# objects that they are. Only a class that
/// callers look up by name is registered; one that is merely returned by a call is not. A listener arrives as a
/// <see cref="JavaProxy"/>.
/// </para>
/// <para>
/// Dispatch is as strict as on a device: names match in case, an <c>int</c> is no <c>long</c> or <c>float</c>, and
/// whatever is unknown throws a <see cref="JavaBridgeException"/>. A stand-in's own exceptions pass unwrapped.
/// </para>
/// </remarks>
public static class AndroidBridge
{
    private static readonly ConcurrentDictionary<string, JavaMembers> s_Classes = new();

    static AndroidBridge() => StaticState.OnReset(s_Classes.Clear);

    /// <summary>Registers a class by its public constructors and static members. Replaces an earlier one.</summary>
    public static void Register<T>(string javaName) => Register(javaName, typeof(T));

    /// <inheritdoc cref="Register{T}"/>
    public static void Register(string javaName, Type type) => s_Classes[javaName] = JavaMembers.OfClass(type);

    /// <summary>
    /// Registers a class that has state, without making the state static: the instance members of
    /// <paramref name="statics"/> serve as the class's static members, and its methods called <c>New</c> as the
    /// constructors. Replaces an earlier registration.
    /// </summary>
    public static void RegisterObject(string javaName, object statics) =>
        s_Classes[javaName] = JavaMembers.OfObject(statics);

    public static bool IsRegistered(string javaName) => s_Classes.ContainsKey(javaName);

    /// <summary>Removes a class, as on a device whose application was built without it.</summary>
    public static void Unregister(string javaName) => s_Classes.TryRemove(javaName, out _);

    internal static JavaMembers Find(string javaName) =>
        s_Classes.TryGetValue(javaName, out var members)
            ? members
            : throw new JavaBridgeException($"There is no Java class {javaName}.");
}
