/*
 * Builds the golf station: a sign at the ready line, then for each lane a striped mat, a hole with
 * a flag and a row of balloon balls. Build has EachLane call Fairway per lane and passes the
 * resulting lists to the obstacle component, in lane order. All distances along z are counted from
 * StationSite.LineZ, so the row, hole and mat move together with it.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>A fairway in every lane, with a row of balls that only the strongest shot clears at once.</summary>
public static class GolfStation
{
    private const int Balls = 7;
    private const float FirstZ = StationSite.LineZ + 2.6f;
    /// <summary>
    /// Centre to centre: with a radius of 0.38, neighbours are 0.29 apart.
    /// </summary>
    private const float Spacing = 1.05f;
    private const float Radius = 0.38f;
    /// <summary>
    /// Follows from the ball count: the last ball is at FirstZ + 6.3 and the hole at FirstZ + 7.65,
    /// so more balls push the hole back.
    /// </summary>
    private const float HoleZ = FirstZ + Balls * Spacing + 0.3f;

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Golf, cells: 6, Palette.Leaf);
        site.ReadyLine(CommonData.GolfBalloonReadyLine, sign => sign
            .Box(Palette.White, At(-0.3f, 0, 0), new Vector3(0.14f, 1.6f, 0.1f))
            .Polygon(Palette.Red, At(-0.23f, 0.4f, 0), [new(0, -0.38f), new(0.95f, 0), new(0, 0.38f)]));
        var lanes = StationSite.EachLane((lane, x) => Fairway(site, lane, x));
        return site.Finish(new ObsGolfBalloon { arrowBall0 = lanes[0], arrowBall1 = lanes[1], arrowBall2 = lanes[2] });
    }

    private static List<GolfBall> Fairway(StationSite site, ColorType lane, float x)
    {
        const float From = StationSite.LineZ + 0.8f, To = HoleZ + 1.4f;
        var color = StationSite.ColorOf(lane);
        site.Mat(Paint.Bands(Palette.Grass, Palette.Green), x, (From + To) / 2, new Vector2(2.9f, To - From),
            cellsZ: 9);
        // Set 0.95 to the side, clear of the row of balls, yet within the mat's half width of
        // 1.45.
        site.Props.Disc(Palette.Ink, At(x + 0.95f, 2 * TrackModel.PaintHeight, HoleZ), 0.3f, 10)
            .AddFlag(color, At(x + 0.95f, 0, HoleZ).Scaled(2.2f));
        // Nearest ball first; only the furthest, i = 6, is marked as the end.
        return [.. Enumerable.Range(0, Balls).Select(i =>
        {
            // The height grows with the radius, so a resized ball keeps its stance on the ground.
            var at = new Vector3(x, Radius * BalloonModel.KnotDepth, FirstZ + i * Spacing);
            return site.Balloon(color, at, Radius, stringLength: 0).Add(new GolfBall
            {
                colorType = lane,
                isEnd = i == Balls - 1,
            });
        })];
    }
}
