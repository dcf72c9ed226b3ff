using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// The glossy teardrop with its knot and string. Its origin is the middle of the round part, so a sphere collider of
/// the same radius fits it. The meshes are white: the colour is the material's, which a station may replace.
/// </summary>
public static class BalloonModel
{
    /// <summary>How far below the origin the knot ends, in radii.</summary>
    public const float KnotDepth = 1.46f;

    private const int Segments = 14;
    private const int SceneryLimit = 8;
    private const float StringRadius = 0.018f;

    /// <summary>From this many radii away, a balloon is a dozen pixels in radius.</summary>
    private const float PlainBeyond = 60;

    private static readonly Vector2[] s_Body =
    [
        new(0.07f, -1.3f), new(0.32f, -1.14f), new(0.62f, -0.84f), new(0.87f, -0.44f),
        .. Outline.Arc(new Vector2(0, 0.06f), Vector2.One, 0, 90, 5),
    ];

    private static readonly Vector2[] s_PlainBody =
        [new(0, -1.35f), new(0.7f, -0.75f), .. Outline.Arc(Vector2.Zero, Vector2.One, 0, 90, 3)];

    private static readonly Vector2[] s_Knot = [new(0, -KnotDepth), new(0.16f, -KnotDepth + 0.02f), new(0.05f, -1.26f)];

    /// <summary>Adds a balloon: one object, one draw, about 300 triangles.</summary>
    /// <param name="stringLength">In units from the knot; 0 for none.</param>
    /// <param name="sways">A swaying balloon moves its own transform: move or tween a parent instead.</param>
    public static MeshRenderer Build(Transform parent, Color color, float radius, float stringLength = 1,
        Placement at = default, bool sways = true, string name = "Balloon")
    {
        MeshRenderer balloon = parent.AddModel(name, Mesh(radius, stringLength), Material(color), at)
            .DrawnWithin(Surroundings.DetailDistance);
        if (sways)
            balloon.Object.Add(new Sway { Pivot = new Vector3(0, -KnotDepth * radius - stringLength, 0) });
        return balloon;
    }

    /// <summary>Balloon rubber. Its own glow keeps the shaded side as bright as light shining through would.</summary>
    public static Material Material(Color color)
    {
        Material rubber = Materials.Shiny(color);
        rubber.Emission = color.Darker(0.92f);
        return rubber;
    }

    public static Mesh Mesh(float radius, float stringLength = 1) => SharedAssets.Get(
        (nameof(BalloonModel), radius, stringLength),
        () => new MeshBuilder().AddBalloon(Color.White, default, radius, stringLength).ToBalloonMesh(radius));

    /// <summary>The mesh of one balloon around the origin, which gives way to a plain one from afar.</summary>
    public static Mesh ToBalloonMesh(this MeshBuilder shapes, float radius)
    {
        Mesh mesh = shapes.ToMesh();
        Mesh plain = new MeshBuilder().AddBalloon(Color.White, default, radius, segments: SceneryLimit).ToMesh();
        mesh.FromAfar = (plain, PlainBeyond * radius);
        return mesh;
    }

    /// <summary>Its blend shape 0 blows it up to <paramref name="fullRadius"/>; the knot stays put.</summary>
    public static Mesh InflatingMesh(float radius, float fullRadius, float stringLength = 0) => SharedAssets.Get(
        (nameof(InflatingMesh), radius, fullRadius, stringLength), () =>
        {
            Mesh plain = new MeshBuilder().AddBalloon(Color.White, default, radius, stringLength).ToBalloonMesh(radius);
            plain.AddBlendShape(new MeshBuilder()
                .AddBalloon(Color.White, At(0, KnotDepth * (fullRadius - radius), 0), fullRadius, stringLength)
                .ToBlendShape("Inflated", plain));
            return plain;
        });

    /// <summary>For many balloons in one mesh. With 8 segments or fewer it is plain: about 60 triangles.</summary>
    public static MeshBuilder AddBalloon(this MeshBuilder shapes, Color color, Placement at, float radius,
        float stringLength = 0, int segments = Segments)
    {
        bool isPlain = segments <= SceneryLimit;
        shapes.Lathe(color, at.Scaled(radius), isPlain ? s_PlainBody : s_Body, segments);
        if (!isPlain)
            shapes.Lathe(color.Darker(0.12f), at.Scaled(radius), s_Knot, 6);
        if (stringLength > 0)
            shapes.Tube(Color.White, at, StringPath(KnotDepth * radius, stringLength), StringRadius, 3);
        return shapes;
    }

    private static Vector3[] StringPath(float top, float length)
    {
        const int Stretches = 6;
        float wave = MathF.Min(0.06f, length * 0.07f);
        var path = new Vector3[Stretches + 1];
        for (int i = 0; i < path.Length; i++)
        {
            float along = (float)i / Stretches;
            path[i] = new Vector3(wave * MathF.Sin(along * MathF.Tau), -top - along * length, 0);
        }

        return path;
    }
}
