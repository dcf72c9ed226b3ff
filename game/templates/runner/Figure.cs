using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Kestrow.Templates.Skeleton;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>The shapes of the undressed runner, and the coverings that lie close over them.</summary>
public static class Figure
{
    public const float Height = 2;

    private const int HeadSegments = 20;
    private const int TrunkSegments = 14;
    private const int LimbSides = 8;

    /// <summary>How far the opening of the hood reaches from the middle of the face.</summary>
    private const float FaceDegrees = 47;

    private static readonly Color s_Complexion = Color.Hex(0xFFEBD2);
    private static readonly Color s_Blush = Color.Hex(0xFFA3A0);
    private static readonly Placement s_Skull = At(HeadCentre).Scaled(1.04f, 0.96f, 1);
    private static readonly Placement s_Facing = At(0, 0, 0).Turned(99, 0, 0);
    private static readonly Placement s_Trunk = At(0, 0.86f, 0).Scaled(0.31f, 0.38f, 0.265f);

    // It curves in at the top and ends inside the trunk, which rounds the shoulder.
    private static readonly Vector3[] s_Arm =
        [Shoulder + new Vector3(-0.11f, 0.04f, 0), .. Bendable(Shoulder - new Vector3(0, 0.02f, 0), Elbow, Hand)];

    /// <summary>A hooded suit, white so as to take the skin's colour.</summary>
    public static void Body(MeshBuilder shapes)
    {
        var (rim, depth) = float.SinCosPi(FaceDegrees / 180);
        shapes.On(Joint.Head).Group(s_Skull, skull => skull.Group(s_Facing, hood => hood
                .Sphere(Color.White, default, HeadRadius, HeadSegments)
                .Torus(Color.White, At(0, depth * HeadRadius, 0), rim * HeadRadius, 0.03f, HeadSegments, 4)))
            .OnTrunk().Sphere(Color.White, s_Trunk, 1, TrunkSegments, 10)
            .Sleeves(Color.White, ease: 0)
            .Trousers(Color.White, ease: 0);
    }

    /// <summary>What every skin has in the same colours: face, gloves and shoes.</summary>
    public static void Features(MeshBuilder shapes, Color shoes) => shapes
        .On(Joint.Head).Group(s_Skull, skull => skull
            .Dome(s_Complexion, s_Facing, HeadRadius + 0.01f, HeadSegments, 4, FaceDegrees))
        .Mirrored(side => side.Ellipsoid(s_Blush, OnFace(31, -17), new(0.058f, 0.012f, 0.04f), 10, 2))
        .On(Joint.Eyes).Mirrored(side => side.Group(OnFace(19, -1), eye => eye
            .Ellipsoid(Palette.Ink, default, new(0.056f, 0.025f, 0.082f), 12, 4)
            .Ellipsoid(Palette.White, At(0.012f, 0.022f, -0.03f), new(0.022f, 0.01f, 0.025f), 8, 2)))
        .On(Joint.Mouth).Group(Lips, mouth => mouth
            .Extrude(Palette.Ink, default, Outline.Arc(new(0, 0.028f), new(0.078f, 0.072f), 180, 360, 8), 0.03f)
            .Polygon(Palette.Red, At(0, -0.02f, 0.018f).Scaled(1, 0.5f, 1), Outline.Circle(0.036f, 8)))
        .OnBoth(Joint.RightForearm, hand => hand.Sphere(Palette.White, Hand, 0.122f, LimbSides, 6))
        .OnBoth(Joint.RightFoot, foot => foot.Group(At(Ankle.X, 0, 0.045f).Scaled(1, 1, 1.5f), shoe => shoe
            .Dome(shoes, At(0, 0.055f, 0).Scaled(1, 1.2f, 1), 0.13f, 12, 3)
            .Cylinder(Palette.Navy, At(0, 0.03f, 0), 0.138f, 0.06f)));

    /// <summary>A spot on the face by degrees from straight ahead, with y pointing out of it and z down.</summary>
    public static Placement OnFace(float right, float up)
    {
        var turned = At(0, 0, 0).Turned(90 - up, right, 0);
        var outwards = Vector3.Transform(Vector3.UnitY, turned.Rotation);
        return turned with { Position = Vector3.Transform(outwards * (HeadRadius + 0.008f), s_Skull.Matrix) };
    }

    extension(MeshBuilder shapes)
    {
        /// <summary>A band around the trunk between two latitudes, from -90 at the seat to 90 at the neck.</summary>
        public MeshBuilder Wrap(Color color, float from, float to, float ease = 0.06f)
        {
            int rings = (int)MathF.Ceiling((to - from) / 16);
            var band = Outline.Arc(default, new Vector2(1 + ease), from, to, rings);
            return shapes.OnTrunk().Lathe(color, s_Trunk, [.. band, band[^1], band[^1] * 0.9f], TrunkSegments);
        }

        /// <summary>An oval patch on the front of the trunk.</summary>
        public MeshBuilder Belly(Color color) => shapes.OnTrunk().Group(s_Trunk, trunk => trunk
            .Dome(color, At(0, 0, 0).Turned(94, 0, 0), 1.04f, TrunkSegments, 3, degrees: 42));

        /// <summary>The ease is what a garment adds to the limb's radius.</summary>
        public MeshBuilder Sleeves(Paint paint, float ease = 0.012f) => shapes.AlongBoth(Joint.RightArm, arm => arm
            .Tube(paint, default, s_Arm, 0.1f + ease, LimbSides, 0.078f + ease));

        /// <inheritdoc cref="Sleeves"/>
        public MeshBuilder Trousers(Paint paint, float ease = 0.012f) => shapes.AlongBoth(Joint.RightLeg, leg => leg
            .Tube(paint, default, Bendable(Hip, Knee, Ankle), 0.118f + ease, LimbSides, 0.085f + ease));
    }

    /// <summary>A limb's path, with a ring close to either side of its middle joint.</summary>
    private static Vector3[] Bendable(Vector3 top, Vector3 middle, Vector3 end) =>
        [top, Vector3.Lerp(middle, top, 0.3f), middle, Vector3.Lerp(middle, end, 0.3f), end];
}
