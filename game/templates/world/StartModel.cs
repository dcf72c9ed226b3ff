/*
 * Lays the stretch of track on which the runners wait, ending at z = 0 where the first station
 * takes over. Build places the track, the painted marks and the posts under one "Start" object.
 * Both meshes are shared under fixed names, so they are modelled relative to the runners and only
 * their placements follow runnersZ.
 */
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>The track behind the first station, which begins at z = 0, with a starting spot in each lane.</summary>
public static class StartModel
{
    /// <summary>Reaches back past the lower edge of any view from behind the runners.</summary>
    private const float LengthBehindRunners = 18;

    private const float LineAhead = 1.8f;

    /// <param name="runnersZ">Where the runners stand; well below 0.</param>
    public static Transform Build(Transform parent, float runnersZ = -12)
    {
        Transform start = parent.AddChild("Start");
        // With runners at -12 the length is 30, so the track runs from z -30 to 0.
        float length = LengthBehindRunners - runnersZ;
        TrackModel.Build(start, length, At(0, 0, -length));
        start.AddModel("Marks", SharedAssets.Mesh("StartMarks", AddMarks), Materials.Matte(),
            At(0, TrackModel.PaintHeight, runnersZ));
        // The posts flank the chequered line only because AddMarks uses the same LineAhead.
        start.AddModel("Posts", SharedAssets.Mesh("StartPosts", AddPosts), Materials.Shiny(),
            At(0, 0, runnersZ + LineAhead));
        return start;
    }

    private static void AddMarks(MeshBuilder shapes)
    {
        shapes.Quad(Paint.Chequer(Palette.White, Palette.Navy), At(0, 0, LineAhead),
            new Vector2(2 * TrackModel.HalfWidth, 1), 21, 2);
        for (int lane = 0; lane < Palette.Lanes.Count; lane++)
        {
            (float x, Color color) = (TrackModel.LaneX(lane), Palette.Lanes[lane]);
            // The white ring's inner radius equals the coloured disc's radius, so the two meet
            // without overlapping.
            shapes.Disc(Palette.White, At(x, 0, 0), 1.1f, 24, 0.92f).Disc(color, At(x, 0, 0), 0.92f, 24);
            for (int i = 0; i < 3; i++)
            {
                // Chevrons lie 4, 5.4 and 6.8 ahead of the runners and blend 10, 35 and 60 percent
                // into the lane's floor, fading with distance.
                shapes.AddChevron(Color.Lerp(color, Palette.LaneFloors[lane], 0.1f + 0.25f * i),
                    At(x, 0, LineAhead + 2.2f + 1.4f * i).Turned(90, 0, 0).Scaled(0.85f));
            }
        }
    }

    private static void AddPosts(MeshBuilder shapes)
    {
        const float Height = 1.5f;
        for (int side = 0; side < 2; side++)
        {
            float x = (2 * side - 1) * TrackModel.KerbX;
            // The left bunch takes festive colours 0 to 2, the right 3 to 5. More than 8 segments
            // gives the balloons their detailed shape with a knot.
            shapes.AddCandyPole(Palette.Teal, At(x, 0, 0), 0.26f, Height, 4)
                .Sphere(Palette.Gold, At(x, Height, 0), 0.34f, 10)
                .AddBalloonBunch(At(x, Height, 0), 0.55f, 3 * side, 12);
        }
    }
}
