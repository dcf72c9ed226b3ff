using System.Diagnostics.CodeAnalysis;

namespace Tern;

/// <summary>The engine's one liveness test.</summary>
public static class Liveness
{
    /// <summary>False for null and for an object that has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
