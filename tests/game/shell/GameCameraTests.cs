/*
 * Checks how the gameplay camera fits the screen, follows a target, zooms and shakes, and how the
 * studio camera loads and shows models. Rig builds a camera under a moving parent and returns the
 * manager, so following shows in the rig's position and shaking in the camera's local position.
 * WidestSwing measures the shake by running frames itself, so each call also moves time on by a
 * second.
 */
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class GameCameraTests : EngineTest
{
    /// <summary>
    /// Lies away from the origin, so that a return home cannot be mistaken for a reset to zero.
    /// </summary>
    private static readonly Vector3 s_Home = new(10, 0, 0);

    /// <summary>
    /// The size grows only above a height of 1920 at this width: 4 * 2400 / 1920 = 5, while lower
    /// screens keep 4.
    /// </summary>
    [Theory]
    [InlineData(2400, 5)]
    [InlineData(1920, 4)]
    [InlineData(1080, 4)]
    public void OnlyATallScreenSeesMoreHeightAndAZoomStartsFromTheBaseSize(int screenHeight, float size)
    {
        var rig = Rig();
        Screen.Resize(1080, screenHeight);
        rig.AdjustCamSize();
        Near.Equal(new Vector2(2 * size * 1080 / screenHeight, 2 * size), rig.GetScreenRect().Size, 0.01f);
        Near.Equal(s_Home.XY, rig.GetScreenRect().Center);

        rig.SmoothCam(sizeRate: 2, duration: 0.5f);
        Host.Run(0.6f);
        // The zoom doubles the base size of 4, not the adjusted size, so even the tall screen ends
        // at 8 and not 10.
        Assert.Equal(8, rig.gameplayCamera!.OrthographicSize);
    }

    [Fact]
    public void TheRigFollowsOnAnArcWhileItHasALiveTargetAndIsSwitchedOn()
    {
        var rig = Rig();
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(0, -0.5f, 22);
        rig.AddCamTarget(target);
        Host.Step();
        // A target alone moves nothing until following is switched on.
        Assert.Equal(s_Home, rig.camPosition);

        rig.SetFollowState(true);
        rig.m_SmoothSpeed = 30;
        Host.Step();
        // A speed of 30 over a frame of 1/60 second covers half the way. The direction turns
        // halfway from X to Z and the distance becomes 15, midway between 10 and 20; a straight
        // line would cut inside this arc.
        Near.Equal(new Vector3(1, 0, 1).Normalized * 15, rig.camPosition);
        rig.m_SmoothSpeed = 100;
        Host.Step();
        // 100/60 is more than the whole way, so the rig stops at its goal without overshooting.
        // The goal is 2 behind the target and 0.5 above it.
        Assert.Equal(new Vector3(0, 0, 20), rig.camPosition);

        target.Object.DestroyNow();
        rig.ResetCam();
        // This frame would pull the rig away from home again if it still followed the dead target.
        Host.Step();
        Assert.Equal(s_Home, rig.camPosition);
    }

    [Fact]
    public void ThereIsOneLastingShakeAndAJoltEndsByItself()
    {
        var rig = Rig();
        rig.StartShakeCam(magn: 1, rough: 5, fadeInTime: 0.1f);
        Assert.InRange(WidestSwing(rig), 0.03f, 0.15f);
        rig.StopShakeCam(0);
        Assert.Equal(0, WidestSwing(rig));

        rig.StartShakeCam(magn: 10, rough: 1, fadeInTime: 0);
        rig.StartShakeCam(magn: 10, rough: 1, fadeInTime: 0);
        // The range is ten times that of magnitude 1, as for a single shake, although it was
        // started twice.
        Assert.InRange(WidestSwing(rig), 0.3f, 1.5f);
        rig.StopShakeCam(0);
        rig.CleanCam();
        Assert.Equal(0, WidestSwing(rig));

        rig.ShakeExtraOnce(magn: 1, rough: 5, fadeTime: 0.3f);
        Assert.InRange(WidestSwing(rig), 0.01f, 0.15f);
        // Nobody stops the jolt. The first measurement spans its 0.3 seconds, so the second must
        // find the camera still.
        Assert.Equal(0, WidestSwing(rig));
    }

    [Fact]
    public void ManagersCreatedOnDemandDoWithoutACamera()
    {
        // No rig is built here, so S has to supply managers that have no camera. The calls must
        // pass, and the getters below give empty results.
        GameCamMgr.S.SmoothCam(2, 1);
        GameCamMgr.S.StartShakeCam(1, 1, 1);
        GameCamMgr.S.ShakeExtraOnce(1, 1, 1);
        RenderCamMgr.S.ReleaseRes("Resources/Clown");
        Host.Step();

        Assert.Equal(default, GameCamMgr.S.GetScreenRect());
        Assert.Null(RenderCamMgr.S.GetRenderSprite());
    }

    [Fact]
    public void TheStudioLoadsModelsUnderItsRootAndShowsItsLivePicture()
    {
        BuiltInResources.Register("Clown", () => new SceneObject("Clown"));
        var studio = new SceneObject("Studio");
        var camera = studio.Add(new Camera { TargetTexture = new RenderTexture(64, 32) });
        studio.Add(new RenderCamMgr { renderCam = camera, transFreaksRoot = studio.Transform });

        var clown = RenderCamMgr.S.LoadFreak("Resources/Clown")!;
        RenderCamMgr.S.ReleaseRes("Resources/Clown");
        Host.Step();
        // Releasing the resource must not take the loaded model with it; the frame before this
        // check lets a delayed destruction show.
        Assert.True(clown.IsAlive());
        Assert.Equal(("Resources/Clown", studio.Transform), (clown.Name, clown.Transform.Parent));
        Assert.Null(RenderCamMgr.S.LoadFreak("Resources/Nobody"));
        Assert.Same(camera.TargetTexture, RenderCamMgr.S.GetRenderSprite()!.Texture);
    }

    private static GameCamMgr Rig()
    {
        var rig = new SceneObject("Rig");
        rig.Transform.Position = s_Home;
        var camera = new SceneObject("Camera", rig.Transform).Add<Camera>();
        (camera.Orthographic, camera.OrthographicSize) = (true, 4);
        camera.Object.Add<CameraShaker>();
        // Position and size are set before the manager is added; the tests count from these as
        // home and base size.
        rig.Add(new GameCamMgr { m_Cam = camera });
        return GameCamMgr.S;
    }

    private float WidestSwing(GameCamMgr rig)
    {
        float widest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Host.Step();
            // The camera rests at local zero under the rig, so its distance from there is the
            // swing.
            widest = float.Max(widest, rig.gameplayCamera!.Transform.LocalPosition.Length());
        }
        return widest;
    }
}
