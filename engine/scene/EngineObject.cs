namespace Tern;

/// <summary>
/// Anything the engine can destroy. A destroyed object is not null and its fields stay readable: ask
/// <see cref="Liveness.IsAlive"/>.
/// </summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame, or of the first frame after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0) => DestroyQueue.Add(this, delay);

    /// <summary>Destroys this inside the call. Prefer <see cref="Destroy"/> in callbacks.</summary>
    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
