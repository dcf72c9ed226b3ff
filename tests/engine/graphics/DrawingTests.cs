/*
 * Checks what Drawing.Gather puts into its passes: which items are listed, in what order, with
 * which cameras, and how canvas items are merged. Show places a named triangle in the scene and
 * Listed returns the names from the first pass, so most scene tests compare plain lists of names.
 * Source feeds canvas items in directly. Further tests cover blend shapes, allocations and the
 * bounds of screen reads.
 */
using System;
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern.Graphics;
using Xunit;

namespace Tern.Tests;

public class DrawingTests : EngineTest
{
    private readonly Mesh m_Triangle = new([new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)], [0, 1, 2]);
    private readonly Camera m_Camera;

    public DrawingTests() => m_Camera = new SceneObject("Camera").Add(new Camera { FarPlane = 100 });

    [Fact]
    public void OnlyWhatTheCameraSeesIsListed()
    {
        Show("ahead", new(0, 0, 10));
        // The triangle is 2 wide, so this one spans X from 3 to 5 and is partly in view; the next
        // spans 4 to 6 and is wholly outside.
        Show("over the edge", new(4, 0, 10));
        Show("beside", new(5, 0, 10));
        Show("behind", new(0, 0, -10));
        Show("too far", new(0, 0, 101));
        Show("inactive", new(0, 0, 10)).Object.Active = false;
        Show("destroyed", new(0, 0, 10)).Object.DestroyNow();
        Show("other layer", new(0, 0, 10)).Object.Layer = Layers.UI;
        // Clears just the UI bit, so the item on that layer drops out although it stands at the
        // same spot as the visible one.
        m_Camera.CullingMask = ~(1 << Layers.UI);

        Assert.Equal(["ahead", "over the edge"], Listed());
    }

    [Fact]
    public void OpaqueItemsComeNearestFirstAndBlendedOnesByOrderThenFarthestFirst()
    {
        // The farthest blended item, which distance alone would draw first; its order of 1 puts it
        // last.
        Show("on top", new(0, 0, 30), BlendMode.Additive).SortingOrder = 1;
        Show("near glass", new(0, 0, 5), BlendMode.Transparent);
        Show("far wall", new(0, 0, 20));
        Show("far glass", new(0, 0, 15), BlendMode.Transparent);
        // A sorting order of 5 does not move an opaque item: it still comes first because it is
        // nearest.
        Show("near wall", new(0, 0, 10)).SortingOrder = 5;

        Assert.Equal(["near wall", "far wall", "far glass", "near glass", "on top"], Listed());
    }

    [Fact]
    public void TextureCamerasDrawFirstThenByDepthAndTheOverlayLast()
    {
        var above = new SceneObject("Above").Add(new Camera { Depth = 1 });
        var below = new SceneObject("Below").Add(new Camera { Depth = -1 });
        // A depth of 9 would put this camera last, but drawing to a texture puts it first, so that
        // later passes can use the picture.
        var preview = new SceneObject("Preview").Add(new Camera { Depth = 9, TargetTexture = new RenderTexture(8, 8) });

        // The overlay belongs to no camera, hence the null at the end.
        Assert.Equal([preview, below, m_Camera, above, null], Drawing.Gather().Passes.ToArray().Select(p => p.Camera));
    }

    [Fact]
    public void AlikeCanvasNeighboursShareADrawCallAndKeepTheirOrder()
    {
        var quad = new Geometry();
        quad.AddRect(new Rect(0, 0, 1, 1), new Rect(0, 0, 1, 1), Color.White);
        (Texture a, Texture b) = (new(1, 1), new(1, 1));
        Drawing.Add(new Source(pass =>
        {
            foreach (Texture texture in new[] { a, a, b, a })
                pass.AddCanvas(quad, Matrix4x4.Identity, Color.White, texture, 0);
            // Same texture as the item before it, but its clip rectangle differs, so it needs a
            // draw call of its own.
            pass.AddCanvas(quad, Matrix4x4.Identity, Color.White, a, 0, new Rect(0, 0, 5, 5));
        }));

        DrawPass overlay = Drawing.Gather().Passes[^1];

        // A quad has 6 indices. The first two share a call with 12; the third "a" may not join
        // them, because it would then be drawn before "b".
        Assert.Equal(
            [(a, 12), (b, 6), (a, 6), (a, 6)],
            Enumerable.Range(0, overlay.Count).Select(i => (overlay[i].Texture, overlay[i].IndexCount)));
    }

    [Fact]
    public void ABlendShapeBendsOneRendererAndLeavesTheSharedMesh()
    {
        m_Triangle.AddBlendShape(new BlendShape("Tall", [default, new(0, 4, 0), default]));
        MeshRenderer bent = Show("bent", default);
        MeshRenderer plain = Show("plain", default);

        bent.SetBlendShapeWeight(0, 100);
        Assert.Equal(5, bent.Bounds.Max.Y);
        bent.SetBlendShapeWeight(0, 50);
        // The shape lifts the tip from 1 by 4 at full weight, to 5, and by 2 at weight 50, to 3.
        // The plain renderer shares the mesh and stays at 1.
        Assert.Equal((3, 1), (bent.Bounds.Max.Y, plain.Bounds.Max.Y));
    }

    [Fact]
    public void GatheringAllocatesNothing()
    {
        for (int i = 0; i < 40; i++)
            Show("item", new(0, 0, 50 - i), (BlendMode)(i % 3));
        var sprite = new SceneObject("Sprite").Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4)) });
        sprite.Transform.Position = new Vector3(0, 0, 5);
        // The first gathering may allocate its buffers; the measured one has to get by with them.
        Drawing.Gather();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Drawing.Gather();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The cases are a negative start, a right edge at 700 + 21 = 721, a row that starts at 1280,
    /// and an empty width.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 10, 10)]
    [InlineData(700, 0, 21, 10)]
    [InlineData(0, 1280, 10, 1)]
    [InlineData(0, 0, 0, 10)]
    public void ReadingBeyondTheScreenFails(int x, int y, int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Drawing.ReadScreen(x, y, width, height));

    /// <summary>
    /// Reads names from materials, which Show names after their objects. Passes[0] is the test's
    /// own camera as long as no other camera draws before it.
    /// </summary>
    private static string[] Listed()
    {
        DrawPass pass = Drawing.Gather().Passes[0];
        return [.. Enumerable.Range(0, pass.Count).Select(i => pass[i].Material?.Name ?? "")];
    }

    private MeshRenderer Show(string name, Vector3 position, BlendMode blend = BlendMode.Opaque)
    {
        var shown = new SceneObject(name);
        shown.Transform.Position = position;
        var material = new Material { Name = name, Blend = blend };
        return shown.Add(new MeshRenderer { Mesh = m_Triangle, Material = material });
    }

    private sealed class Source(Action<DrawPass> draw) : IDrawSource
    {
        public void Draw(DrawPass pass) => draw(pass);
    }
}
