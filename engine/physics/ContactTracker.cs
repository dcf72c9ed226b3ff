using System.Collections.Generic;

namespace Tern.Physics;

/// <summary>Compares a step's contacts with those of the step before, and delivers the callbacks.</summary>
internal sealed class ContactTracker
{
    /// <summary>
    /// Solids that have touched stay in contact across a gap this wide, so that resting does not flicker.
    /// </summary>
    private const float KeptGap = 0.05f;

    private readonly Dictionary<long, Contact> m_Open = [];
    private readonly Dictionary<long, Contact> m_Found = [];
    private readonly List<Contact> m_Ordered = [];

    /// <summary>Notes a contact of this step. The first report for a pair holds.</summary>
    public void Report(in Contact contact) => m_Found.TryAdd(contact.Pair.Key, contact);

    /// <summary>Whether the pair touched in the step before.</summary>
    public bool IsOpen(in ColliderPair pair) => m_Open.ContainsKey(pair.Key);

    public void KeepIfClose(in ColliderPair pair)
    {
        if (m_Open.TryGetValue(pair.Key, out Contact contact) && pair.A.Volume.IsWithin(KeptGap, pair.B.Volume))
            Report(contact);
    }

    /// <summary>Delivers the exits, then the other contacts in the order in which they happened.</summary>
    public void Dispatch()
    {
        if (m_Open.Count == 0 && m_Found.Count == 0)
            return;

        foreach (Contact contact in InOrder(m_Open))
        {
            if (!m_Found.ContainsKey(contact.Pair.Key) && m_Open.Remove(contact.Pair.Key))
                Deliver(contact, ContactPhase.Exit);
        }

        foreach (Contact contact in InOrder(m_Found))
        {
            // An earlier callback of this step may have switched a collider off.
            if (!contact.Pair.A.IsRunning || !contact.Pair.B.IsRunning)
                continue;
            ContactPhase phase = m_Open.ContainsKey(contact.Pair.Key) ? ContactPhase.Stay : ContactPhase.Enter;
            m_Open[contact.Pair.Key] = contact;
            Deliver(contact, phase);
        }

        m_Found.Clear();
        m_Ordered.Clear();
    }

    private static void Deliver(in Contact contact, ContactPhase phase)
    {
        ColliderPair pair = contact.Pair;
        var seenByA = new Collision(pair.B, contact.Point, -contact.Normal, contact.RelativeVelocity);
        var seenByB = new Collision(pair.A, contact.Point, contact.Normal, -contact.RelativeVelocity);
        Deliver(pair.A, seenByA, pair.IsTrigger, phase);
        Deliver(pair.B, seenByB, pair.IsTrigger, phase);
    }

    private static void Deliver(Collider receiver, in Collision collision, bool isTrigger, ContactPhase phase)
    {
        using var listeners = ScratchList<Component>.Rent();
        AddComponents(receiver.Object, listeners.Items);
        if ((receiver.Owner ?? receiver.Body) is { } body && body.Object != receiver.Object)
            AddComponents(body.Object, listeners.Items);

        foreach (Component listener in listeners.Items)
        {
            if (listener.IsRunning)
                listener.InvokeContact(collision, isTrigger, phase);
        }
    }

    private static void AddComponents(SceneObject source, List<Component> listeners)
    {
        foreach (Component component in source.Components)
            listeners.Add(component);
    }

    private List<Contact> InOrder(Dictionary<long, Contact> contacts)
    {
        m_Ordered.Clear();
        foreach (Contact contact in contacts.Values)
            m_Ordered.Add(contact);
        m_Ordered.Sort(static (a, b) => (a.Fraction, a.Pair.Key).CompareTo((b.Fraction, b.Pair.Key)));
        return m_Ordered;
    }
}
