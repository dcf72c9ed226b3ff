using System.Collections.Generic;
using Tern;
using Tern.Animation;
using static System.Single;
using static Kestrow.Templates.Stance;

namespace Kestrow.Templates;

/// <summary>The victory dances by id. Each strikes its signature pose a quarter of the way through.</summary>
public static class Dances
{
    public const float SignatureShare = 0.25f;

    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Loop("Star jumps", 0.7f, p =>
        {
            float open = (1 + SinPi(p)) / 2;
            return new() { Lift = 0.45f * open * open - 0.06f, Arms = new(0, 25 + 110 * open), Legs = new(20 - 20 * open, 38 * open, 40 - 40 * open) };
        }),
        Loop("Disco", 0.9f, p =>
        {
            float up = Snap(SinPi(p));
            return new()
            {
                Shift = new(-0.12f * up, -0.03f, 0), Hips = new(0, 0, -9 * up), Chest = new(0, 0, 18 * up), Head = new(-10 * up, 18 * up, 0),
                RightArm = new(25 - 20 * up, 45 + 85 * up), LeftArm = new(-15, 48, 80), LeftLeg = new(8, 6, 18), RightLeg = new(8, 22, 18),
            };
        }),
        Loop("Pirouette", 1.1f, p => new()
        {
            Lift = 0.1f + 0.06f * SinPi(p), Hips = new(0, 360 * Maths.Smooth(Maths.Wrap(p - 0.5f, 2) / 2), 0), Head = new(-10, 0, 10),
            LeftArm = new(0, 135, 25), RightArm = new(0, 85, 10), RightLeg = new(20, 75, 100),
        }),
        Loop("Squat kicks", 0.9f, p =>
        {
            float kick = Snap(SinPi(p));
            return new()
            {
                Lift = -0.2f + 0.14f * (1 - Abs(kick)), Head = new(-5, 0, 9 * kick), Arms = new(72, -8, 65),
                RightLeg = new(76 + 14 * kick, 24, 62 - 62 * kick), LeftLeg = new(76 - 14 * kick, 24, 62 + 62 * kick),
            };
        }),
        Loop("Robot", 1.6f, p =>
        {
            float side = Snap(3 * SinPi(p)), beat = Snap(3 * CosPi(2 * p));
            return new()
            {
                Lift = -0.03f * (1 + beat), Hips = new(0, 14 * side, 0), Head = new(0, -45 * side, 0), Legs = new(10 + 10 * beat, 14, 20 + 20 * beat),
                RightArm = new(90 * side, 82, 90), LeftArm = new(-90 * side, 82, 90),
            };
        }),
        Loop("Handstand", 1.9f, p =>
        {
            float over = Maths.Smooth(Maths.Fraction(0, 0.4f, p)) + Maths.Smooth(Maths.Fraction(1, 1.4f, p));
            float inverted = SinPi(over / 2);
            return new()
            {
                Lift = 0.78f * inverted, Hips = new(0, 0, 180 * over), Arms = new(0, 125 + 20 * inverted),
                Legs = new(0, 14 + inverted * (28 + 14 * SinPi(5 * p))),
            };
        }),
    ];

    /// <summary>Turns a sway into a move that hits its ends and holds them.</summary>
    private static float Snap(float sway) => Clamp(1.6f * sway, -1, 1);
}
