using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Remembers what it registered on a bus, so that all of it can be taken back at once.</summary>
public sealed class EventRegisterHelper : ICacheAble
{
    private readonly List<EventRegisterUnit> m_DataList = [];

    public EventRegisterHelper() { }

    public EventRegisterHelper(EventSystem eventSystem) => this.eventSystem = eventSystem;

    public EventSystem? eventSystem { get; set; }

    public bool cacheFlag { get; set; }

    public void Register<T>(T key, OnEvent l) where T : IConvertible
    {
        var bus = eventSystem ?? throw new InvalidOperationException("There is no event system to register on.");
        if (bus.Register(key, l))
            m_DataList.Add(new EventRegisterUnit(IntKey.Of(key), l));
    }

    public void UnRegisterAll()
    {
        for (int i = m_DataList.Count - 1; i >= 0; i--)
            eventSystem?.UnRegister(m_DataList[i].Key, m_DataList[i].Listener);
        m_DataList.Clear();
    }

    public void Reset()
    {
        UnRegisterAll();
        eventSystem = null;
    }

    public void OnCacheReset() => Reset();

    private readonly record struct EventRegisterUnit(int Key, OnEvent Listener);
}
