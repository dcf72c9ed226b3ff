/*
 * Checks animation sampling, density conversion, scene-to-UI placement and texture conversion by
 * what the engine shows afterwards. The animation test advances frames through the inherited Host
 * before reading the model, because poses and events take effect as frames run. The density and
 * texture tests first set engine-wide state, Screen.Dpi or Drawing.Device, which the helpers then
 * read. The private classes record or fake just enough: Listener counts event calls and
 * CornerDevice paints one pixel.
 */
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Animation;
using Tern.Graphics;
using Xunit;

namespace Ostrel.Tests;

public class GraphicsHelperTests : EngineTest
{
    [Fact]
    public void ASampledPoseHoldsUntilItIsPlayedAndItsEndCallsTheNamedMethod()
    {
        // The pose height equals the clip time, so the model's Y reads back directly as the time
        // that was sampled.
        var rise = new AnimationClip("Rise", 2, Loops: false, (pose, time, _) =>
            pose.Joints[0].Offset = Vector3.Up * time);
        var model = new SceneObject("Model");
        var listener = model.Add<Listener>();
        var animator = model.Add(new Animator { Controller = new() { Joints = [""], Clips = [rise] } });
        animator.AddAnimationEventAndPlay("Rise", nameof(Listener.OnRisen));

        // The sample position is a fraction of the clip: 0.25 of a length of 2 gives a height of
        // 0.5. Three units of running neither move the pose on nor fire the event.
        animator.SampleAnim("Rise", 0.25f);
        Host.Run(3);
        Assert.Equal((0.5f, 0), (model.Transform.LocalPosition.Y, listener.Calls));

        // An animator has only its base layer: another is logged and changes nothing.
        animator.SampleAnim("Rise", 0.75f, layer: 1);
        Host.Run(1);
        Assert.Equal(0.5f, model.Transform.LocalPosition.Y);
        Assert.Single(Logged(Severity.Error));

        animator.PlayAnim("Rise");
        Host.Run(3);
        Assert.Equal((2f, 1), (model.Transform.LocalPosition.Y, listener.Calls));
    }

    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(320, 5, 20)]
    public void PointsAndPixelsConvertByTheDensityAndOneToOneWithoutOne(float dpi, float points, float pixels)
    {
        // At 320 dpi one point is two pixels, so 10 pixels are 5 points and 10 points are 20
        // pixels. A density of 0 must not reach a division, hence the one-to-one case.
        Screen.Dpi = dpi;

        Assert.Equal((points, pixels), (CustomExtensions.Pixel2DP(10), CustomExtensions.DP2Pixel(10)));
    }

    [Fact]
    public void AUINodeIsPlacedOverAPointOfTheScene()
    {
        var sceneCamera = new SceneObject("Scene camera").Add<Camera>();
        var uiCamera = new SceneObject("UI camera").Add(new Camera { Orthographic = true });
        uiCamera.Transform.Position = new Vector3(100, 0, -10);
        Transform node = new SceneObject("Marker").Transform;
        var point = new Vector3(1, 2, 8);

        CustomExtensions.ScenePosition2UIPosition(sceneCamera, uiCamera, point, node);

        // Only the viewport X and Y have to agree, since the cameras stand apart and depth has no
        // shared meaning. The node's own Z must end at 0.
        Near.Equal(sceneCamera.WorldToViewport(point).XY, uiCamera.WorldToViewport(node.Position).XY);
        Assert.Equal(0, node.LocalPosition.Z);
    }

    [Fact]
    public void ASmallerRenderTextureFillsTheBottomLeftOfItsSquare()
    {
        Drawing.Device = new CornerDevice();

        Texture picture = new RenderTexture(3, 2).toTexture2D(4);

        Assert.Equal((4, 4), (picture.Width, picture.Height));
        // White at (2, 1) shows that the device was handed a 3 by 2 picture, whose top right that
        // is. Row 3 lies above the copied area and stays transparent.
        Assert.Equal((Color.White, 0f), (picture.GetPixel(2, 1), picture.GetPixel(2, 3).A));
    }

    /// <summary>Whatever it is asked for has one white pixel, at the top right.</summary>
    private sealed class CornerDevice : IGraphicsDevice
    {
        public void Draw(DrawList list) { }

        public void ReadPixels(RenderTexture? source, int x, int y, Texture picture) =>
            picture.SetPixel(picture.Width - 1, picture.Height - 1, Color.White);
    }

    private sealed class Listener : Component
    {
        public int Calls { get; private set; }

        public void OnRisen() => Calls++;
    }
}
