using System;
using System.Collections.Generic;
using System.Linq;
using Kestrow.Game;
using Tern;
using Tern.Animation;
using static System.Single;
using static Kestrow.Game.PlayerActState;
using static Kestrow.Templates.Stance;

namespace Kestrow.Templates;

/// <summary>A clip for every action. Their key moments match the waits of the racer's states.</summary>
public static class RunnerClips
{
    private static readonly Stance s_Standing = new() { Arms = new(4, 14, 14), Legs = new(0, 3) };

    private static readonly Stance s_Crouched = new()
    {
        Lift = -0.17f,
        Chest = new(22, 0, 0),
        Head = new(-18, 0, 0),
        Arms = new(-45, 28, 20),
        Legs = new(52, 8, 95),
    };

    private static readonly Stance s_MalletUp = new()
    {
        Chest = new(-6, 18, 0),
        Head = new(4, -16, 0),
        RightArm = new(140, 32, 20),
        LeftArm = new(35, 25, 50),
        LeftLeg = new(18, 8, 14),
        RightLeg = new(-12, 8, 6),
    };

    private static readonly Stance s_Addressing = new()
    {
        Shift = new(-0.85f, -0.05f, 0),
        Hips = new(0, 85, 0),
        Chest = new(20, 0, 0),
        Head = new(6, -30, 0),
        Arms = new(58, -24, 6),
        Legs = new(14, 12, 24),
    };

    private static readonly Stance s_Aiming = new()
    {
        Hips = new(0, 40, 0),
        Head = new(0, -40, 0),
        LeftArm = new(88, 18),
        RightArm = new(80, -50, 25),
        Legs = new(0, 13),
    };

    private static readonly Stance s_Blowing = new() { Arms = new(98, -18, 40), Legs = new(0, 9) };

    public static AnimatorController CreateController()
    {
        var actions = Actions();
        return new AnimatorController
        {
            Joints = [.. Enum.GetValues<Joint>().Select(Skeleton.PathOf)],
            Clips = [.. actions.Values, .. Dances.All],
            Choose = animator => (PlayerActState)animator.GetInt(PlayerCtrl.PlayerActType) switch
            {
                Win when Dances.All.ElementAtOrDefault(animator.GetInt(PlayerCtrl.Win) - 1) is { } dance => dance,
                var action => actions[action],
            },
        };
    }

    private static Dictionary<PlayerActState, AnimationClip> Actions() => new[]
    {
        Loop(nameof(Idle), 1.5f, p => s_Standing with
        {
            Lift = 0.012f * CosPi(p) - 0.012f, Head = new(2 * SinPi(p), 0, 3 * CosPi(p)), Arms = new(4, 14 + 3 * SinPi(p), 16),
        }),
        Loop(nameof(Run), 0.5f, Running),
        Loop(nameof(Dash), 0.42f, p => Running(p) with { Chest = new(16, -16, 0), Head = new(-16, 16, 0), RightArm = new(104, 20, 4) }),
        Once(nameof(Bump), From(s_Standing)
            .Then(0.15f, Tumbling(-35), KeyPace.Spring).Then(0.6f, Tumbling(-70)).Then(0.9f, Tumbling(-20) with { Lift = -0.35f })),
        Once(nameof(JumpToBall), From(s_Crouched)
            .Then(0.26f, new() { Lift = 1.15f, Arms = new(20, 140, 10), Legs = new(65, 10, 105) }, KeyPace.Spring)
            .Then(0.42f, s_Crouched with { Arms = new(10, 70, 20) }, KeyPace.Strike).Then(0.5f, s_Standing)),
        Loop(nameof(BlewBallIdle), 1.2f, p => s_Blowing with { Chest = new(2 * SinPi(p), 0, 0) }),
        Once(nameof(BlewBall), From(s_Blowing)
            .Then(0.45f, s_Blowing with { Chest = new(-20, 0, 0), Head = new(-16, 0, 0), Arms = new(60, 45, 60) })
            .Then(0.8f, s_Blowing with { Lift = -0.07f, Chest = new(12, 0, 0), Legs = new(28, 12, 52) }).Then(1.3f, s_Blowing)),
        Loop(nameof(GripBall), 1.1f, p => new()
        {
            Head = new(-14, 0, 0), Arms = new(150, 22, 20), LeftLeg = new(24 * SinPi(p), 5, 28), RightLeg = new(-24 * SinPi(p), 5, 28),
        }),
        Loop(nameof(ReleaseBall), 0.28f, p => new()
        {
            Head = new(16, 0, 0), Arms = new(0, 100 + 32 * SinPi(p), 10),
            LeftLeg = new(30 * CosPi(p), 14, 40), RightLeg = new(-30 * CosPi(p), 14, 40),
        }),
        Once(nameof(ShootBall), From(s_Standing)
            .Then(0.25f, new()
            {
                Chest = new(-10, 42, 0), Head = new(6, -40, 0), RightArm = new(175, 50, 55), LeftArm = new(75, 20, 15),
                LeftLeg = new(30, 6, 26), RightLeg = new(-10, 6, 10),
            })
            .Then(0.42f, Released(128), KeyPace.Strike).Then(0.52f, Released(105), KeyPace.Even).Then(0.8f, s_Standing)),
        Once(nameof(Hurdle), From(Running(0.5f))
            .Then(0.2f, Leaping(85), KeyPace.Spring).Then(0.5f, Leaping(70)).Then(0.72f, Running(1.5f))),
        Loop(nameof(TrampolineReady), 0.45f, p => s_Crouched with { Lift = -0.16f + 0.05f * SinPi(p) }),
        Once(nameof(Trampolining), From(s_Crouched)
            .Then(0.14f, new() { Arms = new(10, 150), Legs = new(-8, 3) }, KeyPace.Spring)
            .Then(0.38f, new() { Hips = new(200, 0, 0), Lift = 0.4f, Arms = new(60, 20, 70), Legs = new(95, 6, 120) }, KeyPace.Strike)
            .Then(0.62f, new() { Hips = new(360, 0, 0), Arms = new(0, 95), Legs = new(15, 10, 25) }, KeyPace.Spring)),
        Loop(nameof(HammerIdle), 1.2f, p => s_MalletUp with { RightArm = new(140 + 5 * SinPi(p), 32, 20) }),
        Once(nameof(Hammer), From(s_MalletUp)
            .Then(0.7f, s_MalletUp with { Lift = 0.12f, Chest = new(-26, 24, 0), RightArm = new(175, 24, 30), LeftLeg = new(50, 8, 70) })
            .Then(1, Smashed(), KeyPace.Strike).Then(1.45f, Smashed()).Then(1.95f, s_MalletUp)),
        Loop(nameof(GolfIdle), 1, p => Swung(7 * SinPi(p))),
        Once(nameof(Golf), From(s_Addressing)
            .Then(0.32f, Swung(105)).Then(0.5f, Swung(0), KeyPace.Strike).Then(0.75f, Swung(-115), KeyPace.Spring)
            .Then(1.4f, Swung(-105)).Then(2, s_Addressing)),
        Loop(nameof(ArrowIdle), 1.5f, p => s_Aiming with { Lift = 0.01f * SinPi(p) - 0.01f }),
        Drawing(),
        Loop(nameof(Win), 0.5f, p => new() { Lift = 0.2f * Abs(SinPi(p / 2)), Arms = new(10, 145, 10), Legs = new(0, 8) }),
        Loop(nameof(Lose), 2.2f, p => new()
        {
            Lift = -0.07f, Chest = new(24 + 3 * SinPi(2 * p), 0, 0), Head = new(24, 16 * SinPi(p), 0), Arms = new(24, 2), Legs = new(22, 2, 44),
        }),
    }.ToDictionary(clip => Enum.Parse<PlayerActState>(clip.Name));

