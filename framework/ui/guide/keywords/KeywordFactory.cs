using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Makes new objects of one kind from the keywords of the guide tables.</summary>
public abstract class KeywordFactory<TSelf, TProduct> : TSingleton<TSelf>
    where TSelf : KeywordFactory<TSelf, TProduct>, new()
    where TProduct : class, IKeywordObject
{
    private readonly Dictionary<string, Func<TProduct?>> m_CreatorMap = [];

    /// <summary>The first creator of a name stays.</summary>
    public void RegisterCreator(string name, Func<TProduct?> creator)
    {
        if (!m_CreatorMap.TryAdd(name, creator))
            Log.w("Already Add Creator for :{0}", name);
    }

    public TProduct? Create(string name) => m_CreatorMap.GetValueOrDefault(name)?.Invoke();

    /// <summary>Registers a class under its name, if it has a public constructor without parameters.</summary>
    internal void RegisterClass(Type type)
    {
        if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
            RegisterCreator(type.Name, () => constructor.Invoke(null) as TProduct);
    }
}

/// <summary>Makes the commands of guide steps.</summary>
public sealed class GuideCommandFactory : KeywordFactory<GuideCommandFactory, AbstractGuideCommand>;

/// <summary>Makes the triggers of guides and their steps.</summary>
public sealed class GuideTriggerFactory : KeywordFactory<GuideTriggerFactory, ITrigger>;

/// <summary>Makes the objects among a row's common parameters.</summary>
public sealed class RuntimeParamFactory : KeywordFactory<RuntimeParamFactory, IRuntimeParam>;
