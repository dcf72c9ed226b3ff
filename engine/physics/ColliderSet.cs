/*
 * Keeps each collider and its bounds at the same index, the collider's Slot, so near pairs and ray
 * hits come from plain scans over the bounds. Changed colliders queue up through MarkStale, and
 * both queries call Refresh first to measure them. Only colliders with an owner start a pair
 * search. FindNearPairs leaves the bounds of dynamic ones grown until they are next measured,
 * which costs Raycast extra shape tests but adds no hits.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tern.Physics;

/// <summary>
/// The enabled colliders of a world. Only those that changed are measured again, and their bounds lie side by side:
/// with a few bodies among some hundred colliders, scanning them is cheaper than keeping a tree up to date.
/// </summary>
internal sealed class ColliderSet
{
    private const float ReachMargin = 0.1f;

    private readonly List<Collider> m_Colliders = [];
    private readonly List<Bounds> m_Bounds = [];
    private readonly List<Collider> m_WithBody = [];
    private readonly List<Collider> m_Stale = [];
    private int m_NextId;

    public void Add(Collider collider)
    {
        (collider.Id, collider.Slot) = (m_NextId++, m_Colliders.Count);
        collider.Refresh();
        m_Colliders.Add(collider);
        m_Bounds.Add(collider.Volume.Bounds);
        Reassign(collider);
    }

    public void Remove(Collider collider)
    {
        SetOwner(collider, null);
        // A stale entry left behind would make Refresh write to a slot that another collider may
        // hold.
        m_Stale.Remove(collider);

        int last = m_Colliders.Count - 1;
        // The last collider fills the gap: with four entries, removing slot 1 moves slot 3 there.
        int slot = m_Colliders[last].Slot = collider.Slot;
        (m_Colliders[slot], m_Bounds[slot]) = (m_Colliders[last], m_Bounds[last]);
        m_Colliders.RemoveAt(last);
        m_Bounds.RemoveAt(last);
    }

    public void Reassign(Collider collider) => SetOwner(collider, collider.Body);

    public void MarkStale(Collider collider) => m_Stale.Add(collider);

    /// <summary>Catches up with the transforms.</summary>
    public void Refresh()
    {
        foreach (Collider collider in m_Stale)
        {
            collider.Refresh();
            m_Bounds[collider.Slot] = collider.Volume.Bounds;
        }

        m_Stale.Clear();
    }

    /// <summary>Lists the pairs that notice each other and may come to touch within a step.</summary>
    public void FindNearPairs(float deltaTime, List<ColliderPair> pairs)
    {
        Refresh();
        Span<Bounds> bounds = CollectionsMarshal.AsSpan(m_Bounds);
        // All bounds grow before the first scan, so it sees the reach of both bodies. Growth
        // starts from Volume and does not pile up.
        foreach (Collider collider in m_WithBody)
        {
            if (collider.DynamicOwner is { } body)
                bounds[collider.Slot] = Reach(collider.Volume.Bounds, body, deltaTime);
        }

        foreach (Collider collider in m_WithBody)
        {
            Bounds reach = bounds[collider.Slot];
            for (int slot = 0; slot < bounds.Length; slot++)
            {
                if (!reach.Overlaps(bounds[slot]))
                    continue;
                Collider other = m_Colliders[slot];
                // With ids 3 and 7 both owned, the scan of 3 lists the pair and that of 7 skips
                // it. Notices refuses a collider paired with itself, as the owners are equal.
                bool isListedByOther = other.Owner != null && other.Id < collider.Id;
                if (!isListedByOther && collider.Notices(other))
                    pairs.Add(new ColliderPair(collider, other));
            }
        }
    }

    public bool Raycast(in Ray ray, float maxDistance, int layerMask, out RaycastHit hit)
    {
        Refresh();
        hit = default;
        Bounds reach = new Bounds(ray.Origin, ray.Origin).Including(ray.At(MathF.Min(maxDistance, float.MaxValue)));
        ReadOnlySpan<Bounds> bounds = CollectionsMarshal.AsSpan(m_Bounds);
        for (int slot = 0; slot < bounds.Length; slot++)
        {
            if (!reach.Overlaps(bounds[slot]))
                continue;
            Collider collider = m_Colliders[slot];
            if ((layerMask & (1 << collider.Object.Layer)) != 0
                && collider.Volume.Raycast(ray, out float distance, out Vector3 normal)
                && distance <= maxDistance)
            {
                hit = new RaycastHit(collider, ray.At(distance), normal, distance);
                // Later hits must be at least as near: after 5 and 3, one at 4 is dropped.
                maxDistance = distance;
            }
        }

        return hit != default;
    }

    // Grown to all sides, because a contact may turn the body anywhere.
    private static Bounds Reach(Bounds bounds, RigidBody body, float deltaTime)
    {
        // Spin moves the farthest point fastest. Speed 3, spin 2 and arm 1.5 give 6, so a step of
        // 0.02 grows the bounds by 0.22.
        float arm = Vector3.Distance(bounds.Center, body.Position) + bounds.Extents.Length();
        float speed = body.Velocity.Length() + body.AngularVelocity.Length() * arm;
        return bounds.Grown(speed * deltaTime + ReachMargin);
    }

    private void SetOwner(Collider collider, RigidBody? body)
    {
        // Passing from one body to another leaves the list as it is.
        if (collider.Owner == null && body != null)
            m_WithBody.Add(collider);
        else if (collider.Owner != null && body == null)
            m_WithBody.Remove(collider);
        collider.Owner = body;
    }
}
