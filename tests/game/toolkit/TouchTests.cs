/*
 * Checks how a touch on the screen finds an object in the scene over its whole life, from the
 * press through the hold to the release. Balls with trigger colliders are set up in front of the
 * main camera, and the host plays the finger and moves the frames on.
 */
using System.Numerics;
using Duskwright.Game;
using Kestrow.Testing;
using Tern;
using Tern.Graphics;
using Tern.Physics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class TouchTests : EngineTest
{
    [Fact]
    public void ATouchFindsATriggerBehindTheUILayerInTheFrameItBegins()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        // Nearer to the camera than the balloon, so it would be hit first if its layer were not
        // passed over.
        Ball(z: 3).Layer = Layers.UI;
        var balloon = Ball(z: 6);

        Host.Press(Screen.Size / 2);
        var touch = TouchX.GetTouchBegan()!;
        Assert.Same(balloon, touch.target);
        // The front of the balloon: its centre at 6 less the radius of 0.5.
        Assert.Equal(5.5f, touch.pos.Z, 0.01f);
        // The touch itself is still reported; only the search in the scene is left out.
        Assert.Null(TouchX.GetTouchBegan(ignoreScene: true)!.target);

        Host.Step();
        // The beginning lasts one frame. After the step the same finger counts as staying.
        Assert.Null(TouchX.GetTouchBegan());
        Assert.True(TouchX.GetTouchStay());
        Host.Release();
        Assert.Same(balloon, TouchX.GetTouchEnd()!.target);
    }

    private static SceneObject Ball(float z)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = new Vector3(0, 0, z);
        ball.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        return ball;
    }
}
