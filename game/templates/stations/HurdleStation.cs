/*
 * Builds the hurdle station: a ready line, four hurdles per lane at z 11, 17.5, 24 and 30.5, and
 * an end line at 34. Build makes one frame mesh per lane, in the lane's colour, and AddHurdle
 * reuses it for each hurdle there. A hurdle is paired with a balloon overhead, and its HurdleItem
 * holds the reference to that balloon's HurdleBall.
 */
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using Tern.Physics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>Four hurdles in every lane, far enough apart to land, run and hop again.</summary>
public static class HurdleStation
{
    private const int Hurdles = 4;
    private const float FirstZ = 11;
    private const float Spacing = 6.5f;
    private const float BarHeight = 0.62f;

    /// <summary>Just above a running racer's head.</summary>
    private const float BalloonHeight = 2.6f;

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Hurdle, cells: 12, Palette.Red);
        site.ReadyLine(CommonData.HurdleBallReadyLine, Emblems.Hurdle);

        // Tall enough for a racer in the middle of a hop.
        site.Line(CommonData.HurdleBallEndLine, FirstZ + (Hurdles - 1) * Spacing + 3.5f, height: 1.7f);
        foreach (var (lane, x) in StationSite.AllLanes)
        {
            var mesh = Frame(StationSite.ColorOf(lane));
            for (int i = 0; i < Hurdles; i++)
                AddHurdle(site, lane, mesh, new Vector3(x, 0, FirstZ + i * Spacing));
        }
        return site.Finish(new ObsHurdleBalloon());
    }

    /// <summary>
    /// Mirrored repeats the post and foot at x = 1.25 on the other side, so only one side is
    /// written out.
    /// </summary>
    private static Mesh Frame(Color color) => new MeshBuilder()
        .Tube(Paint.Bands(color.Darker(0.1f), Palette.White), At(0, BarHeight - 0.06f, 0),
            [new(-1.25f, 0, 0), new(-0.75f, 0, 0), new(-0.25f, 0, 0), new(0.25f, 0, 0), new(0.75f, 0, 0),
                new(1.25f, 0, 0)], 0.13f)
        .Mirrored(side => side
            .Box(Palette.Navy, At(1.25f, 0.38f, 0), new Vector3(0.16f, 0.76f, 0.2f))
            .Box(Palette.Navy, At(1.25f, 0.05f, 0), new Vector3(0.18f, 0.1f, 0.7f)))
        .ToMesh();

    /// <summary>
    /// The ball comes first because the HurdleItem needs its HurdleBall. It hangs from the site's
    /// root and not from the hurdle, so moving the hurdle object alone would leave it behind.
    /// </summary>
    private static void AddHurdle(StationSite site, ColorType lane, Mesh frame, Vector3 at)
    {
        var ball = site.Balloon(StationSite.ColorOf(lane), at with { Y = BalloonHeight }, 0.42f, stringLength: 0.4f);
        ball.Tag = CommonData.HurdleBall;

        var hurdle = site.Root.AddChild("Hurdle", at);
        var bar = hurdle.AddModel("Bar", frame).DrawnWithin(Surroundings.DetailDistance).Object;
        (bar.Tag, bar.Layer) = (CommonData.HurdleItem, Layers.Define(CommonData.HurdleItem));
        // The trigger sits on the Bar child, with the tag and layer, while the HurdleItem sits on
        // the parent. Its middle is at half its height, so it reaches from the ground to 0.62.
        bar.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = Vector3.Up * BarHeight / 2,
            Size = new Vector3(2.4f, BarHeight, 0.08f),
        });
        hurdle.Object.Add(new HurdleItem { _hurdleBall = ball.Add(new HurdleBall { _colorType = lane }) });
    }
}
