namespace Tern.Android;

/// <summary>
/// A handle on a Java object. Arguments and results are Java's primitives, strings and arrays of those, or
/// <see cref="JavaObject"/>, <see cref="JavaClass"/> and <see cref="JavaProxy"/>. Handles need no disposal.
/// </summary>
public sealed class JavaObject
{
    private readonly JavaMembers m_Members;

    /// <summary>Creates an object of a Java class.</summary>
    public JavaObject(string className, params object?[]? args)
        : this(AndroidBridge.Find(className).Construct(JavaValues.ToJava(args)))
    {
    }

    private JavaObject(object target)
    {
        Target = target;
        m_Members = JavaMembers.OfObject(target);
    }

    /// <summary>The stand-in behind the handle, for tests to look at.</summary>
    public object Target { get; }

    /// <summary>A handle on an existing stand-in.</summary>
    public static JavaObject Wrap(object standIn) => new(standIn);

    /// <summary>Calls a method and ignores its result, if it has one.</summary>
    public void Call(string method, params object?[]? args) => m_Members.Invoke(method, JavaValues.ToJava(args));

    /// <summary>Calls a method whose result is exactly a <typeparamref name="T"/>, or null.</summary>
    public T? Call<T>(string method, params object?[]? args) =>
        JavaValues.FromJava<T>(m_Members.Evaluate(method, JavaValues.ToJava(args)), method);

    /// <summary>Calls a method that must return an object, as in a chain of calls. A null result throws.</summary>
    public JavaObject CallObject(string method, params object?[]? args) =>
        Call<JavaObject>(method, args) ?? throw new JavaBridgeException($"{method} returned null.");

    public T? Get<T>(string field) => JavaValues.FromJava<T>(m_Members.Read(field), field);

    public override string? ToString() => Target.ToString();
}
