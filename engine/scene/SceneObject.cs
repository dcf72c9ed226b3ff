using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern;

/// <summary>A named node of a scene: a transform and the components that give it a look and a behaviour.</summary>
public sealed class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> m_Components = [];
    private bool m_Active = true;
    private bool m_Destroying;

    /// <summary>Creates an object under a parent, or at the top of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, new Transform(), Scenes.Target)
    {
    }

    internal SceneObject(string name, Transform? parent, Transform transform, Scene scene)
    {
        Name = name;
        Transform = transform;
        Scene = parent?.Object.Scene ?? scene;
        Attach(transform);
        transform.Link(parent);
        RefreshActivity();
    }

    public Transform Transform { get; private set; }

    public Scene Scene { get; private set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The number of the object's layer; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. It runs only while its ancestors are active too.</summary>
    public bool Active
    {
        get => m_Active;
        set
        {
            if (m_Active == value)
                return;
            m_Active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The components in the order in which they were added, the transform first.</summary>
    public ListView<Component> Components => new(m_Components);

    /// <summary>The names from the top of the scene down to this object, joined by "/".</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    /// <summary>Creates an object with a special kind of transform, and returns that transform.</summary>
    public static T Create<T>(string name, Transform? parent = null) where T : Transform, new() =>
        (T)new SceneObject(name, parent, new T(), Scenes.Target).Transform;

    /// <summary>Runs a builder whose objects become templates: they get no callbacks, only their copies do.</summary>
    public static T BuildTemplate<T>(Func<T> build) => Scenes.BuildInto(Scenes.Templates, build);

    /// <summary>The active object at a "/"-separated path that starts at any object of any scene.</summary>
    public static SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        foreach (var transform in Scenes.FindAll<Transform>())
        {
            if (transform.Name != first)
                continue;
            var match = slash < 0 ? transform : transform.Find(path.AsSpan(slash + 1));
            if (match is { Object.ActiveInHierarchy: true })
                return match.Object;
        }
        return null;
    }

    /// <summary>Adds a component. <paramref name="configure"/> runs before its first callback.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component =>
        Add((T)Activator.CreateInstance(typeof(T), nonPublic: true)!, configure);

    /// <summary>Adds a newly constructed component, typically one set up by an object initialiser.</summary>
    public T Add<T>(T component, Action<T>? configure = null) where T : Component
    {
        if (component.Object != null || component is Transform)
            throw new ArgumentException($"A {component.GetType().Name} cannot be added to {Name}.", nameof(component));
        Attach(component);
        configure?.Invoke(component);
        component.SyncLifecycle();
        return component;
    }

    public T GetOrAdd<T>() where T : Component => Get<T>() ?? Add<T>();

    /// <summary>
    /// Gives an object with a plain transform a special kind of it, such as a rectangle, in the same place among the
    /// same parent's children, with the same local pose and children. One that already has that kind keeps it.
    /// </summary>
    public T ReplaceTransform<T>() where T : Transform, new()
    {
        if (Transform is T current)
            return current;
        if (Transform.GetType() != typeof(Transform))
            throw new InvalidOperationException($"{Path} already has a {Transform.GetType().Name}.");

        var plain = Transform;
        var successor = new T { Object = this };
        plain.HandOver(successor);
        m_Components[m_Components.IndexOf(plain)] = successor;
        Transform = successor;
        plain.IsDestroyed = true;
        successor.SyncLifecycle();
        return successor;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For components that the template guarantees: a missing one is a content error.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Object.Active) && child.Object.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Collects from this object and its descendants, depth first, appending to a list if given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in m_Components)
        {
            if (component is T match)
                results.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.Active)
                child.Object.GetAllInChildren(includeInactive, results);
        }
        return results;
    }

    /// <summary>Keeps this object's whole tree across scene loads.</summary>
    public void MakePersistent() => Transform.Root.Object.MoveToScene(Scenes.Persistent);

    /// <summary>Makes this a top-level object of a scene, where it stands in the world.</summary>
    public void MoveToScene(Scene scene) => Transform.Reparent(null, scene, keepWorldPose: true);

    /// <summary>A deep copy with the same local pose, under a parent or at the top of the active scene.</summary>
    public SceneObject Copy(Transform? parent = null) => CopyPart(this, parent, null);

    /// <summary>A deep copy that comes to life at a pose in the world.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        CopyPart(this, parent, (position, rotation));

    public override void DestroyNow()
    {
        if (m_Destroying)
            return;
        m_Destroying = true;
        RefreshActivity();

        var doomed = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in doomed)
            component.NotifyDestroy();
        Transform.Unlink();

        // Collected again, because a destroy callback may have rescued a child or added one.
        doomed.Clear();
        foreach (var component in GetAllInChildren(includeInactive: true, doomed))
        {
            component.IsDestroyed = true;
            component.Object.IsDestroyed = component.Object.m_Destroying = true;
        }
    }

    /// <summary>Copies this tree and returns the copy of one of its parts.</summary>
    internal T CopyPart<T>(T part, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
        where T : EngineObject
    {
        var copy = TreeCopier.Copy(this, out var copier);
        copy.Name += "(Clone)";

        // Placed while switched off, so that the first callbacks already see the final parent and pose.
        copy.Active = false;
        copy.Transform.Reparent(parent, Scenes.Target, keepWorldPose: false);
        if (pose is var (position, rotation))
            copy.Transform.SetPose(position, rotation);
        copy.Active = Active;
        return copier.CopyOf(part);
    }

    internal void Attach(Component component)
    {
        component.Object = this;
        m_Components.Add(component);
    }

    internal void Detach(Component component) => m_Components.Remove(component);

    internal void SetScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
            child.Object.SetScene(scene);
    }

    /// <summary>Updates the whole tree's flags first, so that every callback sees the final state.</summary>
    internal void RefreshActivity()
    {
        using var changed = ScratchList<Component>.Rent();
        RefreshFlags(changed.Items);
        foreach (var component in changed.Items)
            component.SyncLifecycle();
    }

    internal void RefreshFlags(List<Component> changed)
    {
        bool active = m_Active && !m_Destroying && (Transform.Parent?.Object.ActiveInHierarchy ?? Scene.IsLoaded);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        changed.AddRange(m_Components);
        foreach (var child in Transform.Children)
            child.Object.RefreshFlags(changed);
    }
}
