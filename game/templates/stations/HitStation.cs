/*
 * Builds the balloon-hitting station as one scene object: a ready line, then a row of targets in
 * each lane. Build makes the balloon mesh once and all targets share it, so a lane's colour comes
 * from its material. Each target joins a collider, a model, an animator that starts disabled and a
 * HitBalloonItem, while the painted spots gather in the site's Props. StationSite.Finish has to
 * come last, because it turns those Props into a mesh.
 */
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Animation;
using Tern.Graphics;
using Tern.Physics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>Three big, scowling balloons in every lane, floating at the height where a lob arrives.</summary>
public static class HitStation
{
    private const int Balloons = 3;
    private const float FirstZ = 9;
    private const float Spacing = 5;
    private const float Radius = 0.95f;
    private const float Height = 2.25f;
    /// <summary>
    /// Names the model child and also the joint that Wobble moves, so both uses must stay the same.
    /// </summary>
    private const string ModelName = "Model";

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Hit, cells: 7, Palette.Navy);
        site.ReadyLine(CommonData.HitBalloonReadyLine, Emblems.Item(HeldItems.Lob(2), middle: 0, scale: 2.2f));
        // The mesh's origin is the balloon's middle, which floats at Height, so the string is
        // Height less the knot's depth and just reaches the ground.
        var mesh = new MeshBuilder().AddBalloon(Color.White, default, Radius, Height - Radius * BalloonModel.KnotDepth)
            .Torus(Palette.Ink, At(0, -0.5f, -0.76f).Turned(-115, 0, 0), 0.26f, 0.05f, 6, 4, degrees: 130)
            .Mirrored(side => side
                .Ellipsoid(Palette.Ink, At(0.3f, 0.14f, -0.88f), new Vector3(0.1f, 0.15f, 0.06f), 6)
                .Rod(Palette.Ink, new Vector3(0.12f, 0.34f, -0.92f), new Vector3(0.52f, 0.52f, -0.7f), 0.05f, 4))
            .ToBalloonMesh(Radius);

        foreach (var (lane, x) in StationSite.AllLanes)
        {
            for (int i = 0; i < Balloons; i++)
            {
                var target = site.Root.AddChild("Target", At(x, 0, FirstZ + i * Spacing)).Object;
                target.Layer = Layers.Define(CommonData.HitBall);

                // From below the racer's forward ray to above the lob.
                target.Add(new BoxCollider { Center = Vector3.Up * 1.8f, Size = new Vector3(1.9f, 3.2f, 1.5f) });
                var model = target.Transform.AddModel(ModelName, mesh, BalloonModel.Material(StationSite.ColorOf(lane)),
                    At(0, Height, 0)).DrawnWithin(Surroundings.DetailDistance);
                target.Add(new HitBalloonItem
                {
                    colorType = lane,
                    isLast = i == Balloons - 1,
                    vfxs = RaceScene.PopsOf(target.Transform, model),
                    model = model,
                    animator = target.Add(new Animator
                    {
                        Enabled = false,
                        Controller = Wobble.Of(ModelName, HitBalloonItem.IsHit),
                    }),
                });
                site.Props.Disc(Palette.Navy, At(x, TrackModel.PaintHeight, target.Transform.Position.Z), 0.3f, 10);
                // Children[0] is the model, the first child that the target was given. Its origin
                // is at Height, so the shadow ends up 0.06 above the ground.
                BlobShadow.Build(target.Transform.Children[0], 0.9f, Vector3.Down * (Height - 0.06f))
                    .DrawnWithin(StationSite.ShadowDistance);
            }
        }
        return site.Finish(new ObsHitBalloon());
    }
}
