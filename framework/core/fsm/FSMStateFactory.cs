using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Makes states from keys, and keeps each for reuse unless told to always create.</summary>
public class FSMStateFactory<T>(bool alwaysCreate)
{
    private readonly bool m_AlwaysCreate = alwaysCreate;
    private readonly Dictionary<int, FSMState<T>> m_StateCache = [];
    private Dictionary<int, StateCreator>? m_CreatorMap;

    public delegate FSMState<T> StateCreator();

    /// <exception cref="ArgumentException">The key has a creator already.</exception>
    public void RegisterCreator<TKey>(TKey key, StateCreator? creator) where TKey : IConvertible
    {
        if (creator is null)
            Log.e("Can not register null State Creator.");
        else
            (m_CreatorMap ??= []).Add(IntKey.Of(key), creator);
    }

    public void UnRegisterCreator<TKey>(TKey key) where TKey : IConvertible => m_CreatorMap?.Remove(IntKey.Of(key));

    /// <summary>Keeps a ready-made state under the key, unless the key has one already.</summary>
    public void RegisterState<TKey>(TKey key, FSMState<T>? state) where TKey : IConvertible
    {
        if (state is not null)
            m_StateCache.TryAdd(IntKey.Of(key), state);
    }

    public FSMState<T>? GetState<TKey>(TKey key, bool forceCreate = false) where TKey : IConvertible
    {
        int id = IntKey.Of(key);
        bool reuse = !forceCreate && !m_AlwaysCreate;
        if (reuse && m_StateCache.TryGetValue(id, out var cached))
            return cached;

        // A factory of ready-made states alone has no creator to miss.
        if (m_CreatorMap is null)
            return null;

        if (!m_CreatorMap.TryGetValue(id, out var creator))
        {
            Log.w("Not Find State Creator For: {0}", key);
            return null;
        }

        var state = creator();
        if (reuse)
            m_StateCache[id] = state;
        return state;
    }
}
