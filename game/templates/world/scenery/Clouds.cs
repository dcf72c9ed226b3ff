/*
 * Paints the sky's clouds once as six wedge-shaped meshes and draws them centred on the eye of
 * each camera. OnCreate fetches the wedges through SharedAssets, and BuildSector fills each with
 * clouds from BuildCloud. EndlessRenderer then calls DrawAround, which turns the ring with the
 * time and skips the wedges out of view.
 */
using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>A ring of flat painted clouds at the edge of sight, which goes with the camera and turns slowly.</summary>
public sealed class Clouds : EndlessRenderer
{
    /// <summary>
    /// A cloud's middle lies at 248 to 254, short of the view distance of 260.
    /// </summary>
    private const float Radius = Surroundings.ViewDistance - 12;
    /// <summary>
    /// A full turn takes about 27 minutes.
    /// </summary>
    private const float DegreesPerSecond = 0.22f;
    private const int Sectors = 6;
    private const int PuffSteps = 9;

    /// <summary>The middle's x and the radius of each puff of a cloud, whose underside is flat.</summary>
    private static readonly Vector2[][] s_Kinds =
    [
        [new(-1.5f, 0.55f), new(-0.7f, 0.9f), new(0.3f, 1.2f), new(1.4f, 0.65f)],
        [new(-1.7f, 0.45f), new(-0.7f, 1.05f), new(0.5f, 0.8f), new(1.3f, 0.55f), new(1.9f, 0.3f)],
        [new(-0.9f, 0.55f), new(0, 0.95f), new(0.95f, 0.6f)],
    ];

    private readonly Mesh[] m_Sectors = new Mesh[Sectors];
    /// <summary>
    /// At this distance the haze is nearly complete and would swallow the clouds, so fog is off.
    /// </summary>
    private readonly Material m_Material = new() { Name = nameof(Clouds), Shader = ShaderKind.Unlit, Fog = false };

    protected override void OnCreate()
    {
        // The lambda captures the loop's one shared i, so the mesh must be built before i moves
        // on.
        for (int i = 0; i < Sectors; i++)
            m_Sectors[i] = SharedAssets.Get((nameof(Clouds), i), () => BuildSector(i));
    }

    protected override void DrawAround(Vector3 eye, DrawPass pass)
    {
        // Turn first, then move: the other order would swing the ring around the world's origin.
        Matrix4x4 toWorld = Matrix4x4.CreateRotationY(GameTime.Now * DegreesPerSecond * Maths.DegToRad)
            * Matrix4x4.CreateTranslation(eye);
        foreach (Mesh sector in m_Sectors)
        {
            Bounds bounds = sector.Bounds.Transformed(toWorld);
            if (pass.Frustum.Touches(bounds))
                pass.AddMesh(sector, toWorld, m_Material, 0, bounds.Center);
        }
    }

    private static Mesh BuildSector(int sector)
    {
        const int Count = 7;
        // One entry per cloud, so its length must equal Count. A negative elevation marks a bank
        // on the horizon.
        ReadOnlySpan<float> elevations = [-1.2f, 7, 3, -1.2f, 12, 4.5f, 19];
        // The sector is the seed, so a wedge comes out the same whenever it is built.
        var random = new Random(sector);
        var shapes = new MeshBuilder();
        for (int i = 0; i < Count; i++)
        {
            // Each cloud gets a slot of 60 / 7 = 8.6 degrees and strays over 0.6 of it. In sector
            // 1, i = 2 with a draw of 0.5 gives 360 * (1 + 2.3 / 7) / 6 = 79.7 degrees.
            float bearing = 360 * (sector + (i + 0.6f * random.NextSingle()) / Count) / Sectors;
            bool isBank = elevations[i] < 0;
            float size = isBank ? 13 + 4 * random.NextSingle() : 5 + 2 * random.NextSingle() + 0.2f * elevations[i];
            Mesh cloud = BuildCloud(s_Kinds[random.Next(s_Kinds.Length)],
                isBank ? Surroundings.Light.Horizon : Color.Hex(0xD8EEFF));
            // Adding i puts each cloud of a wedge at a depth of its own, so that flat clouds which
            // overlap don't share a plane.
            shapes.Group(new Placement().Turned(-elevations[i], bearing, 0),
                sky => sky.Add(cloud, At(0, 0, Radius + i).Scaled(size * 1.15f, size, 1)));
        }

        return shapes.ToMesh(nameof(Clouds));
    }

    private static Mesh BuildCloud(Vector2[] puffs, Color underside)
    {
        var shapes = new MeshBuilder();
        foreach ((float x, float radius) in Array.ConvertAll(puffs, puff => (puff.X, puff.Y)))
        {
            // The arc's ends lie at 0.34r - 0.8r * sin 25°, which is almost 0 for any radius, so
            // all puffs rest on one flat line.
            shapes.Polygon(Color.White, default,
                Outline.Arc(new Vector2(x, radius * 0.34f), new Vector2(radius * 0.8f), -25, 205, PuffSteps));
        }

        Mesh cloud = shapes.ToMesh();
        // The shade goes by height: the underside's colour at 0, white from 1.1 up. Small puffs
        // therefore never turn fully white.
        for (int i = 0; i < cloud.Positions.Length; i++)
            cloud.Colors![i] = Color.Lerp(underside, Color.White, Maths.Clamp01(cloud.Positions[i].Y / 1.1f));
        return cloud;
    }
}
