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

    /// <summary>
    /// Adds a listener. False, with a warning, if the key has it already; false, with an error, for no listener.
    /// </summary>
    public bool Register<T>(T key, OnEvent fun) where T : IConvertible
    {
        // An empty listener in a key's list would break every later registration, removal and send of the key.
        if (fun is null)
        {
            Log.e("Can not register null listener for event:{0}", key);
            return false;
        }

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
        // How often one send may find a key's list as it found it before, standing on a newcomer.
        private const int MaxReturns = 100;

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
            List<Standing>? seen = null;
            var current = m_EventList;
            while (current is not null)
            {
                // Listeners that leave and come back at every call would be chased down the list for ever. Such a
                // walk keeps meeting listeners that came during this send in a list that it has stood in before.
                // Coming back a few times is legitimate, so only a list that returns very often ends the send.
                if (current.Serial > addedBefore && TimesHere(current, ref seen) > MaxReturns)
                {
                    Log.e("Listeners Keep Coming Back To Event:{0}", key);
                    return;
                }

                var listener = current.Listener;
                var saved = current.Next;
                listener(key, param);

                current = current.InList && current.Next is not null ? current.Next : saved;

                // One that was removed before its turn is not called.
                while (current is { InList: false })
                    current = current.Next;
            }
        }

        /// <summary>Records the list as it stands at <paramref name="current"/>; how often it has stood so.</summary>
        private int TimesHere(Node current, ref List<Standing>? seen)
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
            foreach (var before in seen)
            {
                if (before.At == at && Same(before.Listeners, listeners))
                    return ++before.Times;
            }
            seen.Add(new Standing(listeners.ToArray(), at));
            return 1;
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

        /// <summary>A list as a send found it, with the place it stood at, and how often it found it so.</summary>
        private sealed class Standing(OnEvent[] listeners, int at)
        {
            public OnEvent[] Listeners { get; } = listeners;

            public int At { get; } = at;

            public int Times { get; set; } = 1;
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
