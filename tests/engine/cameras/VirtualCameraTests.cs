/*
 * Checks how a director moves the real camera between virtual ones that follow a runner. The
 * constructor sets up the runner at the origin, the camera with its director, and one view behind
 * the runner, then steps once so that this view is already in place. The tests then add or switch
 * off views, move or destroy the runner, and read the camera's position through Eye.
 */
using System;
using System.Numerics;
using Kestrow.Testing;
using Tern.Graphics;
using Xunit;

namespace Tern.Tests;

public class VirtualCameraTests : EngineTest
{
    private readonly Transform m_Runner;
    private readonly Camera m_Camera;
    private readonly VirtualCamera m_Behind;

    public VirtualCameraTests()
    {
        m_Runner = new SceneObject("Runner").Transform;
        m_Camera = new SceneObject("Camera").Add<Camera>();
        m_Camera.Object.Add<CameraDirector>();
        m_Behind = View(new(0, 0, -10));
        Host.Step();
    }

    private Vector3 Eye => m_Camera.Transform.Position;

    [Fact]
    public void TheFirstViewIsACutAndLaterOnesBlendInAndOutWithoutAJump()
    {
        Near.Equal(new(0, 0, -10), Eye);

        VirtualCamera side = View(new(10, 0, 0));
        Host.Run(0.3f);
        // Halfway between (0, 0, -10) and (10, 0, 0) after 0.3 s, still turned towards the runner
        // at the origin.
        Near.Equal(new(5, 0, -5), Eye);
        Near.Equal(-Eye.Normalized, m_Camera.Transform.Forward);

        // Ends the view in the middle of its blend. The way back must start from the current
        // place, so one frame later the camera has moved less than 0.1.
        side.Object.Active = false;
        Host.Step();
        Near.Equal(new(5, 0, -5), Eye, 0.1f);
        Host.Run(0.6f);
        Near.Equal(new(0, 0, -10), Eye);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void DampingTrailsPerAxisAndAlikeAtAnyFrameRate(int frameRate)
    {
        Host.FrameSeconds = 1f / frameRate;
        // Only y is damped, so x follows the runner at once. After 0.5 s, one damping time, 1/e of
        // the distance in y is left, about 0.37, at 20 as at 144 frames a second.
        m_Behind.Damping = new(0, 0.5f, 0);
        m_Runner.Position = new(3, 1, 0);
        Host.Run(0.5f);

        Near.Equal(new(3, 1 - 1 / MathF.E, -10), Eye);
    }

    [Fact]
    public void AViewWhoseTargetIsDestroyedStaysWhereItWas()
    {
        m_Runner.Object.Destroy();
        Host.Step(3);

        Near.Equal(new(0, 0, -10), Eye);
    }

    private VirtualCamera View(Vector3 offset) =>
        new SceneObject("View").Add(new VirtualCamera { Target = m_Runner, Offset = offset });
}
