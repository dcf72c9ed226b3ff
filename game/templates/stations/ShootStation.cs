/*
 * Builds the shooting station: a ready line, a booth frame with dark gauze, and four balloon
 * targets per lane at z = 9. Balloons makes the targets of one lane, and EachLane runs it lane by
 * lane in the order of ColorType, which decides what goes to shootBall0, shootBall1 and
 * shootBall2. The targets have to exist before Backdrop is called, because it searches them for
 * renderers.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using Tern.Physics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>A fairground booth over every lane, with four balloons in its window.</summary>
public static class ShootStation
{
    private const float BoothZ = StationSite.StandZ + 6.3f;
    private const float Height = 5.4f;
    private const float SillHeight = 1.2f;
    private const float Radius = 0.5f;

    /// <summary>
    /// Darts are aimed from the hanging hand at 1 below a target's origin, leave the raised hand 0.9 higher and drop a
    /// little on the way. So the balloon hangs this far below the origin.
    /// </summary>
    private const float Hang = 0.33f;

    /// <summary>
    /// Balloon middles, measured from the lane's centre and the ground. With a radius of 0.5 the
    /// balloons span heights from 1.6 to 4.6, inside the window from 1.2 to 5.4.
    /// </summary>
    private static readonly Vector2[] s_Places =
        [new(-0.8f, 2.1f), new(0.8f, 2.3f), new(-0.7f, 3.9f), new(0.75f, 4.1f)];

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Shoot, cells: 5, Palette.Orange);
        site.ReadyLine(CommonData.ShootBallReadyLine, sign => sign.AddBullsEye(Palette.Red, default, 0.85f));
        var lanes = StationSite.EachLane((lane, x) => Balloons(site, lane, x));
        const float Edge = TrackModel.HalfWidth;
        Vector2[] gauze = [new(-Edge, SillHeight), new(Edge, SillHeight), new(Edge, Height), new(-Edge, Height)];
        site.Backdrop(BoothZ + 0.7f, Booths(), gauze, "Tap the yellow balloons!", captionY: 6.1f,
            lanes.SelectMany(balloons => balloons));
        return site.Finish(new ObsShootBalloon { shootBall0 = lanes[0], shootBall1 = lanes[1], shootBall2 = lanes[2] });
    }

    private static MeshBuilder Booths()
    {
        var booths = new MeshBuilder();
        // One more post than there are lanes, so each lane has a post on either side: with three
        // lanes they stand at -1.5, -0.5, 0.5 and 1.5 lane widths.
        for (int post = 0; post <= Lanes.Count; post++)
            booths.AddCandyPole(Palette.Orange, At((post - 1.5f) * Lanes.Width, 0, 0), 0.13f, Height, 8, 6);
        foreach (var (_, x) in StationSite.AllLanes)
            booths.AddBunting(new(x - Lanes.Width / 2, Height, 0), new(x + Lanes.Width / 2, Height, 0), 5, sag: 0.3f);
        return booths;
    }

    private static List<ShootBalloonItem> Balloons(StationSite site, ColorType lane, float x)
    {
        var color = StationSite.ColorOf(lane);
        return [.. s_Places.Select(place =>
        {
            // The origin is raised by Hang, and the collider and model are lowered by it again, so
            // both stay centred on the listed place: a height of 2.1 gives an origin at 2.43 and a
            // balloon at 2.1.
            var target = site.Root.AddChild("Target", At(x + place.X, place.Y + Hang, BoothZ)).Object;
            target.Tag = CommonData.Ball;
            target.Add(new CapsuleCollider
            {
                Radius = 1.2f * Radius,
                Height = 2.8f * Radius,
                Center = Vector3.Down * Hang,
            });
            var model = BalloonModel.Build(target.Transform, color, Radius, 0.45f, Vector3.Down * Hang);
            var pops = RaceScene.PopsOf(target.Transform, model);
            return target.Add(new ShootBalloonItem { colorType = lane, model = model, vfxs = pops });
        })];
    }
}
