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
        var bus = m_EventSystem ?? throw new InvalidOperationException("There is no event system to register on.");
        if (bus.Register(key, l))
            (m_DataList ??= []).Add(new EventRegisterUnit(IntKey.Of(key), l));
    }

    public void UnRegisterAll()
    {
        if (m_DataList is null)
            return;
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
