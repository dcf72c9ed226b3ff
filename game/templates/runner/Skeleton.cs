using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>Where the runner's joints rest, at the origin and facing +z, and how shapes are tied to them.</summary>
public static class Skeleton
{
    public const float HeadRadius = 0.45f;

    public static readonly Vector3 HeadCentre = new(0, 1.56f, 0);
    public static readonly Vector3 Pelvis = new(0, 0.64f, 0);
    public static readonly Vector3 Nape = new(0, 1.16f, -0.16f);
    public static readonly Placement Lips = At(0, 1.415f, 0.435f).Turned(22, 0, 0);

    // Of the right side.
    public static readonly Vector3 Shoulder = new(0.27f, 1.06f, 0);
    public static readonly Vector3 Elbow = new(0.33f, 0.82f, 0);
    public static readonly Vector3 Hand = new(0.35f, 0.56f, 0);
    public static readonly Vector3 Hip = new(0.14f, 0.6f, 0);
    public static readonly Vector3 Knee = new(0.15f, 0.35f, 0);
    public static readonly Vector3 Ankle = new(0.15f, 0.13f, 0);

    private const float WaistY = 0.76f;

    /// <summary>How far to either side of the waist, an elbow or a knee the skin gives with it.</summary>
    private const float Give = 0.07f;

    private static readonly Vector3 s_Mirror = new(-1, 1, 1);

    private static readonly (Joint? Parent, Placement At)[] s_Joints =
    [
        (null, Pelvis),
        (Joint.Hips, At(0, 0.72f, 0)),
        (Joint.Chest, At(0, 1.18f, 0)),
        (Joint.Head, At(0, 1.54f, 0.43f)),
        (Joint.Head, Lips),
        (Joint.Chest, Nape),
        (Joint.Chest, Shoulder * s_Mirror), (Joint.Chest, Shoulder),
        (Joint.LeftArm, Elbow * s_Mirror), (Joint.RightArm, Elbow),
        (Joint.Hips, Hip * s_Mirror), (Joint.Hips, Hip),
        (Joint.LeftLeg, Knee * s_Mirror), (Joint.RightLeg, Knee),
        (Joint.LeftShin, Ankle * s_Mirror), (Joint.RightShin, Ankle),
    ];

    public static string PathOf(Joint joint) =>
        s_Joints[(int)joint].Parent is { } parent ? $"{PathOf(parent)}/{joint}" : $"{joint}";

    /// <summary>From a joint's parent to the joint, at rest.</summary>
    public static Vector3 BoneTo(Joint joint) =>
        RestOf(joint) - (s_Joints[(int)joint].Parent is { } parent ? RestOf(parent) : Vector3.Zero);

    public static Joint Below(Joint limbJoint) => limbJoint + 2;

    /// <summary>Creates the joints, in the order of <see cref="Joint"/>.</summary>
    public static Transform[] Build(Transform root)
    {
        var joints = new Transform[s_Joints.Length];
        foreach (var joint in Enum.GetValues<Joint>())
        {
            var (parent, at) = s_Joints[(int)joint];
            var holder = parent == null ? root : joints[(int)parent];
            joints[(int)joint] = holder.AddChild($"{joint}", at with { Position = BoneTo(joint) });
        }
        return joints;
    }

    private static Vector3 RestOf(Joint joint) => s_Joints[(int)joint].At.Position;

    private static Joint OnSideOf(Vector3 point, Joint right) => point.X < 0 ? right - 1 : right;

    private static JointWeight Across(float bendY, Joint lower, Joint upper, float y) =>
        new((int)lower, (int)upper, Maths.Clamp01(Maths.Fraction(bendY - Give, bendY + Give, y)));

    extension(MeshBuilder shapes)
    {
        /// <summary>Ties the shapes that follow to a joint.</summary>
        public MeshBuilder On(Joint joint) => shapes.Bind(_ => new JointWeight((int)joint));

        /// <summary>Ties the shapes that follow to hips and chest, so that they bend at the waist.</summary>
        public MeshBuilder OnTrunk() => shapes.Bind(at => Across(WaistY, Joint.Hips, Joint.Chest, at.Y));

        /// <summary>Adds shapes around the middle of the head.</summary>
        public MeshBuilder OnHead(Action<MeshBuilder> build) => shapes.On(Joint.Head).Group(HeadCentre, build);

        /// <summary>Adds shapes to a right joint, and their mirror image to the left one.</summary>
        public MeshBuilder OnBoth(Joint right, Action<MeshBuilder> build) =>
            shapes.Bind(at => new JointWeight((int)OnSideOf(at, right))).Mirrored(build);

        /// <summary>As <c>OnBoth</c>, for shapes that run on down the limb and bend at its elbow or knee.</summary>
        public MeshBuilder AlongBoth(Joint right, Action<MeshBuilder> build) => shapes
            .Bind(at => Across(RestOf(Below(right)).Y, OnSideOf(at, Below(right)), OnSideOf(at, right), at.Y))
            .Mirrored(build);
    }
}
