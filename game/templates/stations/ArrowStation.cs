using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// Three balloons over every lane's line. The first two lie on one arc, for a good shot to take both.
/// </summary>
public static class ArrowStation
{
    private const float Radius = 0.55f;

    /// <summary>How far ahead of the archer, and how high.</summary>
    private static readonly Vector2[] s_Places = [new(4.2f, 2.75f), new(7.6f, 2.75f), new(6, 4.9f)];

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Arrow, cells: 5, Palette.Green);
        site.ReadyLine(CommonData.ArrowBalloonReadyLine, Emblems.Arrow);
        var lanes = StationSite.EachLane((lane, x) => Range(site, lane, x));
        return site.Finish(new ObsArrowBalloon { arrowBall0 = lanes[0], arrowBall1 = lanes[1], arrowBall2 = lanes[2] });
    }

    private static List<ArrowBalloon> Range(StationSite site, ColorType lane, float x)
    {
        site.Props.Group(At(x, TrackModel.PaintHeight / 2, StationSite.StandZ + 5.8f).Turned(90, 0, 0)
            .Scaled(1, 1, 0.25f),
            floor => floor.AddBullsEye(StationSite.ColorOf(lane), default, 1.45f));
        return [.. s_Places.Select(place => site
            .Balloon(StationSite.ColorOf(lane), new Vector3(x, place.Y, StationSite.StandZ + place.X), Radius)
            .Add(new ArrowBalloon { colorType = lane }))];
    }
}
