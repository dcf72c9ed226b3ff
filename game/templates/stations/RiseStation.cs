using Kestrow.Game;
using Tern;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// The cliff, close enough behind the line for the balloon's drift of 3 to carry a racer over its edge.
/// </summary>
public static class RiseStation
{
    private const float CliffZ = StationSite.StandZ + 2.3f;

    public static SceneObject Build()
    {
        const float Height = PlayerCtrl.RisenHeight;
        var site = new StationSite(Station.Rise, cells: 4, Palette.Purple);
        site.ReadyLine(CommonData.RiseBallReadyLine, Emblems.Up);
        TrackModel.Build(site.Root, CliffZ, bunting: false);
        TrackModel.BuildStep(site.Root, CliffZ, Height);
        TrackModel.Build(site.Root, site.Length - CliffZ, At(0, Height, CliffZ));
        return site.Finish(new ObsRiseBalloon { height = Height, ishHeightChange = true }, laysTrack: false);
    }
}