    private static Stance Running(float phase)
    {
        var (swing, lift) = SinCosPi(phase);
        return new()
        {
            Lift = 0.11f * Abs(swing) - 0.03f,
            Hips = new(7, 7 * swing, 3 * lift),
            Chest = new(9, -17 * swing, 0),
            Head = new(-11, 10 * swing, -3 * lift),
            LeftLeg = new(12 + 52 * swing, 3, 55 + 48 * lift),
            RightLeg = new(12 - 52 * swing, 3, 55 - 48 * lift),
            LeftArm = new(-58 * swing, 24, 72),
            RightArm = new(58 * swing, 24, 72),
        };
    }

    private static Stance Tumbling(float lean) =>
        new() { Hips = new(lean, 0, 0), Head = new(14, 0, 12), Arms = new(50, 85, 25), LeftLeg = new(75, 22, 15), RightLeg = new(55, 22, 35) };

    private static Stance Released(float arm) => new()
    {
        Chest = new(14, -22, 0),
        Head = new(-14, 22, 0),
        RightArm = new(arm, 22, 5),
        LeftArm = new(-30, 25, 40),
        LeftLeg = new(26, 6, 24),
        RightLeg = new(-24, 6, 26),
    };

    private static Stance Leaping(float stride) => new()
    {
        Chest = new(24, 0, 0),
        Head = new(-22, 0, 0),
        LeftLeg = new(stride, 4, 8),
        RightLeg = new(-45, 30, 85),
        RightArm = new(95, 25, 15),
        LeftArm = new(-45, 55, 30),
    };

    private static Stance Smashed() => new()
    {
        Lift = -0.12f,
        Chest = new(30, -12, 0),
        Head = new(-22, 10, 0),
        RightArm = new(104, -4),
        LeftArm = new(-40, 40, 20),
        LeftLeg = new(52, 8, 66),
        RightLeg = new(-14, 8, 46),
    };

    /// <summary>The golf stance with the club taken back by some degrees, or through when they are negative.</summary>
    private static Stance Swung(float degrees) => s_Addressing with
    {
        Chest = new(20, degrees * 0.45f, 0),
        Head = new(6, -30 - degrees * 0.35f, 0),
        RightArm = new(58 + Abs(degrees) * 0.6f, -24 + degrees * 0.55f, 6),
        LeftArm = new(58 + Abs(degrees) * 0.6f, -24 - degrees * 0.55f, 6),
    };

    // The "Bow" parameter is the aim's pitch in units of 70 degrees; the archer leans back into a high shot.
    private static AnimationClip Drawing()
    {
        var keys = From(s_Aiming)
            .Then(0.6f, s_Aiming with { RightArm = new(20, 70, 135) })
            .Then(0.7f, s_Aiming with { RightArm = new(20, 75, 135) })
            .Then(0.85f, s_Aiming with { RightArm = new(-10, 95, 40) }, KeyPace.Spring).Then(1.4f, s_Aiming);
        return new AnimationClip(nameof(Arrow), keys.Length, Loops: false, (pose, time, animator) =>
        {
            float pitch = Maths.AngleBetween(0, animator.GetFloat(PlayerCtrl.Bow) * 70);
            (keys.At(time) with { Chest = new(pitch / 3, 0, pitch / -4) }).WriteTo(pose);
        });
    }
}
