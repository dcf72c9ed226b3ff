/*
 * Builds the trampoline station: a ready line, a painted pool, a trigger under the whole track,
 * and four pads per lane at z 5.45, 8.45, 11.45 and 14.45. AddPad makes a pad in two halves: its
 * looks go into the shared Props, while its trigger, restart point and balloon belong to a Pad
 * object. Both halves are placed by the same vector and must stay together.
 */
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using Tern.Physics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// Four trampolines in every lane, across a paddling pool. From anywhere on one, some hop reaches the next.
/// </summary>
public static class TrampolineStation
{
    private const int Pads = 4;
    private const float Spacing = 3;
    private const float Radius = 1.02f;
    private const float Top = PlayerCtrl.TrampolineHeight;

    /// <summary>Where the first hop, which the racer cannot steer, comes down.</summary>
    private const float FirstZ = StationSite.StandZ + 2.75f;

    private const float LastZ = FirstZ + (Pads - 1) * Spacing;

    public static SceneObject Build()
    {
        var site = new StationSite(Station.Trampoline, cells: 7, Palette.Blue);
        site.ReadyLine(CommonData.TrampolineBallReadyLine, Emblems.Trampoline);

        // The pool runs from z 3.8, just past the ready line, to 15.75, which is 1.3 beyond the
        // middle of the last pad.
        const float From = StationSite.LineZ + 0.8f, To = LastZ + 1.3f;
        // The foam lies lower, at layer 0.6, and the water above it, at 1.4, so the two never
        // share a plane. The water is 0.4 smaller each way, which leaves a border of foam 0.2
        // wide.
        site.Mat(Palette.Foam, 0, (From + To) / 2, new Vector2(2 * TrackModel.HalfWidth, To - From), layer: 0.6f);
        site.Mat(Paint.Chequer(Palette.Sea, Palette.Sea.Lighter(0.18f)), 0, (From + To) / 2,
            new Vector2(2 * TrackModel.HalfWidth - 0.4f, To - From - 0.4f), cellsX: 9, cellsZ: 10, layer: 1.4f);

        // Under every place where a hop can end, past the last pad too.
        var ground = site.Root.AddChild("Ground", At(0, -0.5f, site.Length / 2)).Object;
        ground.Layer = Layers.Define(CommonData.TrampolineGround);
        // A box 1 high around y = -0.5 has its top at 0, level with the ground.
        ground.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * TrackModel.HalfWidth, 1, site.Length) });

        foreach (var (lane, x) in StationSite.AllLanes)
        {
            for (int i = 0; i < Pads; i++)
                AddPad(site, lane, new Vector3(x, 0, FirstZ + i * Spacing), isLast: i == Pads - 1);
        }
        return site.Finish(new ObsTrampolineBall());
    }

    private static void AddPad(StationSite site, ColorType lane, Vector3 at, bool isLast)
    {
        var color = StationSite.ColorOf(lane);
        site.Props.Group(at, pad => pad
            .Lathe(Palette.White, default, [new(Radius - 0.12f, 0), new(Radius - 0.12f, Top)], 10)
            .Torus(color, At(0, Top - 0.06f, 0), Radius - 0.06f, 0.14f, 14, 4)
            .Disc(Palette.Navy, At(0, Top, 0), Radius - 0.1f, 14));

        var pad = site.Root.AddChild("Pad", at);
        pad.Object.Layer = Layers.Define(CommonData.TrampolineItem);
        // The trigger is 2.04 long and pads are 3 apart, so 0.96 lies open between neighbours in a
        // lane.
        pad.Object.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = Vector3.Up * Top / 2,
            Size = new Vector3(2 * Radius, Top, 2 * Radius),
        });
        // The balloon's middle is its knot's depth above Top, so it stands on the pad's surface,
        // where the restart point also lies.
        pad.Object.Add(new TrampolineItem
        {
            colorType = lane,
            isLast = isLast,
            restartPoint = pad.AddChild("Restart", At(0, Top, 0)),
            ball = BalloonModel.Build(pad, color, 0.36f, stringLength: 0,
                At(0, Top + 0.36f * BalloonModel.KnotDepth, 0)).Object,
        });
    }
}
