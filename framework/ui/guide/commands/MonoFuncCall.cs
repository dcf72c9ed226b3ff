using System;
using System.Linq;
using System.Reflection;
using Tern;

namespace Ostrel;

/// <summary>
/// Calls a public method of a node's component: as a command for its effect, as a finder for the node that it returns.
/// Parameters: a <see cref="UINodeFinder"/>, the class's full name, the method's name, and its text arguments.
/// </summary>
public sealed class MonoFuncCall : AbstractGuideCommand, IUINodeFinder
{
    private const int FirstArgument = 3;

    private UINodeFinder? m_Finder;
    private string? m_TypeName;
    private string? m_FuncName;
    private object?[] m_FuncParam = [];
    private Transform? m_Result;

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: >= FirstArgument })
            return;
        (m_Finder, m_TypeName, m_FuncName) = (pv[0] as UINodeFinder, pv.TextAt(1), pv.TextAt(2));
        // A value that is not a text, such as a finder, is passed on empty, as a reference past the common values is.
        m_FuncParam = [.. pv.Skip(FirstArgument).Select(value => value as string)];
    }

    /// <summary>The node that the method returns, kept as the last answer.</summary>
    public Transform? FindNode(bool search) => m_Result = Call() as Transform;

    public override string ToString() => $"Panel:{m_TypeName},UI:{m_FuncName}";

    protected override void OnStart() => Call();

    private static object? NotFound(string what, string? name)
    {
        Log.e("Not Find {0}:{1}", what, name);
        return null;
    }

    private object? Call()
    {
        if (m_Finder?.FindNode(search: true) is not { } node)
            return null;
        if (TypeLookup.Find(m_TypeName) is not { } type)
            return NotFound("Type Class", m_TypeName);
        if (node.Object.Components.FirstOrDefault(type.IsInstanceOfType) is not { } component)
            return NotFound("Componment", m_TypeName);
        if (FindMethod(type) is not { } method)
            return NotFound("Method Info", m_FuncName);

        try
        {
            return method.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, m_FuncParam, culture: null);
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return null;
        }
    }

    /// <summary>Of several overloads, the one that takes as many texts as were given.</summary>
    private MethodInfo? FindMethod(Type type)
    {
        var overloads = Array.FindAll(
            type.GetMethods(BindingFlags.Public | BindingFlags.Instance), method => method.Name == m_FuncName);
        return overloads.FirstOrDefault(TakesTheArguments) ?? overloads.FirstOrDefault();
    }

    private bool TakesTheArguments(MethodInfo method) =>
        method.GetParameters() is var parameters && parameters.Length == m_FuncParam.Length
        && parameters.All(parameter => parameter.ParameterType.IsAssignableFrom(typeof(string)));
}
