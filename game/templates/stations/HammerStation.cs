/*
 * Builds the hammer station: a sign with a mallet, and in each lane a row of moles standing in
 * ringed holes. Each target is a parent that carries the HammerToItem, with a child that carries
 * the mesh, the layer and the trigger. The holes go into the site's common props instead, so they
 * stay put if a target moves.
 */
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using Tern.Physics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>Two moles in every lane, each a balloon that looks out of its hole.</summary>
public static class HammerStation
{
    private const int Targets = 2;
    /// <summary>
    /// Measured from the station's origin, not from a line: the moles stand at 7 and 11.5.
    /// </summary>
    private const float FirstZ = 7;
    private const float Spacing = 4.5f;
    private const float Radius = 0.6f;

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Hammer, cells: 5, Palette.Wood);
        site.ReadyLine(CommonData.HammerBalloonReadyLine,
            Emblems.Item(HeldItems.Mallet(), middle: 0.85f, scale: 0.95f));
        // Built once and used for each mole. The body reaches from -0.27 to 1.17, so its lower end
        // is hidden in the hole, and the face looks towards -z, where the runner comes from.
        var mole = new MeshBuilder().Ellipsoid(Palette.Red, At(0, 0.45f, 0), new Vector3(Radius, 0.72f, Radius), 14)
            .Sphere(Palette.Pink, At(0, 0.62f, -Radius), 0.13f, 6)
            .Mirrored(side => side
                .Sphere(Palette.White, At(0.2f, 0.86f, -0.38f), 0.16f, 8)
                .Sphere(Palette.Ink, At(0.2f, 0.92f, -0.5f), 0.07f, 6)
                .Sphere(Palette.Red, At(0.45f, 1, 0), 0.17f, 6))
            .ToMesh();

        // The lane's colour is dropped: moles look alike in each lane.
        foreach (var (_, x) in StationSite.AllLanes)
        {
            for (int i = 0; i < Targets; i++)
            {
                var target = site.Root.AddChild("Target", At(x, 0, FirstZ + i * Spacing));
                // The flag marks the further mole of each lane, not one for the whole station.
                target.Object.Add(new HammerToItem { isLast = i == Targets - 1 });
                var body = target.AddModel("Mole", mole, BalloonModel.Material(Color.White))
                    .DrawnWithin(Surroundings.DetailDistance).Object;
                body.Layer = Layers.Define(CommonData.HammerToItem);
                // As wide as the body, twice its radius of 0.6. As a trigger it reports contact
                // without blocking the runner.
                body.Add(new BoxCollider
                {
                    IsTrigger = true,
                    Center = Vector3.Up * 0.5f,
                    Size = new Vector3(1.2f, 1.2f, 1.3f),
                });
                // The ring's inner edge is at 0.71, which leaves 0.11 around the mole; the dark
                // disc ends beneath the ring.
                site.Props.Group(target.Position, hole => hole
                    .Torus(Paint.Stripes(Palette.Gold, Palette.White), default, 0.85f, 0.14f, 14, 4)
                    .Disc(Palette.DarkWood, At(0, TrackModel.PaintHeight, 0), 0.85f, 14));
            }
        }
        return site.Finish(new ObsHammerBall());
    }
}
