using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// One flat wall of balls under a rainbow, high enough to run under. No ball hides another from any lane.
/// </summary>
public static class PairStation
{
    private const int Columns = 4;
    private const int Rows = 3;
    private const float Spacing = 1.4f;
    private const float Radius = 0.52f;
    private const float LowestY = 2.7f;
    private const float WallZ = StationSite.StandZ + 7.5f;

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Pair, cells: 5, Palette.Purple.Lighter(0.25f));
        site.ReadyLine(CommonData.PairBallReadyLine, Emblems.Balloons);
        for (int lane = 0; lane < Lanes.Count; lane++)
        {
            site.Props.Torus(Palette.Lanes[lane], At(0, 1.8f, WallZ + 0.8f).Turned(-90, 0, 0),
                TrackModel.KerbX + 0.45f * (1 - lane), 0.24f, 20, 5, degrees: 180);
        }
        site.Props.Mirrored(side =>
            side.RoundedBox(Palette.White, At(TrackModel.KerbX, 0.95f, WallZ + 0.8f), new Vector3(1.6f, 2, 1), 0.35f));
        site.Curtain(WallZ + 0.8f, Outline.Arc(new Vector2(0, 1.8f), new Vector2(TrackModel.KerbX), 0, 180, 16));
        site.Caption("Tap only the yellow ones!", new Vector3(0, 8.5f, WallZ));
        return site.Finish(new ObsPairBalloon
        {
            _allPairBalls = [.. Enumerable.Range(0, Columns * Rows).Select(i => Ball(site, i))],
        });
    }

    private static PairBall Ball(StationSite site, int index)
    {
        var at = new Vector3((index % Columns - (Columns - 1) / 2f) * Spacing, LowestY + index / Columns * Spacing,
            WallZ);
        var ball = site.Balloon(Color.White, at, Radius, stringLength: 0);
        ball.Tag = CommonData.PairBall;
        return ball.Add(new PairBall { _particleSystem = Effects.Twinkle(ball.Transform, Radius) });
    }
}
