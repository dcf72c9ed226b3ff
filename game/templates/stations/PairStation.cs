/*
 * Builds the pair station: twelve white balls in a flat grid, with a rainbow frame, a gauze and a
 * caption behind them. The balls are made first, since the backdrop collects their renderers and
 * ObsPairBalloon keeps the balls themselves. Finish then adds the track and the behaviour.
 */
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
    private const float RainbowFootY = 1.8f;
    private const float WallZ = StationSite.StandZ + 7.5f;

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Pair, cells: 5, Palette.Purple.Lighter(0.25f));
        site.ReadyLine(CommonData.PairBallReadyLine, Emblems.Balloons);
        // The array matters: the query is lazy and its balls are read twice, so passing on the
        // bare query would build a second set of twelve.
        PairBall[] balls = [.. Enumerable.Range(0, Columns * Rows).Select(i => Ball(site, i))];
        var gauze = Outline.Arc(new Vector2(0, RainbowFootY), new Vector2(TrackModel.KerbX), 0, 180, 16);
        site.Backdrop(WallZ + 0.8f, Rainbow(), gauze, "Tap only the yellow ones!", captionY: 8.5f, balls);
        return site.Finish(new ObsPairBalloon { _allPairBalls = [.. balls] });
    }

    private static MeshBuilder Rainbow()
    {
        var rainbow = new MeshBuilder().Mirrored(side =>
            side.RoundedBox(Palette.White, At(TrackModel.KerbX, 0.95f, 0), new Vector3(1.6f, 2, 1), 0.35f));
        for (int lane = 0; lane < Lanes.Count; lane++)
        {
            // Lane 0 gets the outermost arch, at KerbX + 0.45, lane 1 lies at KerbX and lane 2 at
            // KerbX - 0.45.
            rainbow.Torus(Palette.Lanes[lane], At(0, RainbowFootY, 0).Turned(-90, 0, 0),
                TrackModel.KerbX + 0.45f * (1 - lane), 0.24f, 20, 5, degrees: 180);
        }
        return rainbow;
    }

    private static PairBall Ball(StationSite site, int index)
    {
        // Columns are centred on x = 0 and rows climb from LowestY: index 6 is column 2 of row 1,
        // so x = (2 - 1.5) * 1.4 = 0.7 and y = 2.7 + 1.4 = 4.1.
        var at = new Vector3((index % Columns - (Columns - 1) / 2f) * Spacing, LowestY + index / Columns * Spacing,
            WallZ);
        var ball = site.Balloon(Color.White, at, Radius, stringLength: 0);
        ball.Tag = CommonData.PairBall;
        return ball.Add(new PairBall { _particleSystem = Effects.Twinkle(ball.Transform, Radius) });
    }
}
