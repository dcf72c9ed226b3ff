using System;

namespace Tern.Android;

/// <summary>Carries values across the bridge: plain values as they are, objects into and out of handles.</summary>
internal static class JavaValues
{
    public static object?[] ToJava(object?[]? args) => Array.ConvertAll(AsList(args), ToJava);

    public static object? ToJava(object? value) => value switch
    {
        JavaObject handle => handle.Target,
        null or JavaClass or JavaProxy => value,
        _ when IsPlain(value.GetType()) => value,
        _ => throw new JavaBridgeException($"A {value.GetType().Name} cannot be passed to Java."),
    };

    public static object?[] FromJava(object?[]? args) => Array.ConvertAll(AsList(args), FromJava);

    public static T? FromJava<T>(object? value, string member)
    {
        // To Java, strings and arrays are objects too.
        if (typeof(T) == typeof(JavaObject) && value is string or Array)
            return Expect<T>(JavaObject.Wrap(value), member);

        return Expect<T>(FromJava(value), member);
    }

    public static T? Expect<T>(object? value, string member) => value switch
    {
        T result => result,
        null when default(T) is null => default,
        _ => throw new JavaBridgeException($"{member} gave {Describe(value)} where {typeof(T).Name} was expected."),
    };

    public static string Describe(object? value) => value switch
    {
        null => "null",
        JavaProxy proxy => proxy.InterfaceName,
        _ => value.GetType().Name,
    };

    private static object? FromJava(object? value) =>
        value is null or JavaObject or JavaClass or JavaProxy || IsPlain(value.GetType())
            ? value
            : JavaObject.Wrap(value);

    // C# hands a lone null or a lone string[] to a params array as the array itself. Both mean one argument.
    private static object?[] AsList(object?[]? args) =>
        args is not null && args.GetType() == typeof(object[]) ? args : [args];

    private static bool IsPlain(Type type) =>
        type.GetElementType() is { } element ? IsPlain(element) : type.IsPrimitive || type == typeof(string);
}
