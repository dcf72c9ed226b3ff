using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Animation;
using Tern.Graphics;
using static Kestrow.Templates.Skeleton;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>The runner: about 2 units tall, facing +z. It is built at the origin and wears the first of its skins.</summary>
public sealed class RunnerModel
{
    private readonly Transform[] m_Joints;

    public RunnerModel(Transform? parent, params IReadOnlyList<Skin> skins)
    {
        Root = new SceneObject("Runner", parent).Transform;
        m_Joints = Build(Root);
        RightHand = m_Joints[(int)Joint.RightForearm].AddChild("Hand", At(Hand - Elbow).Turned(90, 0, 0));
        SkinMaterials = [.. skins.Select(skin => Materials.Toy(skin.Color))];

        AddPart(Wardrobe.BodyName, Body());
        AddPart("Features", Features());
        foreach (var (id, skin) in skins.Index())
            AddPart(Wardrobe.ClothesName(id), skin.Outfit(new MeshBuilder()));
        Wardrobe.Dress(Root, SkinMaterials, 0);
        Animator = Root.Object.Add(new Animator { Controller = RunnerClips.CreateController() });
    }

    public Transform Root { get; }

    public Animator Animator { get; }

    /// <summary>Its +z runs on along the forearm.</summary>
    public Transform RightHand { get; }

    public List<Material> SkinMaterials { get; }

    /// <summary>Freezes a model at rest in one moment of a clip, for a picture.</summary>
    public void Strike(AnimationClip clip, float share)
    {
        var pose = new Pose(m_Joints.Length, shapes: 0);
        clip.Sample(pose, clip.Length * share, Animator);
        foreach (var (joint, posed) in m_Joints.Zip(pose.Joints))
            (joint.LocalPosition, joint.LocalRotation) = (joint.LocalPosition + posed.Offset, posed.Rotation);
    }

    /// <summary>White, to take the skin's colour.</summary>
    private static MeshBuilder Body() => new MeshBuilder()
        .OnHead(head => head.Ellipsoid(Color.White, default, new Vector3(1.03f, 0.96f, 1) * HeadRadius, 18))
        .On(Joint.Chest).Ellipsoid(Color.White, At(0, 0.87f, 0), new Vector3(0.3f, 0.36f, 0.25f), 12)
        .OnBoth(Joint.RightArm, arm => arm.Capsule(Color.White, Shoulder, Elbow, 0.09f, 7))
        .OnBoth(Joint.RightForearm, arm => arm.Capsule(Color.White, Elbow, Hand, 0.085f, 7))
        .OnBoth(Joint.RightLeg, leg => leg.Capsule(Color.White, Hip, Knee, 0.115f, 7))
        .OnBoth(Joint.RightShin, leg => leg.Capsule(Color.White, Knee, Ankle, 0.1f, 7));

    /// <summary>What every skin has in the same colours: face, gloves and shoes.</summary>
    private static MeshBuilder Features() => new MeshBuilder()
        .OnHead(head => head
            .Ellipsoid(Color.Hex(0xFFE6CC), At(0, -0.04f, 0.165f), new Vector3(0.365f, 0.31f, 0.31f), 16)
            .Torus(Palette.Ink, At(0, -0.085f, 0.465f).Turned(102, 0, 0), 0.085f, 0.018f, 6, 4, degrees: 130)
            .Mirrored(side => side
                .Ellipsoid(Palette.Ink, At(0.135f, 0.025f, 0.435f).Turned(0, 18, 0), new Vector3(0.052f, 0.078f, 0.035f), 8)
                .Sphere(Palette.White, At(0.148f, 0.055f, 0.462f), 0.02f, 5)
                .Ellipsoid(Color.Hex(0xFF9D9D), At(0.225f, -0.1f, 0.39f).Turned(10, 35, 0), new Vector3(0.06f, 0.04f, 0.025f), 6)))
        .OnBoth(Joint.RightForearm, arm => arm.Sphere(Palette.White, Hand, 0.115f, 8))
        .OnBoth(Joint.RightShin, leg => leg
            .Ellipsoid(Palette.White, At(0.15f, 0.1f, 0.05f), new Vector3(0.125f, 0.1f, 0.195f), 8)
            .Cylinder(Palette.Navy, At(0.15f, 0.03f, 0.05f).Scaled(1, 1, 1.55f), 0.125f, 0.06f, 8));

    private void AddPart(string name, MeshBuilder shapes) =>
        Root.AddChild(name).Object.Add(new SkinnedMeshRenderer { Material = Materials.Toy() }).Bind(shapes.ToMesh(name), m_Joints);
}
