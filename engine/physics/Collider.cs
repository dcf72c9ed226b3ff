using System;
using System.Numerics;

namespace Tern.Physics;

/// <summary>
/// Gives an object a shape for rays, triggers and collisions. It follows its transform and belongs to the nearest
/// <see cref="RigidBody"/> on or above its object. Two colliders notice each other only if one has a body.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? m_World;
    private Action? m_OnMoved;
    private bool m_IsStale;

    /// <summary>A trigger reports what passes through it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public RigidBody? Body
    {
        get
        {
            for (Transform? node = Transform; node != null; node = node.Parent)
            {
                if (node.Get<RigidBody>() is { IsRunning: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>Rises in the order in which colliders join a world.</summary>
    internal int Id { get; set; }

    /// <summary>The place in its world's <see cref="ColliderSet"/>.</summary>
    internal int Slot { get; set; }

    /// <summary><see cref="Body"/> as its world last saw it.</summary>
    internal RigidBody? Owner { get; set; }

    internal RigidBody? DynamicOwner => Owner is { IsKinematic: false } ? Owner : null;

    /// <summary>The shape in the world as of the last <see cref="Refresh"/>.</summary>
    internal Volume Volume { get; private set; }

    internal bool Notices(Collider other) =>
        Owner != other.Owner && CollisionMatrix.Collide(Object.Layer, other.Object.Layer);

    internal void Refresh()
    {
        ConvexShape shape = ShapeAt(Vector3.Abs(Transform.WorldScale));
        Volume = new Volume(shape, Transform.PointToWorld(Center), Transform.Rotation);
        m_IsStale = false;
    }

    /// <summary>The shape under a scale that has no negative part.</summary>
    private protected abstract ConvexShape ShapeAt(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }

    protected sealed override void OnEnable()
    {
        m_World = Object.Scene.Physics;
        m_World.Colliders.Add(this);
        Transform.Moved += m_OnMoved ??= MarkStale;
    }

    protected sealed override void OnDisable()
    {
        Transform.Moved -= m_OnMoved;
        m_World?.Colliders.Remove(this);
        m_World = null;
    }

    protected sealed override void OnHierarchyChanged()
    {
        if (m_World == Object.Scene.Physics)
        {
            m_World.Colliders.Reassign(this);
            return;
        }

        OnDisable();
        OnEnable();
    }

    /// <summary>A body on or above this object has come or gone.</summary>
    internal void OnBodyChanged() => m_World?.Colliders.Reassign(this);

    private void MarkStale()
    {
        if (m_IsStale || m_World == null)
            return;
        m_IsStale = true;
        m_World.Colliders.MarkStale(this);
    }
}
