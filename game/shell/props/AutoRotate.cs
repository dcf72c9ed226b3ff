using System;
using System.Numerics;
using Tern;

namespace Kestrow.Game;

/// <summary>Spins its object clockwise by a few random degrees in every frame, however long that is.</summary>
public sealed class AutoRotate : Component
{
    private const float LeastDegrees = 1;
    private const float MostDegrees = 5;

    protected override void OnUpdate()
    {
        float degrees = Math.Clamp(Rng.InsideUnitSphere().Y * MostDegrees, LeastDegrees, MostDegrees);
        Transform.RotateLocal(new Vector3(0, 0, -degrees));
    }
}
