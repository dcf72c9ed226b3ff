/*
 * Builds the jump-grid station: a ready line, painted tiles in two columns per lane, and one
 * inactive ball that is handed to ObsJumpBalloon. The start points and rows enter the behaviour's
 * lists in the order of AllLanes, so an index stands for the same lane in both.
 */
using Kestrow.Game;
using Tern;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>Two columns of tiles in every lane; the station itself deals the balls onto them.</summary>
public static class JumpGridStation
{
    private const float FirstZ = StationSite.LineZ + ObsJumpBalloon.Spacing;
    private const float Radius = 0.42f;

    public static SceneObject Build()
    {
        var site = new StationSite(Station.JumpGrid, cells: 6, Palette.Teal);
        site.ReadyLine(CommonData.JumpBallReadyLine, Emblems.Steps);

        var ball = site.Root.AddChild("Ball");
        var model = BalloonModel.Build(ball, Color.White, Radius, stringLength: 0, sways: false);
        ball.Object.Active = false;

        // Made before the tiles, because their second column is offset by its _xInterval.
        var grid = new ObsJumpBalloon
        {
            ball = ball.Object.Add(new JumpBallItem { model = model, vfxs = RaceScene.PopsOf(ball, model) }),
        };
        foreach (var (lane, x) in StationSite.AllLanes)
        {
            grid.gridPoint1.Add(site.Root.AddChild("Start", At(x, 0.5f, FirstZ)));
            grid.lines.Add(site.Root.AddChild("Row"));
            for (int i = 0; i < 2 * ObsJumpBalloon.MaxCount; i++)
            {
                // Integer division pairs the tiles into rows: i = 3 gives row 1, and i % 2 = 1
                // puts it in the second column, one _xInterval towards lower x.
                float z = FirstZ + i / 2 * ObsJumpBalloon.Spacing;
                var tile = At(x - i % 2 * grid._xInterval, TrackModel.PaintHeight, z);
                site.Props.Disc(Palette.White, tile, 0.6f, 10, innerRadius: 0.46f)
                    .Disc(StationSite.ColorOf(lane).Lighter(0.35f), tile, 0.46f, 10);
            }
        }
        return site.Finish(grid);
    }
}
