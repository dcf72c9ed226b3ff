/*
 * Reflection behind the bridge's handles and proxies. With no target it serves a type's public
 * static members and constructors; with one, the target's public instance members. Calls gather
 * the overloads of a name, and Choose picks the one that fits the arguments best or throws.
 * Arguments arrive already converted by JavaValues, and results leave raw for the caller to
 * convert.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;

namespace Tern.Android;

/// <summary>Finds and uses the public members of an object, or the static ones of a type, by exact name.</summary>
internal sealed class JavaMembers
{
    private const string FactoryName = "New";
    /// <summary>
    /// Without this flag, reflection would wrap an exception from the called member in a
    /// TargetInvocationException.
    /// </summary>
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    private readonly Type m_Type;
    private readonly object? m_Target;

    private JavaMembers(Type type, object? target)
    {
        m_Type = type;
        m_Target = target;
    }

    /// <summary>
    /// Reflection leaves inherited static members out unless FlattenHierarchy is set.
    /// </summary>
    private BindingFlags Scope =>
        BindingFlags.Public
        | (m_Target is null ? BindingFlags.Static | BindingFlags.FlattenHierarchy : BindingFlags.Instance);

    public static JavaMembers OfClass(Type type) => new(type, null);

    public static JavaMembers OfObject(object target) => new(target.GetType(), target);

    /// <summary>
    /// With a target, the factory methods stand in for constructors, and a null or void result
    /// throws.
    /// </summary>
    public object Construct(object?[] args)
    {
        if (m_Target is null)
            return Choose(m_Type.GetConstructors(), "constructor", args).Invoke(Unwrapped, null, args, null);

        return Evaluate(FactoryName, args) ?? throw new JavaBridgeException($"{m_Type.Name} constructed null.");
    }

    public void Invoke(string name, object?[] args) =>
        FindMethod(name, args).Invoke(m_Target, Unwrapped, null, args, null);

    /// <summary>Calls a method that must have a result.</summary>
    public object? Evaluate(string name, object?[] args)
    {
        var method = FindMethod(name, args);
        // Reflection returns null for a void method, which the caller could not tell from a real
        // null result.
        if (method.ReturnType == typeof(void))
            throw new JavaBridgeException($"{m_Type.Name}.{name} has no result.");

        return method.Invoke(m_Target, Unwrapped, null, args, null);
    }

    /// <summary>
    /// A field wins over a property, and a property without a public getter counts as missing.
    /// </summary>
    public object? Read(string name)
    {
        if (m_Type.GetField(name, Scope) is { } field)
            return field.GetValue(m_Target);

        if (m_Type.GetProperty(name, Scope)?.GetGetMethod() is { } getter)
            return getter.Invoke(m_Target, Unwrapped, null, null, null);

        throw new JavaBridgeException($"{m_Type.Name} has no field {name}.");
    }

    private MethodInfo FindMethod(string name, object?[] args) =>
        Choose(m_Type.GetMethods(Scope).Where(method => method.Name == name), name, args);

    private T Choose<T>(IEnumerable<T> overloads, string name, object?[] args)
        where T : MethodBase
    {
        var fitting = overloads.Where(overload => Accepts(overload.GetParameters(), args)).ToList();
        // For a string, f(string) beats f(object), since string is assignable to object and not
        // the reverse. For null, f(string) and f(int[]) both fit but neither is as specific as the
        // other, so the call throws.
        if (fitting.Find(overload => fitting.TrueForAll(other => IsAsSpecific(overload, other))) is { } best)
            return best;

        string problem = fitting.Count == 0 ? "no" : "more than one";
        string signature = string.Join(", ", args.Select(JavaValues.Describe));
        throw new JavaBridgeException($"{m_Type.Name} has {problem} {name}({signature}).");
    }

    /// <summary>
    /// Zip stops at the shorter list, so the lengths have to be compared as well.
    /// </summary>
    private static bool Accepts(ParameterInfo[] parameters, object?[] args) =>
        parameters.Length == args.Length && parameters.Zip(args, Fits).All(fits => fits);

    private static bool IsAsSpecific(MethodBase method, MethodBase other) =>
        method.GetParameters()
            .Zip(other.GetParameters())
            .All(pair => pair.First.ParameterType.IsAssignableTo(pair.Second.ParameterType));

    private static bool Fits(ParameterInfo parameter, object? value)
    {
        if (value is JavaProxy proxy
            && parameter.GetCustomAttribute<JavaInterfaceAttribute>() is { } required
            && required.Name != proxy.InterfaceName)
        {
            return false;
        }

        // Reflection's own Invoke would widen an int to a long; this test refuses it first. Null
        // fits no value type, not even a nullable one.
        return value is null ? !parameter.ParameterType.IsValueType : parameter.ParameterType.IsInstanceOfType(value);
    }
}
