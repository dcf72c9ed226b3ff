using Tern;

namespace Ostrel;

/// <summary>A component of a pooled scene object that is told when its object goes back.</summary>
public class PoolObjectComponent : Component
{
    public virtual void OnReset2Cache() { }
}
