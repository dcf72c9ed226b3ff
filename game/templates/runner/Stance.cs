using System;
using System.Numerics;
using Tern;
using Tern.Animation;

namespace Kestrow.Templates;

/// <summary>An arm or a leg in degrees: swung forward, spread from the body, and bent at the elbow or the knee.</summary>
public readonly record struct Limb(float Forward, float Out = 0, float Bend = 0)
{
    public static Limb Lerp(Limb from, Limb to, float t) =>
        new(float.Lerp(from.Forward, to.Forward, t), float.Lerp(from.Out, to.Out, t), float.Lerp(from.Bend, to.Bend, t));
}

/// <summary>A pose of the runner in an animator's terms. Turns are in degrees: leaning forward, turning right, tilting left.</summary>
public readonly record struct Stance
{
    /// <summary>How far the whole body is moved.</summary>
    public Vector3 Shift { get; init; }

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
        pose.Joints[(int)Joint.Hips].Offset = Shift;
        Turn(Joint.Hips, Hips);
        Turn(Joint.Chest, Chest);
        Turn(Joint.Head, Head);
        Swing(Joint.LeftArm, LeftArm, side: -1, bend: -1);
        Swing(Joint.RightArm, RightArm, side: 1, bend: -1);
        Swing(Joint.LeftLeg, LeftLeg, side: -1, bend: 1);
        Swing(Joint.RightLeg, RightLeg, side: 1, bend: 1);

        void Turn(Joint joint, Vector3 degrees) => pose.Joints[(int)joint].Rotation = Quaternion.FromEuler(degrees);

        void Swing(Joint upper, Limb limb, int side, int bend)
        {
            Turn(upper, new Vector3(-limb.Forward, 0, side * limb.Out));
            Turn(upper + 1, new Vector3(bend * limb.Bend, 0, 0));
        }
    }
}
