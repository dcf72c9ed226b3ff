using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Animation;
using Tern.Physics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>A run-up long enough to choose in, then four fat balloons in every lane.</summary>
public static class PokeStation
{
    private const int Balloons = 4;
    private const float FirstZ = 14;
    private const float Spacing = 3;
    private const float Radius = 0.72f;
    /// <summary>
    /// Given both to the model and to Wobble as its joint, so the two have to agree.
    /// </summary>
    private const string ModelName = "Ball_01";

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Poke, cells: 9, Palette.Pink);
        site.ReadyLine(CommonData.PokeReadyLineTag, Emblems.Burst, z: 1.5f);

        // Computer racers choose at their second ready line.
        site.Line(CommonData.PokeReadyLineTag, 7);
        site.Line(CommonData.EndLine, site.Length - 2);
        foreach (var (lane, x) in StationSite.AllLanes)
        {
            for (int i = 0; i < Balloons; i++)
                AddBalloon(site, lane, new Vector3(x, Radius * BalloonModel.KnotDepth, FirstZ + i * Spacing));
        }
        return site.Finish(new ObsPokeBalloon());
    }

    /// <summary>
    /// The height in at is the knot's depth below the balloon's middle, so the knot touches the
    /// track.
    /// </summary>
    private static void AddBalloon(StationSite site, ColorType lane, Vector3 at)
    {
        var ball = site.Root.AddChild("Ball", at).Object;
        (ball.Tag, ball.Layer) = (CommonData.Ball, Layers.Define(CommonData.Ball));
        ball.Add(new SphereCollider { Radius = Radius, Center = Vector3.Down * 0.25f, IsTrigger = true });
        var model = ball.Transform.AddModel(ModelName, BalloonModel.InflatingMesh(Radius, 1.6f * Radius))
            .DrawnWithin(Surroundings.DetailDistance);
        ball.Add(new Animator { Controller = Wobble.Of(ModelName, BallItem.IsQ) });
        ball.Add(new BallItem { colorType = lane, model = model, vfxs = RaceScene.PopsOf(ball.Transform, model) });
        // The hole of 0.75 is a little wider than the balloon's 0.72, so the ring shows around it.
        site.Props.Disc(Palette.White, At(at with { Y = TrackModel.PaintHeight }), 0.95f, 14, innerRadius: 0.75f);
        // Lowered by the balloon's own height, which brings the shadow down to the track.
        BlobShadow.Build(model.Transform, 0.6f, Vector3.Down * at.Y).DrawnWithin(StationSite.ShadowDistance);
    }
}
