using Kestrow.Game;
using Tern;
using Tern.Physics;

namespace Kestrow.Templates;

/// <summary>The race's physics layers, and which of them notice each other.</summary>
public static class RaceLayers
{
    public static int Racer => Layers.Define(nameof(Racer));

    /// <summary>Whatever is shot or thrown.</summary>
    public static int Missile => Layers.Define(nameof(Missile));

    /// <summary>The lines across the track, which only racers cross.</summary>
    public static int Line => Layers.Define(nameof(Line));

    public static void Register()
    {
        CollisionMatrix.Ignore(Missile, Missile);
        CollisionMatrix.Ignore(Missile, Racer);
        CollisionMatrix.CollideOnlyWith(Line, 1 << Racer);

        // These are only ever found by rays.
        string[] rayTargets = [CommonData.TrampolineItem, CommonData.TrampolineGround, CommonData.HammerToItem];
        foreach (string layer in rayTargets)
            CollisionMatrix.CollideOnlyWith(Layers.Define(layer), 0);
    }
}
