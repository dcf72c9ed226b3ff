/*
 * Checks the camera's conversions between world and screen, and which camera counts as the main
 * one. The first test compares each conversion with the matrices and with its inverse, for both
 * projections; the second pins down the directions with round numbers.
 */
using System.Numerics;
using Kestrow.Testing;
using Tern.Graphics;
using Xunit;

namespace Tern.Tests;

public class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConversionsAgreeWithTheMatricesAndWithEachOther(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = orthographic });
        camera.Transform.SetPose(new Vector3(1, 4, -6), Quaternion.FromEuler(20, 15, 5));
        // The scale brings a scaled transform into the conversions, which must still undo each
        // other.
        camera.Transform.LocalScale = new Vector3(3);
        var point = new Vector3(4, 2, 3);

        Vector3 screen = camera.WorldToScreen(point);
        // Vectors are rows here, so the view matrix comes first. Dividing by W maps the result to
        // -1 to 1, and the next lines stretch that to pixels.
        Vector4 clip = Vector4.Transform(point, camera.ViewMatrix * camera.ProjectionMatrix);
        Assert.Equal((clip.X / clip.W + 1) / 2 * Screen.Width, screen.X, 0.01f);
        Assert.Equal((clip.Y / clip.W + 1) / 2 * Screen.Height, screen.Y, 0.01f);
        // The screen position keeps the depth in Z, without which the point could not be found
        // again.
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(screen)), 0.001f);

        Ray ray = camera.ScreenToRay(new Vector2(screen.X, screen.Y));
        // Measured from the ray's own origin, because an orthographic ray does not start at one
        // common eye point.
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(point - ray.Origin), ray.Direction), 0.001f);
    }

    [Fact]
    public void LookingAlongZPutsXOnTheRightAndYAtTheTop()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        camera.TargetTexture = new RenderTexture(200, 100);

        // At depth 10 a 90 degree view reaches 10 up, so Y = 10 is the top row, 100. The 2:1
        // texture makes it reach 20 sideways, so X = 10 lands at (10 / 20 + 1) / 2 * 200 = 150.
        Assert.Equal(0, Vector3.Distance(new(150, 100, 10), camera.WorldToScreen(new Vector3(10, 10, 10))), 0.001f);
    }

    [Fact]
    public void TheMainCameraIsTaggedAndEnabled()
    {
        new SceneObject("Other").Add<Camera>();
        var main = new SceneObject("Main") { Tag = Camera.MainTag }.Add<Camera>();
        Assert.Same(main, Camera.Main);

        main.Enabled = false;
        // The other camera is enabled but untagged, so it does not step in.
        Assert.Null(Camera.Main);
    }
}
