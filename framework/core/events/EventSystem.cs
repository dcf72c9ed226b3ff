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

    private static readonly object[] s_EmptyParam = [];

    private readonly Dictionary<int, ListenerWrap> m_AllListenerMap = new(ExpectedKeyCount);
    private bool m_CacheFlag;

    public bool cacheFlag
    {
        get => m_CacheFlag;
        set => m_CacheFlag = value;
    }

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

    /// <summary>Removes a listener. The key stays known to the bus, also once it has no listener left.</summary>
    public void UnRegister<T>(T key, OnEvent fun) where T : IConvertible
    {
        if (m_AllListenerMap.TryGetValue(IntKey.Of(key), out var listeners))
            listeners.Remove(fun);
    }

    /// <summary>Calls the key's listeners with no parameters. False if nobody has ever registered for it.</summary>
    public bool Send<T>(T key) where T : IConvertible => Send(key, s_EmptyParam);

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

    /// <summary>The listeners of one key, in a doubly linked list that may change while they are being called.</summary>
    private sealed class ListenerWrap
    {
        private Node? m_EventList;
        private Node? m_Last;

        // Counts every node ever added, so that a send can tell the listeners that came during it.
        private long m_Added;

        public bool Add(OnEvent listener)
        {
            if (Find(listener) is not null)
                return false;

            var node = new Node(listener, ++m_Added) { Previous = m_Last, InList = true };
            if (m_Last is null)
                m_EventList = node;
            else
                m_Last.Next = node;
            m_Last = node;
            return true;
        }

        public void Remove(OnEvent listener)
        {
            if (Find(listener) is not { } node)
                return;

            if (node.Previous is null)
                m_EventList = node.Next;
            else
                node.Previous.Next = node.Next;
            if (node.Next is null)
                m_Last = node.Previous;
            else
                node.Next.Previous = node.Previous;

            // The node keeps its follower, so that a send that stands on it can walk on.
            node.InList = false;
        }

        public void Fire(int key, object[] param)
        {
            long addedBefore = m_Added;
            List<(OnEvent[] Listeners, int At)>? seen = null;
            var current = m_EventList;
            while (current is not null)
            {
                // Listeners that leave and come back at every call would be chased down the list for ever. Such a
                // walk meets a listener that came during this send in a list it has stood in before: it ends there.
                if (current.Serial > addedBefore && !FirstTimeHere(current, ref seen))
                    return;

                var listener = current.Listener;
                var saved = current.Next;
                listener(key, param);

                current = current.InList && current.Next is not null ? current.Next : saved;

                // One that was removed before its turn is not called.
                while (current is { InList: false })
                    current = current.Next;
            }
        }

        /// <summary>Records the list as it stands at <paramref name="current"/>; false if it stood so before.</summary>
        private bool FirstTimeHere(Node current, ref List<(OnEvent[] Listeners, int At)>? seen)
        {
            var listeners = new List<OnEvent>();
            int at = 0;
            for (var node = m_EventList; node is not null; node = node.Next)
            {
                if (node == current)
                    at = listeners.Count;
                listeners.Add(node.Listener);
            }

            seen ??= [];
            foreach (var (before, beforeAt) in seen)
            {
                if (beforeAt == at && Same(before, listeners))
                    return false;
            }
            seen.Add((listeners.ToArray(), at));
            return true;
        }

        private static bool Same(OnEvent[] before, List<OnEvent> now)
        {
            if (before.Length != now.Count)
                return false;
            for (int i = 0; i < before.Length; i++)
            {
                if (!before[i].Equals(now[i]))
                    return false;
            }
            return true;
        }

        private Node? Find(OnEvent listener)
        {
            for (var node = m_EventList; node is not null; node = node.Next)
            {
                if (node.Listener.Equals(listener))
                    return node;
            }
            return null;
        }

        private sealed class Node(OnEvent listener, long serial)
        {
            public OnEvent Listener { get; } = listener;

            public long Serial { get; } = serial;

            public Node? Previous { get; set; }

            public Node? Next { get; set; }

            public bool InList { get; set; }
        }
    }
}
