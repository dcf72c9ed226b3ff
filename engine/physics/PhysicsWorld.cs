using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.Physics;

/// <summary>
/// Colliders and bodies that can meet. The frame loop steps <see cref="Main"/>; the world of a scene with its own
/// physics moves only in <see cref="Step"/>. The same start gives the same flight in either.
/// </summary>
public sealed class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly List<ColliderPair> m_NearPairs = [];
    private readonly List<ColliderPair> m_SolidPairs = [];
    private readonly ContactTracker m_Contacts = new();

    // Made at the first near miss: it takes megabytes, and most worlds never need one.
    private ContactSolver? m_Solver;
    private bool m_IsStepping;

    static PhysicsWorld() => StaticState.OnReset(() =>
    {
        Main.Release();
        Main = new PhysicsWorld();
    });

    internal PhysicsWorld()
    {
    }

    /// <summary>The world of all scenes that have none of their own.</summary>
    public static PhysicsWorld Main { get; private set; } = new();

    internal ColliderSet Colliders { get; } = new();

    internal List<RigidBody> Bodies { get; } = [];

    /// <summary>
    /// Finds the nearest collider, triggers included, that a ray enters. It sees every transform as it stands now, and
    /// ignores a collider that it starts in.
    /// </summary>
    public bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All) =>
        Colliders.Raycast(ray, maxDistance, layerMask, out hit);

    /// <summary>Moves the bodies and their transforms, then delivers the trigger and collision callbacks.</summary>
    public void Step(float deltaTime = GameTime.FixedDelta)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(deltaTime);
        if (m_IsStepping)
            throw new InvalidOperationException("A physics world cannot be stepped from one of its own callbacks.");

        m_IsStepping = true;
        try
        {
            MoveBodies(deltaTime);
            FindContacts();
            m_Contacts.Dispatch();
        }
        finally
        {
            m_IsStepping = false;
        }
    }

    /// <summary>Puts the dynamic bodies' transforms a fraction of the way through their last step.</summary>
    internal void Interpolate(float fraction)
    {
        foreach (RigidBody body in Bodies)
            body.Interpolate(fraction);
    }

    internal void Release()
    {
        m_Solver?.Dispose();
        m_Solver = null;
    }

    private static Vector3 TravelOf(Collider collider) => collider.DynamicOwner?.Travel ?? Vector3.Zero;

    private void MoveBodies(float deltaTime)
    {
        foreach (RigidBody body in Bodies)
        {
            if (!body.IsKinematic)
                body.BeginStep(deltaTime);
        }

        m_NearPairs.Clear();
        Colliders.FindNearPairs(deltaTime, m_NearPairs);
        SolveSolidPairs(deltaTime);

        foreach (RigidBody body in Bodies)
        {
            if (!body.IsKinematic && !body.HasMoved)
                body.FlyFreely(deltaTime);
        }
    }

    private void SolveSolidPairs(float deltaTime)
    {
        m_SolidPairs.Clear();
        foreach (ColliderPair pair in m_NearPairs)
        {
            if (!pair.IsTrigger && (pair.A.DynamicOwner ?? pair.B.DynamicOwner) != null)
                m_SolidPairs.Add(pair);
        }

        if (m_SolidPairs.Count > 0)
            m_Solver ??= new ContactSolver(m_Contacts);
        m_Solver?.Step(m_SolidPairs, deltaTime);
    }

    // Only simulated motion is swept. What is moved by its transform may have been put somewhere else on purpose.
    private void FindContacts()
    {
        Colliders.Refresh();
        foreach (ColliderPair pair in m_NearPairs)
        {
            Vector3 way = TravelOf(pair.A) - TravelOf(pair.B);
            if (pair.IsTrigger && pair.A.Volume.Crossed(pair.B.Volume, way, out float at))
                m_Contacts.Report(new Contact(pair, at));
        }

        foreach (ColliderPair pair in m_SolidPairs)
        {
            if (m_Contacts.IsOpen(pair))
                m_Contacts.KeepIfClose(pair);
            else if (Impact.TryFinish(pair, out Contact contact))
                m_Contacts.Report(contact);
        }
    }
}
