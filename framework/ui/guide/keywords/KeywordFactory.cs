using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Makes new objects of one kind from the keywords of the guide tables.</summary>
public abstract class KeywordFactory<TSelf, TProduct> : TSingleton<TSelf>
    where TSelf : KeywordFactory<TSelf, TProduct>, new()
    where TProduct : class, IKeywordObject
{
    private readonly Dictionary<string, Func<TProduct?>> m_CreatorMap = [];

    public TProduct? Create(string name) => m_CreatorMap.GetValueOrDefault(name)?.Invoke();

    /// <summary>Registers a class under its name, if it has a public constructor without parameters.</summary>
    internal void RegisterClass(Type type)
    {
        if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
            Register(type.Name, () => constructor.Invoke(null) as TProduct);
    }

    /// <summary>The first creator of a name stays.</summary>
    protected void Register(string name, Func<TProduct?> creator)
    {
        if (!m_CreatorMap.TryAdd(name, creator))
            Log.w("Already Add Creator for :{0}", name);
    }
}
