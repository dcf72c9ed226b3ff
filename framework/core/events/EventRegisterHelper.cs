using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Remembers what it registered on a bus, so that all of it can be taken back at once.</summary>
public sealed class EventRegisterHelper : ICacheAble
{
    private List<EventRegisterUnit>? m_DataList;
    private EventSystem? m_EventSystem;
    private bool m_CacheFlag;

    public EventRegisterHelper() { }

    public EventRegisterHelper(EventSystem eventSystem) => m_EventSystem = eventSystem;

    public EventSystem? eventSystem
    {
        get => m_EventSystem;
        set => m_EventSystem = value;
    }

    public bool cacheFlag
    {
        get => m_CacheFlag;
        set => m_CacheFlag = value;
    }

    public void Register<T>(T key, OnEvent l) where T : IConvertible
    {
        if (m_EventSystem is null)
        {
            Log.e("No Event System To Register:{0}", key);
            return;
        }

        if (m_EventSystem.Register(key, l))
            (m_DataList ??= []).Add(new EventRegisterUnit(IntKey.Of(key), l));
    }

    /// <summary>
    /// Takes back from the current bus what was registered, and forgets it. Without a bus there is nothing to take
    /// it back from: the records go all the same, since a pooled helper must not hand them to its next user.
    /// </summary>
    public void UnRegisterAll()
    {
        if (m_DataList is null || m_DataList.Count == 0)
            return;

        if (m_EventSystem is null)
            Log.w("No Event System To UnRegister:{0}", m_DataList.Count);
        for (int i = m_DataList.Count - 1; i >= 0; i--)
            m_EventSystem?.UnRegister(m_DataList[i].m_Key, m_DataList[i].m_Listener);
        m_DataList.Clear();
    }

    public void Reset()
    {
        UnRegisterAll();
        m_EventSystem = null;
    }

    public void OnCacheReset() => Reset();

    private readonly struct EventRegisterUnit(int key, OnEvent listener)
    {
        public readonly int m_Key = key;
        public readonly OnEvent m_Listener = listener;
    }
}
