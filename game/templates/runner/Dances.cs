/*
 * Computes each dance's Stance from a phase and wraps these functions into looping clips. A cycle
 * covers a phase of 2, so SinPi makes one full sway in it and peaks at phase 0.5, the signature
 * pose. Snap turns sways into held poses. A dance must end its cycle as it began, or the loop
 * jumps.
 */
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

    /// <summary>
    /// The index is the dance's id, which the icons use too, so reordering changes what an id
    /// means.
    /// </summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Loop("Star jumps", 0.7f, StarJumps),
        Loop("Disco", 0.9f, Disco),
        Loop("Pirouette", 1.1f, Pirouette),
        Loop("Squat kicks", 0.9f, SquatKicks),
        Loop("Robot", 1.6f, Robot),
        Loop("Side flip", 1.7f, SideFlip),
    ];

    private static Stance StarJumps(float phase)
    {
        // Goes from 0, closed, to 1, open: 0.5 at phase 0, 1 at phase 0.5 and 0 at phase 1.5.
        float open = (1 + SinPi(phase)) / 2;
        return new()
        {
            Lift = 0.34f * open * open,
            Arms = new(0, 25 + 100 * open),
            Legs = new(34 - 34 * open, 42 * open, 68 - 68 * open),
            Gape = open,
            Billow = 25 * open,
        };
    }

    private static Stance Disco(float phase)
    {
        float up = Snap(SinPi(phase));
        return new()
        {
            Shift = new(-0.12f * up, 0, 0),
            Hips = new(0, 0, -9 * up),
            Chest = new(0, 0, 20 * up),
            Head = new(-10 * up, 18 * up, 0),
            RightArm = new(25 - 25 * up, 42 + 78 * up),
            LeftArm = new(-35, 55, 95),
            LeftLeg = new(12, 8 - 9 * up, 24),
            RightLeg = new(12, 20 + 9 * up, 24),
            Gape = 0.5f * up,
        };
    }

    /// <summary>
    /// The turn is shifted by 0.5, so it passes from 360 degrees back to 0 on the signature pose,
    /// where the dancer faces ahead and the seam can't be seen.
    /// </summary>
    private static Stance Pirouette(float phase) => new()
    {
        Lift = 0.04f - 0.04f * SinPi(phase),
        Hips = new(0, 360 * Maths.Smooth(Maths.Wrap(phase - 0.5f, 2) / 2), 0),
        Head = new(-10, 0, -10),
        LeftArm = new(0, 125, 15),
        RightArm = new(0, 85, 10),
        RightLeg = new(20, 75, 100),
        Squint = 0.9f,
        Billow = 25 - 20 * SinPi(phase),
    };

    private static Stance SquatKicks(float phase)
    {
        // Splits one sway into two kicks that are never both above zero, so the legs take turns.
        // At kick -1, right is 0 and left is 1.
        float kick = Snap(SinPi(phase)), right = Max(kick, 0), left = Max(-kick, 0);
        return new()
        {
            Lift = 0.16f * (1 - Abs(kick)),
            Hips = new(-8, 38 * kick, 0),
            Head = new(0, -30 * kick, 9 * kick),
            RightArm = new(20, 60 + 45 * right, 100 - 95 * right),
            LeftArm = new(20, 60 + 45 * left, 100 - 95 * left),
            RightLeg = new(62 + 28 * right, 22, 118 - 118 * right),
            LeftLeg = new(62 + 28 * left, 22, 118 - 118 * left),
            Gape = Abs(kick),
            Billow = 25,
        };
    }

    private static Stance Robot(float phase)
    {
        // Tripling before Snap makes the turns quick and the holds long. The beat takes twice the
        // phase, so the legs bend at phases 0 and 1, just as the body changes sides.
        float side = Snap(3 * SinPi(phase)), beat = Snap(3 * CosPi(2 * phase));
        return new()
        {
            Hips = new(0, 14 * side, 0),
            Head = new(0, -38 * side, 10 * side),
            Legs = new(14 + 14 * beat, 14, 28 + 28 * beat),
            RightArm = new(90 * side, 88, 80),
            LeftArm = new(-90 * side, 88, 80),
            Gape = -1,
        };
    }

    // High enough for the tallest hat to clear the podium. Then a landing, a flourish, and the crouch for the next.
    private static Stance SideFlip(float phase)
    {
        const float Height = 1.42f, Flight = 0.85f;
        if (phase < Flight)
        {
            // The arc is a parabola, 0 at both ends and 1 halfway. At phase 0.5 flown is 0.59 and
            // arc 0.97, so the signature pose is near the top.
            float flown = phase / Flight, arc = 4 * flown * (1 - flown);
            return new()
            {
                Airborne = Min(1, 4 * arc),
                Lift = Height * arc,
                Hips = new(0, 0, 360 * flown),
                Arms = new(0, 110),
                Legs = new(0, 8 + 30 * arc),
                Gape = 1,
            };
        }

        // Dips twice, deepest at a quarter and three quarters of the remaining time. It is 0 at
        // both ends, where arms at 110 and legs at 8 meet the flight without a jump.
        float crouch = (1 - CosPi(4 * Maths.Fraction(Flight, 2, phase))) / 2;
        return new()
        {
            Chest = new(16 * crouch, 0, 0),
            Head = new(-14 * crouch, 0, 0),
            Arms = new(0, 110 - 70 * crouch),
            Legs = new(50 * crouch, 8, 95 * crouch),
            Gape = 1 - crouch,
        };
    }

    /// <summary>Turns a sway into a move that hits its ends and holds them.</summary>
    private static float Snap(float sway) => Clamp(1.6f * sway, -1, 1);
}
