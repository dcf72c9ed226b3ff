using System;

namespace Tern.Physics;

/// <summary>
/// Which layers notice each other, in collisions and triggers alike. At first all do. Rays do not ask.
/// </summary>
public static class CollisionMatrix
{
    private static readonly int[] s_Ignored = new int[Layers.Count];

    static CollisionMatrix() => StaticState.OnReset(() => Array.Clear(s_Ignored));

    public static bool Collide(int layerA, int layerB) => (s_Ignored[layerA] & (1 << layerB)) == 0;

    public static void Ignore(int layerA, int layerB, bool ignore = true)
    {
        Set(layerA, layerB, ignore);
        Set(layerB, layerA, ignore);
    }

    /// <summary>Makes a layer notice the layers of a mask and no others.</summary>
    public static void CollideOnlyWith(int layer, int layerMask)
    {
        for (int other = 0; other < Layers.Count; other++)
            Ignore(layer, other, (layerMask & (1 << other)) == 0);
    }

    private static void Set(int layer, int other, bool ignore) =>
        s_Ignored[layer] = ignore ? s_Ignored[layer] | (1 << other) : s_Ignored[layer] & ~(1 << other);
}
