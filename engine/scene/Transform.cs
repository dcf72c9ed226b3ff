using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern;

/// <summary>
/// An object's place in the hierarchy and in space. Space is left-handed with y up; angles are degrees, applied
/// z, x, y.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> m_Children = [];
    [Copied] private Vector3 m_LocalPosition;
    [Copied] private Quaternion m_LocalRotation = Quaternion.Identity;
    [Copied] private Vector3 m_LocalScale = Vector3.One;

    private bool m_Stale = true;
    private Matrix4x4 m_World;
    private Quaternion m_WorldRotation;
    private Vector3 m_WorldScale;

    /// <summary>
    /// Raised by the first change of the world pose since it was last read. Must not touch the scene.
    /// </summary>
    internal event Action? Moved;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Copy it before a loop that reparents them.</summary>
    public ListView<Transform> Children => new(m_Children);

    /// <summary>The position among the parent's children; values beyond either end are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            m_LocalPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            m_LocalRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            m_LocalScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => m_LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return m_WorldRotation;
        }
        set => LocalRotation =
            Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>
    /// The product of the scales down to here; exact unless a rotated child sits under an uneven scale.
    /// </summary>
    public Vector3 WorldScale
    {
        get
        {
            Refresh();
            return m_WorldScale;
        }
    }

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref m_World;
        }
    }

    private List<Transform> Siblings => Parent?.m_Children ?? Object.Scene.RootList;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Gives the origin when a zero scale leaves no answer.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void MoveLocal(Vector3 offset) => Position += DirectionToWorld(offset);

    /// <summary>Turns about the object's own axes.</summary>
    public void RotateLocal(Vector3 euler) =>
        LocalRotation = Quaternion.Normalize(m_LocalRotation * Quaternion.FromEuler(euler));

    /// <summary>Points the forward axis at a place in the world, keeping the top up.</summary>
    public void Face(Vector3 target) => Rotation = Quaternion.Facing(target - Position);

    public void SetParent(Transform? parent, bool keepWorldPose = true) =>
        Reparent(parent, Object.Scene, keepWorldPose);

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant, active or not, at a "/"-separated path of names.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in m_Children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Marks the world pose of this transform and its descendants as out of date.</summary>
    protected void Invalidate()
    {
        // A stale transform has only stale descendants, because refreshing one refreshes its ancestors.
        if (m_Stale)
            return;
        m_Stale = true;
        Moved?.Invoke();
        foreach (var child in m_Children)
            child.Invalidate();
    }

    internal void Reparent(Transform? parent, Scene sceneIfTopLevel, bool keepWorldPose)
    {
        var scene = parent?.Object.Scene ?? sceneIfTopLevel;
        if (IsDestroyed || (parent == Parent && scene == Object.Scene))
            return;
        if (parent != null && parent.IsUnder(this))
            throw new ArgumentException($"{Name} cannot go under itself or its own descendant.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        if (scene != Object.Scene)
            Object.SetScene(scene);
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var outer = parent?.WorldScale ?? Vector3.One;
            if (outer.X != 0 && outer.Y != 0 && outer.Z != 0)
                LocalScale = scale / outer;
        }

        using var affected = ScratchList<Component>.Rent();
        if (Object.ActiveInHierarchy)
            Object.GetAllInChildren(results: affected.Items);
        Object.RefreshActivity();
        foreach (var component in affected.Items)
        {
            if (component.IsRunning)
                component.Invoke(Callback.HierarchyChanged);
        }
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
    }

    /// <summary>Leaves <see cref="Parent"/> set, so that a destroyed object still reads its last world pose.</summary>
    internal void Unlink() => Siblings.Remove(this);

    /// <summary>Puts a successor in this transform's place: its parent, sibling index, local pose and children.</summary>
    internal void HandOver(Transform successor)
    {
        var siblings = Siblings;
        siblings[siblings.IndexOf(this)] = successor;
        successor.Parent = Parent;
        (successor.m_LocalRotation, successor.m_LocalScale) = (m_LocalRotation, m_LocalScale);
        successor.LocalPosition = m_LocalPosition;
        foreach (var child in m_Children)
        {
            child.Parent = successor;
            successor.m_Children.Add(child);
            child.Invalidate();
        }
        m_Children.Clear();
    }

    private void Refresh()
    {
        if (!m_Stale)
            return;
        var local = Matrix4x4.CreateScale(m_LocalScale) * Matrix4x4.CreateFromQuaternion(m_LocalRotation);
        local.Translation = LocalPosition;
        if (Parent == null)
        {
            (m_World, m_WorldRotation, m_WorldScale) = (local, m_LocalRotation, m_LocalScale);
        }
        else
        {
            m_World = local * Parent.LocalToWorld;
            m_WorldRotation = Parent.m_WorldRotation * m_LocalRotation;
            m_WorldScale = Parent.m_WorldScale * m_LocalScale;
        }
        m_Stale = false;
    }
}
