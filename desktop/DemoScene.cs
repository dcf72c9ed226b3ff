/*
 * Builds a fixed scene once: a camera, a large flat quad as the sea, and three coloured lanes with
 * a row of balls on each. Two meshes, a quad and a ball, are shared by all the shapes, which
 * differ only in material, position and scale.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Kestrow.Desktop;

/// <summary>Three lanes of balls over the sea: what the program shows until the game has a first scene.</summary>
public static class DemoScene
{
    public static void Build()
    {
        App.TargetFrameRate = 60;
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.SetPose(new Vector3(0, 7, -11), Quaternion.FromEuler(18, 0, 0));

        Mesh ball = Ball(16, 12);
        // The quad spans -1 to 1, so a scale is half the final size: 600 makes the sea 1200 wide.
        var quad = new Mesh([new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)], [0, 1, 2, 2, 3, 0]);
        Show(quad, new Material { Color = Color.Hex(0x22C4D6) }, new Vector3(0, -4, 0), new Vector3(600));

        Color[] lanes = [Color.Hex(0x3C8CFF), Color.Hex(0xFFC928), Color.Hex(0xFF4A55)];
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            // Lanes 0, 1 and 2 land at x = -3.5, 0 and 3.5. Each is 3.4 wide, which leaves a gap
            // of 0.1.
            float x = (lane - 1) * 3.5f;
            Show(quad, new Material { Color = lanes[lane].Lighter(0.6f) }, new(x, 0, 90), new(1.7f, 1, 100));
            var glossy = new Material { Color = lanes[lane], Gloss = 1, Rim = 0.7f };
            // Balls stand at z = 0 to 128, on a lane that runs from -10 to 190.
            for (int i = 0; i < 33; i++)
                Show(ball, glossy, new Vector3(x, 1, 4 * i), new Vector3(0.9f));
        }
    }

    private static void Show(Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var shown = new SceneObject("Shape").Add(new MeshRenderer { Mesh = mesh, Material = material });
        shown.Transform.Position = position;
        shown.Transform.LocalScale = scale;
    }

    /// <summary>
    /// Makes a unit sphere from rings + 1 circles of points, from the top pole down; 16 slices and
    /// 12 rings give 208 points. The pole circles have radius 0, so their points coincide.
    /// </summary>
    private static Mesh Ball(int slices, int rings)
    {
        List<Vector3> points = [];
        List<int> indices = [];
        for (int ring = 0; ring <= rings; ring++)
        {
            (float radius, float y) = MathF.SinCos(MathF.PI * ring / rings);
            for (int slice = 0; slice < slices; slice++)
            {
                (float z, float x) = MathF.SinCos(MathF.Tau * slice / slices);
                points.Add(new Vector3(x * radius, y, z * radius));
                (int a, int b) = (ring * slices + slice, ring * slices + (slice + 1) % slices);
                // The last circle has none below it to join, and its indices plus slices would run
                // past the points.
                if (ring < rings)
                    indices.AddRange([a, b, b + slices, b + slices, a + slices, a]);
            }
        }

        // On a unit sphere around the origin each point equals its outward normal, so one list
        // serves twice.
        return new Mesh([.. points], [.. indices], [.. points]);
    }
}
