using System.Numerics;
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

        var grid = new ObsJumpBalloon
        {
            ball = ball.Object.Add(new JumpBallItem { model = model, vfxs = RaceScene.Pops }),
        };
        foreach (var (lane, x) in StationSite.AllLanes)
        {
            grid.gridPoint1.Add(site.Root.AddChild("Start", At(x, 0.5f, FirstZ)));
            grid.lines.Add(site.Root.AddChild("Row"));
            for (int i = 0; i < 2 * ObsJumpBalloon.MaxCount; i++)
            {
                var tile = At(x - i % 2 * grid._xInterval, 0, FirstZ + i / 2 * ObsJumpBalloon.Spacing);
                site.Props.Cylinder(Palette.White, tile, 0.6f, 0.04f, 10)
                    .Disc(StationSite.ColorOf(lane).Lighter(0.35f),
                        tile with { Position = tile.Position + Vector3.Up * 0.025f }, 0.46f, 10);
            }
        }
        return site.Finish(grid);
    }
}
