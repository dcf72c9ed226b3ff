using System;
using System.Numerics;

namespace Tern.Physics;

/// <summary>
/// Puts an object and the colliders on and below it into the simulation. A dynamic body moves its transform, and is
/// drawn between its last two steps; setting the transform puts the body there, while moving a parent does not carry
/// it along. Its origin is its centre of mass.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A transform that moved less than this has only been rounded, as by a change of parent.</summary>
    private const float RoundingDistance = 1e-3f;

    private PhysicsWorld? m_World;
    private Vector3 m_Velocity;
    private Vector3 m_AngularVelocity;

    // False until a step has taken the pose over from the transform.
    private bool m_HasPose;
    private Vector3 m_PreviousPosition;
    private Quaternion m_PreviousRotation;

    // What the body last wrote into the transform, to tell when somebody else has written since.
    private Vector3 m_ShownPosition;
    private Vector3 m_ShownLocalPosition;
    private Quaternion m_ShownLocalRotation;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body goes where its transform is put: it has no velocity and ignores forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            m_Velocity = m_AngularVelocity = Vector3.Zero;
            m_HasPose = false;
        }
    }

    /// <summary>The rate, per second, at which the body loses velocity.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed, from 0 to 1, with which the body rebounds.</summary>
    public float Bounciness { get; set; }

    public Vector3 Velocity
    {
        get => m_Velocity;
        set => m_Velocity = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>The axis of spin in the world, as long as the radians turned per second.</summary>
    public Vector3 AngularVelocity
    {
        get => m_AngularVelocity;
        set => m_AngularVelocity = IsKinematic ? Vector3.Zero : value;
    }

    internal Vector3 Position { get; private set; }

    internal Quaternion Rotation { get; private set; }

    /// <summary>The way of the last step.</summary>
    internal Vector3 Travel => Position - m_PreviousPosition;

    /// <summary>The velocity of this step before any contact changed it.</summary>
    internal Vector3 FreeVelocity { get; private set; }

    /// <summary>Whether this step has moved the body already.</summary>
    internal bool HasMoved { get; private set; }

    /// <summary>Changes the velocity at once.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Velocity += (mode == ForceMode.Force ? force * GameTime.FixedDelta : force) / Mass;

    /// <summary>Pushes the body away from a point, by a force that falls evenly to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius, ForceMode mode = ForceMode.Force)
    {
        Vector3 offset = Transform.Position - origin;
        Vector3 direction = offset.Normalized == Vector3.Zero ? Vector3.Up : offset.Normalized;
        AddForce(direction * force * (1 - Maths.Fraction(0, radius, offset.Length())), mode);
    }

    /// <summary>Applies gravity and drag, and puts the transform where the simulation has the body.</summary>
    internal void BeginStep(float deltaTime)
    {
        AdoptTransform();
        (m_PreviousPosition, m_PreviousRotation, HasMoved) = (Position, Rotation, false);
        if (UseGravity)
            m_Velocity += PhysicsWorld.Gravity * deltaTime;
        m_Velocity *= MathF.Max(1 - Drag * deltaTime, 0);
        m_AngularVelocity *= MathF.Max(1 - AngularDrag * deltaTime, 0);
        FreeVelocity = m_Velocity;
        Show(Position, Rotation);
    }

    /// <summary>Ends the step of a body that has nothing solid within reach.</summary>
    internal void FlyFreely(float deltaTime)
    {
        Quaternion rotation = Rotation;
        if (m_AngularVelocity.Length() is > 0 and var spin)
        {
            Quaternion turn = Quaternion.CreateFromAxisAngle(m_AngularVelocity / spin, spin * deltaTime);
            rotation = Quaternion.Normalize(turn * rotation);
        }

        EndStep(Position + m_Velocity * deltaTime, rotation);
    }

    internal void EndStep(Vector3 position, Quaternion rotation)
    {
        (Position, Rotation, HasMoved) = (position, rotation, true);
        Show(position, rotation);
    }

    internal void Interpolate(float fraction)
    {
        if (!m_HasPose)
            return;
        AdoptTransform();
        Show(
            Vector3.Lerp(m_PreviousPosition, Position, fraction),
            Quaternion.Lerp(m_PreviousRotation, Rotation, fraction));
    }

    protected override void OnEnable()
    {
        m_World = Object.Scene.Physics;
        m_World.Bodies.Add(this);
        NotifyColliders();
    }

    protected override void OnDisable()
    {
        m_World?.Bodies.Remove(this);
        m_World = null;
        m_HasPose = false;
        NotifyColliders();
    }

    protected override void OnHierarchyChanged()
    {
        if (m_World == Object.Scene.Physics)
            return;
        OnDisable();
        OnEnable();
    }

    // Position and rotation are adopted apart: turning an arrow every frame must not set its flight back.
    private void AdoptTransform()
    {
        bool wasMoved = Transform.LocalPosition != m_ShownLocalPosition
            && Vector3.Distance(Transform.Position, m_ShownPosition) > RoundingDistance;
        if (wasMoved || !m_HasPose)
            Position = m_PreviousPosition = Transform.Position;
        if (Transform.LocalRotation != m_ShownLocalRotation || !m_HasPose)
            Rotation = m_PreviousRotation = Transform.Rotation;
        m_HasPose = true;
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        m_ShownPosition = position;
        (m_ShownLocalPosition, m_ShownLocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    private void NotifyColliders()
    {
        using var colliders = ScratchList<Collider>.Rent();
        foreach (Collider collider in Object.GetAllInChildren(results: colliders.Items))
            collider.OnBodyChanged();
    }
}
