using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using Tern.Physics;
using Tern.UI;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>A station being built: its root, and the pieces that all stations have.</summary>
public sealed class StationSite(Station station, int cells, Color color)
{
    /// <summary>Where a ready line lies, unless the station needs it elsewhere.</summary>
    public const float LineZ = 3;

    /// <summary>Where a racer that stops at the ready line stands, give or take a frame's run.</summary>
    public const float StandZ = LineZ - 0.3f;

    public const float ShadowDistance = 40;

    /// <summary>Reaches a racer's body, and stays below any tap on a balloon.</summary>
    private const float LineHeight = 0.7f;

    private readonly MeshBuilder m_Props = new();

    public Transform Root { get; } = new SceneObject($"{station}").Transform;

    public float Length => cells * ObsMgr.GridSize;

    /// <summary>Scenery, which becomes one mesh.</summary>
    public MeshBuilder Props => m_Props;

    public static IEnumerable<(ColorType Lane, float X)> AllLanes =>
        Enum.GetValues<ColorType>().Select(lane => (lane, Lanes.X((int)lane)));

    public static T[] EachLane<T>(Func<ColorType, float, T> build) =>
        [.. AllLanes.Select(lane => build(lane.Lane, lane.X))];

    public static Color ColorOf(ColorType lane) => Palette.Lanes[(int)lane];

    /// <summary>The painted line with its trigger, and the signs that show an emblem of the station.</summary>
    public void ReadyLine(string tag, Action<MeshBuilder> emblem, float z = LineZ)
    {
        Line(tag, z);
        ReadyLineModel.Build(Root, z, color);
        ReadyLineModel.BuildGate(Root, z, color, emblem);
    }

    /// <summary>An unseen trigger across the track.</summary>
    public void Line(string tag, float z, float height = LineHeight)
    {
        var line = Root.AddChild(tag, At(0, height / 2, z)).Object;
        (line.Tag, line.Layer) = (tag, RaceLayers.Line);
        line.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * TrackModel.HalfWidth, height, 0.1f) });
    }

    /// <summary>
    /// An object at a balloon's middle, with the balloon as its child and a trigger of the same size.
    /// </summary>
    public SceneObject Balloon(Color color, Vector3 at, float radius, float stringLength = 0.9f)
    {
        var target = Root.AddChild("Target", at);
        BalloonModel.Build(target, color, radius, stringLength);
        target.Object.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return target.Object;
    }

    /// <summary>
    /// Stands a frame behind a wall of targets, with a dark gauze against which they stand out, and a caption in place
    /// of the controls that such a station lacks. All of it is measured from <paramref name="z"/>.
    /// </summary>
    public void Backdrop(float z, MeshBuilder frame, ReadOnlySpan<Vector2> gauze, string caption, float captionY,
        IEnumerable<Component> targets)
    {
        var backdrop = Root.AddChild(nameof(Backdrop), At(0, 0, z));
        var frameModel = backdrop.AddModel("Frame", frame, Materials.Matte()).DrawnWithin(Surroundings.DetailDistance);
        var gauzeModel = backdrop.AddModel("Gauze", new MeshBuilder().Polygon(Palette.Navy.WithAlpha(0.66f), default,
            gauze), Materials.Veil(), At(0, 0, 0.1f)).DrawnWithin(Surroundings.DetailDistance);

        var sign = UIRect.Create("Caption", backdrop).Place(Anchor.Center, Vector2.Zero, new Vector2(660, 80));
        (sign.LocalPosition, sign.LocalScale) = (new Vector3(0, captionY, -0.7f), new Vector3(0.0105f));
        sign.Object.Add<Canvas>();
        sign.Shout(caption, 52);

        var models = targets.SelectMany(target => target.GetAllInChildren<MeshRenderer>(includeInactive: true));
        backdrop.Object.Add(new Backdrop
        {
            targets = [.. models],
            parts = [frameModel, gauzeModel],
            caption = sign.Object.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
            lineOffset = LineZ - z,
        });
    }

    /// <summary>Paints a rectangle on the track.</summary>
    public void Mat(Paint paint, float x, float z, Vector2 size, int cellsX = 1, int cellsZ = 1, float layer = 1) =>
        m_Props.Quad(paint, At(x, layer * TrackModel.PaintHeight, z), size, cellsX, cellsZ);

    /// <summary>Lays the track, unless the station has its own, and gives the root its behaviour.</summary>
    public SceneObject Finish(ObsBase behaviour, bool laysTrack = true)
    {
        if (laysTrack)
            TrackModel.Build(Root, Length);
        if (m_Props.TriangleCount > 0)
            Root.AddModel("Props", m_Props, Materials.Matte()).DrawnWithin(Surroundings.DetailDistance);
        (behaviour.id, behaviour.roadCount) = ((int)station, cells);
        return Root.Object.Add(behaviour).Object;
    }
}
