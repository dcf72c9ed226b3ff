using System;
using System.Numerics;
using Tern;
using Tern.Animation;

namespace Kestrow.Templates;

/// <summary>An arm or a leg in degrees: swung forward, spread from the body, and bent at elbow or knee.</summary>
public readonly record struct Limb(float Forward, float Out = 0, float Bend = 0)
{
    public static Limb Lerp(Limb from, Limb to, float t) => new(
        float.Lerp(from.Forward, to.Forward, t), float.Lerp(from.Out, to.Out, t), float.Lerp(from.Bend, to.Bend, t));
}

/// <summary>
/// A pose of the runner in an animator's terms. Turns are in degrees: leaning forward, turning right, tilting left.
/// </summary>
public readonly record struct Stance
{
    private const float ShutEyeHeight = 0.15f;

    /// <summary>A foot this far above the other hangs freely from its shin.</summary>
    private const float FreeFootRise = 0.25f;

    /// <summary>How far the whole body is moved.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>At 0 the lower foot stays on the ground as the legs bend; at 1 the hips keep their height.</summary>
    public float Airborne { get; init; }

    /// <summary>From 0, open eyes, to 1, shut.</summary>
    public float Squint { get; init; }

    /// <summary>From -1, tight lips, over 0, a smile, to 1, a shout.</summary>
    public float Gape { get; init; }

    /// <summary>At 1 the corners of the mouth point down.</summary>
    public float Frown { get; init; }

    /// <summary>How far a cape streams out behind.</summary>
    public float Billow { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Limb LeftArm { get; init; }

    public Limb RightArm { get; init; }

    public Limb LeftLeg { get; init; }

    public Limb RightLeg { get; init; }

    public Limb Arms { init => LeftArm = RightArm = value; }

    public Limb Legs { init => LeftLeg = RightLeg = value; }

    public float Lift { init => Shift = new Vector3(0, value, 0); }

    public static Keyframes<Stance> From(Stance first) => new(first, Lerp);

    public static Stance Lerp(Stance from, Stance to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Airborne = float.Lerp(from.Airborne, to.Airborne, t),
        Squint = float.Lerp(from.Squint, to.Squint, t),
        Gape = float.Lerp(from.Gape, to.Gape, t),
        Frown = float.Lerp(from.Frown, to.Frown, t),
        Billow = float.Lerp(from.Billow, to.Billow, t),
        Hips = Vector3.Lerp(from.Hips, to.Hips, t),
        Chest = Vector3.Lerp(from.Chest, to.Chest, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        LeftArm = Limb.Lerp(from.LeftArm, to.LeftArm, t),
        RightArm = Limb.Lerp(from.RightArm, to.RightArm, t),
        LeftLeg = Limb.Lerp(from.LeftLeg, to.LeftLeg, t),
        RightLeg = Limb.Lerp(from.RightLeg, to.RightLeg, t),
    };

    /// <summary>A clip that goes round; the function gets the phase from 0 to 2.</summary>
    public static AnimationClip Loop(string name, float seconds, Func<float, Stance> at) =>
        new(name, seconds, Loops: true, (pose, time, _) => at(2 * time / seconds).WriteTo(pose));

    public static AnimationClip Once(string name, Keyframes<Stance> keys) =>
        new(name, keys.Length, Loops: false, (pose, time, _) => keys.At(time).WriteTo(pose));

    public void WriteTo(Pose pose)
    {
        Turn(pose, Joint.Hips, Hips);
        Turn(pose, Joint.Chest, Chest);
        Turn(pose, Joint.Head, Head);
        Turn(pose, Joint.Cape, new Vector3(Billow, 0, 0));
        Swing(pose, Joint.LeftArm, LeftArm, side: -1, bend: -1);
        Swing(pose, Joint.RightArm, RightArm, side: 1, bend: -1);
        Swing(pose, Joint.LeftLeg, LeftLeg, side: -1, bend: 1);
        Swing(pose, Joint.RightLeg, RightLeg, side: 1, bend: 1);
        Express(pose);
        Plant(pose);
    }

    private static void Turn(Pose pose, Joint joint, Vector3 degrees) =>
        pose.Joints[(int)joint].Rotation = Quaternion.FromEuler(degrees);

    private static void Swing(Pose pose, Joint upper, Limb limb, int side, int bend)
    {
        Turn(pose, upper, new Vector3(-limb.Forward, 0, side * limb.Out));
        Turn(pose, Skeleton.Below(upper), new Vector3(bend * limb.Bend, 0, 0));
    }

    /// <summary>How far a leg's pose lifts its ankle, and how it turns the foot.</summary>
    private static (float Rise, Quaternion Turn) Follow(Pose pose, Joint leg)
    {
        var turn = pose.Joints[(int)Joint.Hips].Rotation;
        float height = Skeleton.Pelvis.Y;
        for (var joint = leg; joint <= Joint.RightFoot; joint = Skeleton.Below(joint))
        {
            height += Vector3.Transform(Skeleton.BoneTo(joint), turn).Y;
            turn *= pose.Joints[(int)joint].Rotation;
        }
        return (height - Skeleton.Ankle.Y, turn);
    }

    private void Express(Pose pose)
    {
        pose.Joints[(int)Joint.Eyes].Scale = new Vector3(1, float.Lerp(1, ShutEyeHeight, Squint), 1);
        pose.Joints[(int)Joint.Mouth].Scale = new Vector3(1 + 0.25f * Gape, 1 + 0.6f * Gape, 1);
        Turn(pose, Joint.Mouth, new Vector3(0, 0, 180 * Frown));
    }

    /// <summary>Lowers the body until it stands on its lower foot, and lays a foot that is down flat.</summary>
    private void Plant(Pose pose)
    {
        var (left, right) = (Follow(pose, Joint.LeftLeg), Follow(pose, Joint.RightLeg));
        float drop = float.Min(left.Rise, right.Rise), weight = 1 - Airborne;
        pose.Joints[(int)Joint.Hips].Offset = Shift - Vector3.Up * (drop * weight);

        var flat = Quaternion.FromEuler(0, Hips.Y, 0);
        Level(Joint.LeftFoot, left.Rise, left.Turn);
        Level(Joint.RightFoot, right.Rise, right.Turn);

        void Level(Joint foot, float rise, Quaternion turn)
        {
            float down = weight * Maths.Clamp01(1 - (rise - drop) / FreeFootRise);
            var levelled = Quaternion.Inverse(turn) * flat;
            pose.Joints[(int)foot].Rotation = Quaternion.Lerp(Quaternion.Identity, levelled, down);
        }
    }
}
