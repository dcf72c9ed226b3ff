namespace Tern.Android;

/// <summary>
/// A listener for the Java side. A subclass implements a Java interface with public methods of the same names, which
/// receive objects as <see cref="JavaObject"/> and run on whichever thread the Java side calls from.
/// </summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>For stand-ins: calls a method of the listener.</summary>
    public void Invoke(string method, params object?[]? args) =>
        JavaMembers.OfObject(this).Invoke(method, JavaValues.FromJava(args));

    /// <summary>For stand-ins: calls a method of the listener and takes its answer.</summary>
    public T? Invoke<T>(string method, params object?[]? args)
    {
        var answer = JavaMembers.OfObject(this).Evaluate(method, JavaValues.FromJava(args));
        return JavaValues.Expect<T>(JavaValues.ToJava(answer), method);
    }
}
