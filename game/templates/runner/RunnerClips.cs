/*
 * Builds the animator controller that RunnerModel shares between runners, out of poses written in
 * code. The stances at the top are starting points: methods that take a phase bend them into
 * loops, and methods that return keyframes string them into clips that run once. Actions files
 * these clips under their PlayerActState, and CreateController adds the dances and the rule that
 * picks a clip from the animator's parameters. What differs between runners is read from the
 * animator handed to Choose and to the arrow clip, so nothing is kept here per runner.
 */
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
        Chest = new(22, 0, 0),
        Head = new(-18, 0, 0),
        Arms = new(-45, 28, 20),
        Legs = new(52, 8, 95),
    };

    private static readonly Stance s_Tucked = new()
    {
        Airborne = 1,
        Arms = new(60, 20, 70),
        Legs = new(90, 10, 120),
        Billow = 30,
    };

    /// <summary>
    /// The head turns back 40 of the chest's 42 degrees, so the face stays ahead while the trunk
    /// winds up. Released has them at -22 and 22, so the throw unwinds the chest by 64 degrees and
    /// the face still holds.
    /// </summary>
    private static readonly Stance s_WoundUp = new()
    {
        Chest = new(-10, 42, 0),
        Head = new(6, -40, 0),
        RightArm = new(175, 50, 55),
        LeftArm = new(75, 20, 15),
        LeftLeg = new(42, 6, 40),
        RightLeg = new(-10, 6, 10),
    };

    /// <summary>
    /// The HammerIdle loop repeats the right arm's 140, 32 and 20 and sways around them. Change
    /// both together, or the idle no longer passes through the pose that Blow starts and ends on.
    /// </summary>
    private static readonly Stance s_MalletUp = new()
    {
        Chest = new(-6, 18, 0),
        Head = new(4, -16, 0),
        RightArm = new(140, 32, 20),
        LeftArm = new(35, 25, 50),
        LeftLeg = new(18, 8, 14),
        RightLeg = new(-12, 8, 6),
    };

    /// <summary>
    /// Swung repeats these chest, head and arm numbers, so that Swung(0) is this very pose. If they
    /// drift apart, the club no longer comes back through the address at the moment of the hit.
    /// </summary>
    private static readonly Stance s_Addressing = new()
    {
        Shift = new(-0.85f, 0, 0),
        Hips = new(0, 85, 0),
        Chest = new(20, 0, 0),
        Head = new(6, -30, 0),
        Arms = new(58, -24, 6),
        Legs = new(14, 12, 24),
    };

    /// <summary>
    /// The hips turn the body 40 degrees side-on and the head turns the same 40 back, so the face
    /// looks along the shot.
    /// </summary>
    private static readonly Stance s_Aiming = new()
    {
        Hips = new(0, 40, 0),
        Head = new(0, -40, 0),
        LeftArm = new(88, 18),
        RightArm = new(80, -50, 25),
        Legs = new(0, 13),
    };

    private static readonly Stance s_Blowing = new() { Arms = new(98, -18, 40), Legs = new(0, 9), Gape = -1 };

    /// <summary>
    /// The Win parameter counts dances from 1: a value of 1 picks Dances.All[0], while 0 or a
    /// number past the last finds none and falls through to the cheering loop. A state without a
    /// clip in Actions makes the lookup throw.
    /// </summary>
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

    /// <summary>
    /// The key is parsed from the clip's own name, so a name must be a member of PlayerActState,
    /// and two clips of the same name make ToDictionary throw.
    /// </summary>
    private static Dictionary<PlayerActState, AnimationClip> Actions() => new[]
    {
        Loop(nameof(Idle), 3.2f, Resting),
        Loop(nameof(Run), 0.5f, Running),
        Loop(nameof(Dash), 0.42f, Charging),
        Once(nameof(Bump), KnockBack()),
        Once(nameof(JumpToBall), Stomp()),
        Loop(nameof(BlewBallIdle), 1.2f, phase => s_Blowing with { Chest = new(2 * SinPi(phase), 0, 0) }),
        Once(nameof(BlewBall), Puff()),
        Loop(nameof(GripBall), 1.1f, Dangling),
        Loop(nameof(ReleaseBall), 0.28f, Flailing),
        Once(nameof(ShootBall), Throw()),
        Once(nameof(Hurdle), Leap()),
        Loop(nameof(TrampolineReady), 0.45f, Bouncing),
        Once(nameof(Trampolining), Somersault()),
        Loop(nameof(HammerIdle), 1.2f, phase => s_MalletUp with { RightArm = new(140 + 5 * SinPi(phase), 32, 20) }),
        Once(nameof(Hammer), Blow()),
        Loop(nameof(GolfIdle), 1, phase => Swung(7 * SinPi(phase))),
        Once(nameof(Golf), Drive()),
        Loop(nameof(ArrowIdle), 1.5f, phase => s_Aiming with { Chest = new(1.5f * SinPi(phase), 0, 0) }),
        Drawing(),
        Loop(nameof(Win), 0.5f, Cheering),
        Loop(nameof(Lose), 2.4f, Slumping),
    }.ToDictionary(clip => Enum.Parse<PlayerActState>(clip.Name));

    /// <summary>
    /// Breath runs from 0 to 1 and back within one unit of phase, while the head's sway needs two,
    /// so there are two breaths to a sway. The legs' last value stays twice the first, from 4 and 8
    /// up to 14 and 28.
    /// </summary>
    private static Stance Resting(float phase)
    {
        // The factor 1.5 overshoots before the clamp, which holds the eyes fully shut for a
        // moment: Squint is 1 within 0.02 of the blink's phase, and back to 0 at 0.06 from it.
        const float BlinkPhase = 1.7f, HalfBlink = 0.06f;
        float breath = (1 - CosPi(2 * phase)) / 2;
        return new()
        {
            Head = new(-3 + 3 * breath, 7 * SinPi(phase), 3 * SinPi(phase)),
            Arms = new(4, 16 + 4 * breath, 16),
            Legs = new(4 + 10 * breath, 4, 8 + 20 * breath),
            Squint = Maths.Clamp01(1.5f - 1.5f * Abs(phase - BlinkPhase) / HalfBlink),
        };
    }

    /// <summary>
    /// Only the trunk, head, right arm and mouth are overridden; the legs, hips, left arm and
    /// bounce go on running. The head undoes the chest's 16 degrees of lean and of turn.
    /// </summary>
    private static Stance Charging(float phase) =>
        Running(phase) with { Chest = new(16, -16, 0), Head = new(-16, 16, 0), RightArm = new(104, 20, 4), Gape = 1 };

    private static Stance Dangling(float phase) => new()
    {
        Airborne = 1,
        Hips = new(0, 0, 4 * CosPi(phase)),
        Head = new(-14, 0, 0),
        Arms = new(165, 30, 10),
        LeftLeg = new(24 * SinPi(phase), 5, 28),
        RightLeg = new(-24 * SinPi(phase), 5, 28),
    };

    private static Stance Flailing(float phase) => new()
    {
        Airborne = 1,
        Head = new(16, 0, 0),
        Arms = new(0, 95 + 32 * SinPi(phase), 10),
        LeftLeg = new(30 * CosPi(phase), 14, 40),
        RightLeg = new(-30 * CosPi(phase), 14, 40),
        Gape = 1,
        Billow = 60,
    };

    private static Stance Bouncing(float phase) =>
        s_Crouched with { Legs = new(50 + 12 * SinPi(phase), 12, 92 + 22 * SinPi(phase)) };

    /// <summary>
    /// From phase 0 to 2 this is half a wave: Lift is 0, then 0.2 at phase 1, then 0 again, one hop
    /// that starts and lands on the ground. Without the halving, the second half would go below it.
    /// </summary>
    private static Stance Cheering(float phase) =>
        new() { Lift = 0.2f * SinPi(phase / 2), Arms = new(0, 125), Legs = new(0, 8), Gape = 1 };

    // The head stays high enough for the long face to be seen from the finish view.
    private static Stance Slumping(float phase)
    {
        float sigh = SinPi(2 * phase);
        return new()
        {
            Chest = new(21 + 4 * sigh, 0, 0),
            Head = new(2, 18 * SinPi(phase), 9),
            Arms = new(24 + 4 * sigh, 6),
            Legs = new(24 + 4 * sigh, -2, 48 + 8 * sigh),
            Squint = 0.62f,
            Frown = 1,
            Gape = -0.2f,
        };
    }

    /// <summary>
    /// Ends in mid-tumble and lowered, not back in s_Standing as Throw does, so the next clip has
    /// to take over from there.
    /// </summary>
    private static Keyframes<Stance> KnockBack() => From(s_Standing)
        .Then(0.15f, Tumbling(-35), KeyPace.Spring)
        .Then(0.6f, Tumbling(-70))
        .Then(0.9f, Tumbling(-25) with { Lift = -0.35f });

    private static Keyframes<Stance> Stomp() => From(s_Crouched)
        .Then(0.26f, s_Tucked with { Lift = 1.15f, Arms = new(10, 125, 10) }, KeyPace.Spring)
        .Then(0.42f, s_Crouched with { Arms = new(10, 70, 20) }, KeyPace.Strike)
        .Then(0.5f, s_Standing);

    /// <summary>
    /// Starts and ends on s_Blowing, around which the BlewBallIdle loop sways. The mouth opens for
    /// the breath in, and the key at 0.8 s gets its Gape of -1 back from s_Blowing.
    /// </summary>
    private static Keyframes<Stance> Puff() => From(s_Blowing)
        .Then(0.45f, s_Blowing with { Chest = new(-20, 0, 0), Head = new(-16, 0, 0), Arms = new(30, 65, 50), Gape = 1 })
        .Then(0.8f, s_Blowing with { Chest = new(12, 0, 0), Legs = new(34, 16, 64), Squint = 1 })
        .Then(1.3f, s_Blowing);

    // Darts and pellets leave at 0.4 s and lobs at 0.5 s, so the arm is out in front for both.
    private static Keyframes<Stance> Throw() => From(s_Standing)
        .Then(0.25f, s_WoundUp)
        .Then(0.42f, Released(128), KeyPace.Strike)
        .Then(0.52f, Released(105), KeyPace.Even)
        .Then(0.8f, s_Standing);

    /// <summary>
    /// Running(0.5f) has the left leg forward at 64 degrees and the right one back at -40;
    /// Running(1.5f) is the reverse. The leap thus takes the place of half a running cycle and
    /// lands on the other stride.
    /// </summary>
    private static Keyframes<Stance> Leap() => From(Running(0.5f))
        .Then(0.2f, Leaping(100), KeyPace.Spring)
        .Then(0.5f, Leaping(80))
        .Then(0.72f, Running(1.5f));

    /// <summary>
    /// The hips go 0, 200, 360, so the turn keeps rising to a full circle. Ending on 0 instead
    /// would ask for the way back.
    /// </summary>
    private static Keyframes<Stance> Somersault() => From(s_Crouched)
        .Then(0.14f, new() { Airborne = 1, Arms = new(10, 130), Legs = new(-8, 3) }, KeyPace.Spring)
        .Then(0.38f, s_Tucked with { Hips = new(200, 0, 0), Lift = 0.75f }, KeyPace.Strike)
        .Then(0.62f, new() { Airborne = 1, Hips = new(360, 0, 0), Arms = new(0, 95) }, KeyPace.Spring);

    /// <summary>
    /// Smashed stands twice, at 1 s and 1.45 s, to hold the blow before the mallet comes up again.
    /// </summary>
    private static Keyframes<Stance> Blow() => From(s_MalletUp)
        .Then(0.7f, s_MalletUp with { Chest = new(-26, 24, 0), RightArm = new(175, 24, 30), LeftLeg = new(60, 8, 70) })
        .Then(1, Smashed(), KeyPace.Strike)
        .Then(1.45f, Smashed())
        .Then(1.95f, s_MalletUp);

    /// <summary>
    /// Swung(105) turns the chest 47 degrees and raises the arms from 58 to 121; Swung(0) at 0.5 s
    /// is the hit. The follow-through goes to -115, then settles to -105 before the return.
    /// </summary>
    private static Keyframes<Stance> Drive() => From(s_Addressing)
        .Then(0.32f, Swung(105))
        .Then(0.5f, Swung(0), KeyPace.Strike)
        .Then(0.75f, Swung(-115), KeyPace.Spring)
        .Then(1.4f, Swung(-105))
        .Then(2, s_Addressing);

    /// <summary>
    /// Hips, chest and head turn by 7, -17 and 10 times the swing, which adds up to 0, and the roll
    /// of the hips is undone by the head, so the face stays steady. Keep those sums when changing
    /// one of them. Lift peaks at 0.12 when the legs are furthest apart. At phase 0 the left leg
    /// comes forward with its knee bent by 103, while the right one passes under the body at 7.
    /// </summary>
    private static Stance Running(float phase)
    {
        var (swing, lift) = SinCosPi(phase);
        return new()
        {
            Airborne = 1,
            Lift = 0.11f * Abs(swing) + 0.01f,
            Billow = 24 + 9 * SinPi(2 * phase),
            Hips = new(7, 7 * swing, 3 * lift),
            Chest = new(9, -17 * swing, 0),
            Head = new(-11, 10 * swing, -3 * lift),
            LeftLeg = new(12 + 52 * swing, 3, 55 + 48 * lift),
            RightLeg = new(12 - 52 * swing, 3, 55 - 48 * lift),
            LeftArm = new(-58 * swing, 24, 72),
            RightArm = new(58 * swing, 24, 72),
        };
    }

    private static Stance Tumbling(float lean) => new()
    {
        Airborne = 1,
        Hips = new(lean, 0, 0),
        Head = new(14, 0, 12),
        Arms = new(50, 85, 25),
        LeftLeg = new(75, 22, 15),
        RightLeg = new(68, 22, 20),
        Squint = 1,
        Frown = 1,
        Gape = 1,
    };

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
        Airborne = 1,
        Billow = 40,
        Chest = new(24, 0, 0),
        Head = new(-22, 0, 0),
        LeftLeg = new(stride, 4, 8),
        RightLeg = new(-45, 30, 85),
        RightArm = new(95, 25, 15),
        LeftArm = new(-45, 55, 30),
    };

    private static Stance Smashed() => new()
    {
        Gape = 1,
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
        // Draws until 0.6 s, holds to 0.7 s with the elbow creeping on, and lets go by 0.85 s.
        var keys = From(s_Aiming)
            .Then(0.6f, s_Aiming with { RightArm = new(20, 70, 135) })
            .Then(0.7f, s_Aiming with { RightArm = new(20, 75, 135) })
            .Then(0.85f, s_Aiming with { RightArm = new(-10, 95, 40) }, KeyPace.Spring).Then(1.4f, s_Aiming);
        // Built by hand because the pose depends on the animator as well as on time.
        return new AnimationClip(nameof(Arrow), keys.Length, Loops: false, (pose, time, animator) =>
        {
            // Read anew for each pose, so the lean follows an aim that moves during the shot. A
            // pitch of -42 gives the chest -14 of pitch and 10.5 of roll.
            float pitch = Maths.AngleBetween(0, animator.GetFloat(PlayerCtrl.Bow) * 70);
            (keys.At(time) with { Chest = new(pitch / 3, 0, pitch / -4) }).WriteTo(pose);
        });
    }
}
