using System;
using System.Collections.Generic;
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tern.Physics;

/// <summary>
/// Moves the bodies that are about to touch something solid, with Jitter2. Its world holds only the colliders of such
/// pairs, for as long as they are near each other, so the still course and free flight cost it nothing.
/// </summary>
internal sealed class ContactSolver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    private readonly ContactTracker m_Contacts;
    private readonly World m_World;
    private readonly List<SolverShape> m_Shapes = [];
    private readonly List<(RigidBody Body, SolverBody Solved)> m_Bodies = [];
    private readonly HashSet<long> m_PairKeys = [];
    private readonly HashSet<Collider> m_Missing = [];

    public ContactSolver(ContactTracker contacts)
    {
        m_Contacts = contacts;
        m_World = new World
        {
            // The bodies apply gravity and drag themselves, in here as in free flight.
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
            CcdRelaxationFactor = 1,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
        };
    }

    /// <summary>Ends the step for the dynamic bodies of the pairs, and reports those pairs that touch.</summary>
    public void Step(List<ColliderPair> pairs, float deltaTime)
    {
        Admit(pairs);
        if (pairs.Count == 0)
            return;

        foreach (SolverShape shape in m_Shapes)
        {
            shape.Follow();
            if (shape.Owner == null)
                Place(shape.RigidBody, shape.Collider.Volume.Center, shape.Collider.Volume.Rotation);
        }

        foreach ((RigidBody body, SolverBody solved) in m_Bodies)
            Load(body, solved);

        m_World.Step(deltaTime, multiThread: false);

        foreach ((RigidBody body, SolverBody solved) in m_Bodies)
        {
            (body.Velocity, body.AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
            body.EndStep(solved.Position, solved.Orientation);
        }
    }

    public void Dispose() => m_World.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        m_PairKeys.Contains(new ColliderPair(((SolverShape)proxyA).Collider, ((SolverShape)proxyB).Collider).Key);

    bool INarrowPhaseFilter.Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        Collider first = ((SolverShape)shapeA).Collider;
        var pair = new ColliderPair(first, ((SolverShape)shapeB).Collider);

        // For a contact that is still ahead, only the point on a shape that stands still is where it will happen.
        Vector3 point = first.DynamicOwner == null ? pointA : pointB;
        Vector3 velocity = VelocityOf(pair.B) - VelocityOf(pair.A);
        m_Contacts.Report(new Contact(pair, 1, point, pair.A == first ? normal : -normal, velocity));
        return true;
    }

    private static Vector3 VelocityOf(Collider collider) => collider.Owner?.Velocity ?? Vector3.Zero;

    // Setting a pose makes the solver forget the body's contacts, which resting depends on.
    private static void Place(SolverBody solved, Vector3 position, Quaternion rotation)
    {
        if ((Vector3)solved.Position != position)
            solved.Position = position;
        if ((Quaternion)solved.Orientation != rotation)
            solved.Orientation = rotation;
    }

    private static void Load(RigidBody body, SolverBody solved)
    {
        if (MathF.Abs(solved.Mass / body.Mass - 1) > 1e-4f)
            Weigh(body, solved);

        Place(solved, body.Position, body.Rotation);
        (solved.Velocity, solved.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        (solved.Friction, solved.Restitution) = (MathF.Max(body.Friction, 0), Maths.Clamp01(body.Bounciness));
    }

    /// <summary>Gives the body the inertia of a solid box around its shapes.</summary>
    private static void Weigh(RigidBody body, SolverBody solved)
    {
        const float SmallestExtent = 0.05f;

        var extents = new Vector3(SmallestExtent);
        foreach (RigidBodyShape shape in solved.Shapes)
        {
            Bounds bounds = ((SolverShape)shape).Local.Bounds;
            extents = Vector3.Max(extents, Vector3.Max(bounds.Max, -bounds.Min));
        }

        Vector3 inertia = (new Vector3(extents.LengthSquared()) - extents * extents) * body.Mass / 3;
        solved.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), body.Mass);
    }

    /// <summary>Makes the world hold exactly the colliders of the pairs.</summary>
    private void Admit(List<ColliderPair> pairs)
    {
        m_PairKeys.Clear();
        foreach (ColliderPair pair in pairs)
        {
            m_PairKeys.Add(pair.Key);
            m_Missing.Add(pair.A);
            m_Missing.Add(pair.B);
        }

        for (int i = m_Shapes.Count - 1; i >= 0; i--)
        {
            SolverShape shape = m_Shapes[i];
            if (shape.Owner != shape.Collider.DynamicOwner || !m_Missing.Remove(shape.Collider))
                RemoveShapeAt(i);
        }

        foreach (ColliderPair pair in pairs)
        {
            if (m_Missing.Remove(pair.A))
                AddShape(pair.A);
            if (m_Missing.Remove(pair.B))
                AddShape(pair.B);
        }
    }

    private void AddShape(Collider collider)
    {
        var shape = new SolverShape(collider);
        shape.Follow();
        m_Shapes.Add(shape);

        SolverBody solved = shape.Owner == null ? CreateStaticBody(collider.Volume) : DynamicBodyOf(shape.Owner);
        solved.AddShape(shape, MassInertiaUpdateMode.Preserve);
        if (shape.Owner != null)
            Weigh(shape.Owner, solved);
    }

    private void RemoveShapeAt(int index)
    {
        SolverShape shape = m_Shapes[index];
        SolverBody solved = shape.RigidBody;
        m_Shapes.RemoveAt(index);
        if (solved.Shapes.Count > 1)
        {
            solved.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            return;
        }

        if (shape.Owner != null)
            m_Bodies.Remove((shape.Owner, solved));
        m_World.Remove(solved);
    }

    private SolverBody CreateStaticBody(in Volume volume)
    {
        SolverBody solved = m_World.CreateRigidBody();
        solved.MotionType = MotionType.Static;

        // A contact takes the larger friction of its two bodies, so the dynamic one decides.
        solved.Friction = 0;
        Place(solved, volume.Center, volume.Rotation);
        return solved;
    }

    private SolverBody DynamicBodyOf(RigidBody body)
    {
        foreach ((RigidBody known, SolverBody solved) in m_Bodies)
        {
            if (known == body)
                return solved;
        }

        SolverBody created = m_World.CreateRigidBody();
        created.Damping = (0, 0);
        created.EnableCcd = true;
        Place(created, body.Position, body.Rotation);
        m_Bodies.Add((body, created));
        return created;
    }
}
