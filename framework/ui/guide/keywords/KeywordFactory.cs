using System;
using System.Collections.Generic;
using System.Reflection;

namespace Ostrel;

/// <summary>Makes new objects of one kind from the keywords of the guide tables.</summary>
public abstract class KeywordFactory<TSelf, TProduct> : TSingleton<TSelf>
    where TSelf : KeywordFactory<TSelf, TProduct>, new()
    where TProduct : class, IKeywordObject
{
    private readonly Dictionary<string, Func<TProduct?>> m_CreatorMap = [];

    /// <summary>A new object, or none for an unknown name and for a creator that fails, which is logged.</summary>
    public TProduct? Create(string? name)
    {
        if (name == null || !m_CreatorMap.TryGetValue(name, out var creator))
            return null;

        // A table names classes that the application wrote; one that fails must not stop the guide.
        try
        {
            return creator();
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return null;
        }
    }

    /// <summary>Registers a class under its name, if it has a public constructor without parameters.</summary>
    internal void RegisterClass(Type? type)
    {
        if (type == null)
        {
            Log.e("Can't Register Creator Without Class.");
            return;
        }
        if (type.GetConstructor(Type.EmptyTypes) is not { } constructor)
            return;

        // So that a constructor's failure is logged as itself.
        const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;
        Register(type.Name, () => constructor.Invoke(Unwrapped, null, null, null) as TProduct);
    }

    /// <summary>The first creator of a name stays.</summary>
    protected void Register(string? name, Func<TProduct?>? creator)
    {
        if (name == null || creator == null)
            Log.e("Can't Register Creator:{0}", name);
        else if (!m_CreatorMap.TryAdd(name, creator))
            Log.w("Already Add Creator for :{0}", name);
    }
}
