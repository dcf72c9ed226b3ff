using System.Numerics;
using Tern;

namespace Kestrow.Game;

/// <summary>Spins its object steadily.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees per second about each of the object's own axes.</summary>
    public Vector3 _rot;

    protected override void OnUpdate() => Transform.RotateLocal(_rot * GameTime.Delta);
}
