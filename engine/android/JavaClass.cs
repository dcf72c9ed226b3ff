namespace Tern.Android;

/// <summary>A handle on a Java class, for its static methods and fields.</summary>
/// <exception cref="JavaBridgeException">No class has that name.</exception>
public sealed class JavaClass(string name)
{
    private readonly JavaMembers m_Members = AndroidBridge.Find(name);

    public string Name { get; } = name;

    /// <summary>Calls a static method and ignores its result, if it has one.</summary>
    public void CallStatic(string method, params object?[]? args) => m_Members.Invoke(method, JavaValues.ToJava(args));

    /// <inheritdoc cref="JavaObject.Call{T}"/>
    public T? CallStatic<T>(string method, params object?[]? args) =>
        JavaValues.FromJava<T>(m_Members.Evaluate(method, JavaValues.ToJava(args)), method);

    /// <inheritdoc cref="JavaObject.CallObject"/>
    public JavaObject CallStaticObject(string method, params object?[]? args) =>
        CallStatic<JavaObject>(method, args) ?? throw new JavaBridgeException($"{Name}.{method} returned null.");

    public T? GetStatic<T>(string field) => JavaValues.FromJava<T>(m_Members.Read(field), field);

    public override string ToString() => Name;
}
