/*
 * Places one mesh at three distances from a camera at the origin and checks which form the first
 * pass lists. The fine mesh gives way to the coarse one beyond 20, and beyond the renderer's draw
 * distance of 50 the pass stays empty.
 */
using System.Numerics;
using Kestrow.Testing;
using Tern.Graphics;
using Xunit;

namespace Tern.Tests;

public sealed class DrawDistanceTests : EngineTest
{
    [Theory]
    [InlineData(19, "fine")]
    [InlineData(21, "coarse")]
    [InlineData(60, null)]
    public void AMeshGivesWayToItsCoarseFormAndThenToNothing(float distance, string? drawn)
    {
        new SceneObject("Camera").Add<Camera>();
        var fine = Triangle("fine");
        fine.FromAfar = (Triangle("coarse"), 20);
        new SceneObject("Model") { Transform = { Position = new Vector3(0, 0, distance) } }
            .Add(new MeshRenderer { Mesh = fine, Material = new Material(), DrawDistance = 50 });

        var pass = Drawing.Gather().Passes[0];

        Assert.Equal(drawn, pass.Count == 0 ? null : pass[0].Mesh!.Name);
    }

    private static Mesh Triangle(string name) =>
        new([Vector3.Zero, Vector3.Up, Vector3.One], [0, 1, 2]) { Name = name };
}
