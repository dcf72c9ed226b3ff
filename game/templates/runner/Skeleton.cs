using System;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>Where the runner's joints rest, standing at the origin and facing +z, and how shapes are tied to them.</summary>
public static class Skeleton
{
    public const float HeadRadius = 0.45f;

    public static readonly Vector3 HeadCentre = new(0, 1.56f, 0);

    // Of the right side.
    public static readonly Vector3 Shoulder = new(0.29f, 1.06f, 0);
    public static readonly Vector3 Elbow = new(0.33f, 0.82f, 0);
    public static readonly Vector3 Hand = new(0.35f, 0.56f, 0);
    public static readonly Vector3 Hip = new(0.14f, 0.6f, 0);
    public static readonly Vector3 Knee = new(0.15f, 0.35f, 0);
    public static readonly Vector3 Ankle = new(0.15f, 0.13f, 0);

    private static readonly Vector3 s_Mirror = new(-1, 1, 1);

    private static readonly (Joint? Parent, Vector3 At)[] s_Joints =
    [
        (null, new(0, 0.64f, 0)), (Joint.Hips, new(0, 0.72f, 0)), (Joint.Chest, new(0, 1.18f, 0)),
        (Joint.Chest, Shoulder * s_Mirror), (Joint.LeftArm, Elbow * s_Mirror), (Joint.Chest, Shoulder), (Joint.RightArm, Elbow),
        (Joint.Hips, Hip * s_Mirror), (Joint.LeftLeg, Knee * s_Mirror), (Joint.Hips, Hip), (Joint.RightLeg, Knee),
    ];

    public static string PathOf(Joint joint) => s_Joints[(int)joint].Parent is { } parent ? $"{PathOf(parent)}/{joint}" : $"{joint}";

    /// <summary>Creates the joints under a root that stands at the origin.</summary>
    public static Transform[] Build(Transform root)
    {
        var joints = new Transform[s_Joints.Length];
        for (int i = 0; i < joints.Length; i++)
        {
            var (parent, at) = s_Joints[i];
            joints[i] = (parent == null ? root : joints[(int)parent]).AddChild($"{(Joint)i}");
            joints[i].Position = root.PointToWorld(at);
        }
        return joints;
    }

    extension(MeshBuilder shapes)
    {
        /// <summary>Ties the shapes that follow to a joint.</summary>
        public MeshBuilder On(Joint joint) => shapes.Bind(_ => new JointWeight((int)joint));

        /// <summary>Adds shapes around the middle of the head.</summary>
        public MeshBuilder OnHead(Action<MeshBuilder> build) => shapes.On(Joint.Head).Group(HeadCentre, build);

        /// <summary>Adds shapes to a right limb, and their mirror image to the left one.</summary>
        public MeshBuilder OnBoth(Joint right, Action<MeshBuilder> build) =>
            shapes.Bind(at => new JointWeight((int)right - (at.X < 0 ? 2 : 0))).Mirrored(build);
    }
}
