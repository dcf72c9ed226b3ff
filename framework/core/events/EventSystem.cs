using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>
/// A publish-and-subscribe bus keyed by integers or enumeration members. <c>S</c> is the global one. Listeners run at
/// once, in the order of registration, and unguarded. Main thread only.
/// </summary>
public class EventSystem : TSingleton<EventSystem>, ICacheAble
{
    private const int ExpectedKeyCount = 50;

    private readonly Dictionary<int, ListenerWrap> m_AllListenerMap = new(ExpectedKeyCount);

    public bool cacheFlag { get; set; }

    /// <summary>Adds a listener. False, with a warning, if the key has it already.</summary>
    public bool Register<T>(T key, OnEvent fun) where T : IConvertible
    {
        int id = IntKey.Of(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
            m_AllListenerMap[id] = listeners = new ListenerWrap();

        if (listeners.Add(fun))
            return true;

        Log.w("Already Register Same Event:{0}", key);
        return false;
    }

    public void UnRegister<T>(T key, OnEvent fun) where T : IConvertible
    {
        if (m_AllListenerMap.TryGetValue(IntKey.Of(key), out var listeners))
            listeners.Remove(fun);
    }

    /// <summary>For keys that are used once, such as a panel's id: the key goes with its last listener.</summary>
    internal void UnRegisterForGood(int key, OnEvent fun)
    {
        UnRegister(key, fun);
        if (m_AllListenerMap.TryGetValue(key, out var listeners) && listeners.IsEmpty)
            m_AllListenerMap.Remove(key);
    }

    /// <summary>Calls the key's listeners. False if nobody has ever registered for it.</summary>
    public bool Send<T>(T key, params object[] param) where T : IConvertible
    {
        int id = IntKey.Of(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
            return false;

        listeners.Fire(id, param);
        return true;
    }

    public void OnCacheReset() => m_AllListenerMap.Clear();

    /// <summary>The listeners of one key, which may come and go while they are being called.</summary>
    private sealed class ListenerWrap
    {
        // During a send a removed listener leaves a null behind, so that the positions of the others stay put.
        private readonly List<OnEvent?> m_EventList = [];
        private int m_RunningSends;

        public bool IsEmpty => m_EventList.TrueForAll(static listener => listener is null);

        public bool Add(OnEvent listener)
        {
            if (m_EventList.Contains(listener))
                return false;

            m_EventList.Add(listener);
            return true;
        }

        public void Remove(OnEvent listener)
        {
            int index = m_EventList.IndexOf(listener);
            if (index < 0)
                return;

            if (m_RunningSends > 0)
                m_EventList[index] = null;
            else
                m_EventList.RemoveAt(index);
        }

        public void Fire(int key, object[] param)
        {
            int firstNewcomer = m_EventList.Count;
            var called = ListPool<OnEvent>.Allocate();
            m_RunningSends++;
            try
            {
                for (int i = 0; i < m_EventList.Count; i++)
                {
                    // A listener that leaves and registers again must not be chased down the list for ever.
                    if (m_EventList[i] is not { } listener || (i >= firstNewcomer && called.Contains(listener)))
                        continue;

                    called.Add(listener);
                    listener(key, param);
                }
            }
            finally
            {
                ListPool<OnEvent>.Recycle(called);
                if (--m_RunningSends == 0)
                    m_EventList.RemoveAll(static listener => listener is null);
            }
        }
    }
}
