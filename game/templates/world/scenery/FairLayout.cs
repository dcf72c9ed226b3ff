/*
 * Sets out the islands, floats, boats and hot-air balloons as RepeatingProp objects under the root
 * it is given. Build makes one parent for each group, and local functions pair a mesh from
 * Attractions with a placement and pass both to AddProp. Meshes come from SharedAssets by key, so
 * sights that recur share one. After that nothing here runs again: each prop draws its own copies
 * around the camera.
 */
using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// Where the sights stand. A portrait view is narrow, so they keep close to the track; each kind recurs at a period of
/// its own, so that the same picture seldom comes twice.
/// </summary>
internal static class FairLayout
{
    /// <summary>
    /// A prop's z is only a phase within its period. The beach at 36, seen from z = 500, is drawn
    /// at 336 and 636, the copies within RepeatingProp.Range.
    /// </summary>
    private const float IslandPeriod = 300;
    /// <summary>
    /// Leaving drift aside, 300 and 340 fall into step again only after 5100.
    /// </summary>
    private const float SkyPeriod = 340;
    /// <summary>
    /// A whole fraction of the island period, so floats meet the islands and boats in the same
    /// places every 300. Any other ratio would sooner or later run a float into one of them.
    /// </summary>
    private const float FloatPeriod = IslandPeriod / 3;

    public static void Build(Transform root)
    {
        BuildIslands(root.AddChild("Islands"));
        BuildFloats(root.AddChild("Floats"));
        BuildHotAirBalloons(root.AddChild("HotAirBalloons"));
    }

    private static void BuildIslands(Transform parent)
    {
        // The name is part of the mesh's key, so one name must go with one build method. A second
        // builder under a used name would share its key.
        RepeatingProp Island(string name, Action<MeshBuilder> build, Placement at) =>
            AddProp(parent, name, SharedAssets.Mesh((nameof(Attractions), name), build), at, IslandPeriod);

        Island("Beach", Attractions.Beach, AtSea(16.5f, 36));
        Island("Circus", Attractions.Circus, AtSea(-23, 62));
        Island("WheelIsland", Attractions.WheelIsland, AtSea(25, 92).Turned(0, 15, 0));
        // The same placement as its island, so that the hub lands between the legs. At 9 degrees
        // per second, about the prop's own z, a turn takes 40 seconds.
        RepeatingProp wheel = Island("Wheel", Attractions.Wheel, AtSea(25, 92).Turned(0, 15, 0));
        (wheel.Hub, wheel.Spin) = (Attractions.WheelHub, new Vector3(0, 0, 9));
        Island("Lighthouse", Attractions.Lighthouse, AtSea(-20, 122));
        Island("Hills", Attractions.Hills, AtSea(-50, 160));
        Island("Camp", Attractions.Camp, AtSea(21, 158));
        // The negative x scale mirrors the shared mesh, so the island across the track differs
        // without a new one.
        Island("Beach", Attractions.Beach, AtSea(-16.5f, 188).Scaled(-1, 1, 1));
        Island("HelterSkelter", Attractions.HelterSkelter, AtSea(20, 222));
        Island("Camp", Attractions.Camp, AtSea(-22, 250).Scaled(-1, 1, 1));
        Island("Hills", Attractions.Hills, AtSea(46, 280).Scaled(-1, 1, 1));
        // 304 is past the period and amounts to 4, just ahead of the first beach.
        Island("HelterSkelter", Attractions.HelterSkelter, AtSea(-21, 304).Scaled(-1, 1, 1));

        // For views to the side.
        for (int i = 0; i < 4; i++)
            Island("Hills", Attractions.Hills, AtSea(i % 2 == 0 ? 105 : -110, 20 + 75 * i).Scaled(1.3f));
    }

    private static void BuildFloats(Transform parent)
    {
        // The colour is in the key because it changes the mesh. The foam lies 0.2 up and the bob
        // takes away at most 0.12, so it stays above the water.
        void Float(int color, float x, float z) => AddProp(parent, "Float",
            SharedAssets.Mesh((nameof(Attractions.Float), color), shapes => Attractions.Float(shapes, color)),
            AtSea(x, z), FloatPeriod).Bob = 0.12f;

        void Boat(Color color, Placement at) => AddProp(parent, "Sailboat",
            SharedAssets.Mesh((nameof(Attractions.Sailboat), color), shapes => Attractions.Sailboat(shapes, color)),
            at, IslandPeriod).Bob = 0.1f;

        Float(0, -13.5f, 38);
        Float(3, 13.5f, 73);
        // Each boat sails within 4 along z of an island on the other side of the track, such as
        // this one opposite the wheel, so neither side is left empty there.
        Boat(Palette.Red, AtSea(-18, 92).Turned(0, -40, 0));
        Boat(Palette.Purple, AtSea(18, 126).Turned(0, 20, 0));
        Boat(Palette.Orange, AtSea(-19, 218).Turned(0, -50, 0));
        Boat(Palette.Blue, AtSea(17, 254).Turned(0, 25, 0));
        Boat(Palette.Pink, AtSea(18, 300).Turned(0, -45, 0));
    }

    private static void BuildHotAirBalloons(Transform parent)
    {
        void Balloon(Color first, Color second, Placement at)
        {
            // Drifting at 0.4, a balloon takes 850 seconds to cover one period, and so shifts
            // slowly against the islands.
            RepeatingProp balloon = AddProp(parent, "HotAirBalloon", SharedAssets.Mesh(
                (nameof(Attractions.HotAirBalloon), first, second),
                shapes => Attractions.HotAirBalloon(shapes, first, second)), at, SkyPeriod);
            (balloon.Drift, balloon.Bob, balloon.Spin) = (0.4f, 0.7f, new Vector3(0, 4, 0));

            // The haze has the colour of the horizon, which would make ghosts of them against the blue.
            balloon.material.Fog = false;
            balloon.material.Emission = Surroundings.Light.SkyTop.Darker(0.88f);
        }

        // These heights count from the parent's origin, not from the sea. The lowest balloon, at
        // 14, has its basket's floor at 8.2, or 7.5 at the bottom of its bob.
        Balloon(Palette.Red, Palette.Cream, At(-17, 16, 75));
        Balloon(Palette.Purple, Palette.Yellow, At(19, 25, 130));
        Balloon(Palette.Orange, Palette.Yellow, At(-13, 33, 185).Scaled(1.3f));
        Balloon(Palette.Teal, Palette.White, At(22, 14, 240));
        Balloon(Palette.Pink, Palette.White, At(-14, 21, 295));
        Balloon(Palette.Blue, Palette.Yellow, At(33, 19, 350).Scaled(1.2f));
    }

    private static Placement AtSea(float x, float z) => At(x, Surroundings.SeaLevel, z);

    /// <summary>
    /// The period must be above zero, since the prop steps from copy to copy by it. The prop is
    /// returned so that callers can add bob, drift or spin.
    /// </summary>
    private static RepeatingProp AddProp(Transform parent, string name, Mesh mesh, Placement at, float period) =>
        parent.AddChild(name, at).Object
            .Add(new RepeatingProp { mesh = mesh, material = Materials.Matte(), Period = period });
}
