/*
 * Drives a cannon made of bare scene objects with simulated pointer and key input, and checks its
 * aim, force, preview line and arrows. The constructor wires a joystick, a projection and the
 * cannon together before each test. Input only takes effect as the host runs frames, so the tests
 * alternate input with stepping and then read the line's points or search the scene for arrows.
 */
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Ostrel;
using Tern;
using Tern.Graphics;
using Tern.Input;
using Tern.Physics;
using Tern.UI;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class CannonTests : EngineTest
{
    /// <summary>
    /// Drags are measured from this point, so only the offset from it matters to the expected
    /// forces and angles.
    /// </summary>
    private static readonly Vector2 s_Grip = new(300, 500);

    private readonly Transform m_Obstacles;
    private readonly LineRenderer m_Line;
    private readonly Cannon m_Cannon;

    public CannonTests()
    {
        // Stretched over the canvas so that a press at s_Grip lands on it.
        var stick = UIRect.Create("Joystick", Canvas.CreateRoot("Canvas").Transform).Stretch();
        stick.Object.Add<CanvasGroup>();
        var ring = UIRect.Create("Ring", stick);
        ring.SizeDelta = new Vector2(100);
        stick.Object.Add(new Joystick { ring = ring, dot = UIRect.Create("Dot", stick) }).Release(isRandom: false);

        m_Obstacles = new SceneObject("Obstacles").Transform;
        // The line starts disabled, so finding it enabled later proves that a pull switched it on.
        m_Line = new SceneObject("Line").Add(new LineRenderer { Enabled = false });
        var cannon = new SceneObject("Cannon");
        var pivot = new SceneObject("Pivot", cannon.Transform).Transform;
        var barrel = new SceneObject("Barrel", pivot).Transform;
        m_Cannon = cannon.Add(new Cannon
        {
            _projection = cannon.Add(new Projection { _line = m_Line, _obstaclesParent = m_Obstacles }),
            arrowItemPrefab = SceneObject.BuildTemplate(Arrow),
            _barrelPivot = pivot,
            barrel = barrel,
            _ballSpawn = new SceneObject("Muzzle", barrel).Transform,
            _leftWheel = new SceneObject("Left", cannon.Transform).Transform,
            _rightWheel = new SceneObject("Right", cannon.Transform).Transform,
        });
    }

    [Fact]
    public void APullAimsTheOtherWayAndTheArrowFliesAlongThePreview()
    {
        Host.Press(s_Grip);
        Host.MovePointer(s_Grip - new Vector2(200));
        Host.Run(1.5f);
        Assert.Equal((true, 100), (m_Line.Enabled, m_Line.Points.Count));
        Assert.Equal(120, m_Cannon._force, 0.01f);
        // A pull of 200 left and 200 down raises the barrel halfway between forward and up, which
        // is 45 degrees.
        Near.Equal(new Vector3(0, 1, 1).Normalized, m_Cannon.barrel.Forward);
        Assert.Empty(Scenes.FindAll<ArrowItem>());

        Host.Release();
        var arrow = Assert.Single(Scenes.FindAll<ArrowItem>()).Transform;
        // The arrow moves in whole frames and may pass the last preview point before the check,
        // hence the tolerance of 2 below.
        RunUntil(() => arrow.Position.Z >= m_Line.Points[^1].Z);
        Near.Equal(m_Line.Points[^1], arrow.Position, tolerance: 2);
        Assert.False(m_Line.Enabled);
        Near.Equal(Vector3.Forward, m_Cannon.barrel.Forward);
        // Nothing here destroys the arrow; the wait ends only if it goes by itself.
        RunUntil(() => !arrow.IsAlive());
    }

    [Fact]
    public void ThePreviewMeetsUnseenCopiesThatMoveAndEndWithTheObstacles()
    {
        var wall = new SceneObject("Wall", m_Obstacles);
        wall.Add(new BoxCollider { Size = new Vector3(10, 200, 1) });
        wall.Add<SpriteRenderer>();
        wall.Transform.Position = Vector3.Forward * 10;
        Host.Press(s_Grip);
        // The wall at 10 is 1 deep, so its near face is at 9.5. An arrow of radius 0.1 touches it
        // with its centre at 9.4.
        Assert.Equal(9.4f, Reach(), 0.3f);
        // Exactly one enabled sprite may exist and it must be the wall's own, so the copy that the
        // preview hits may not be drawn.
        Assert.Same(wall, Assert.Single(Scenes.FindAll<SpriteRenderer>(), sprite => sprite.Enabled).Object);

        wall.Transform.Position = Vector3.Forward * 20;
        Assert.Equal(19.4f, Reach(), 0.3f);
        wall.DestroyNow();
        // A copy left behind by the destroyed wall would still cut the line short at 19.4.
        Assert.Equal(200, Reach(), 0.3f);

        float Reach()
        {
            // The extra frame gives the copies time to follow their obstacles before the line is
            // read.
            Host.Step(2);
            return m_Line.Points.Max(point => point.Z);
        }
    }

    [Fact]
    public void ADestroyedCannonHearsNothingAndTakesItsSimulationAlong()
    {
        Host.Step();
        m_Cannon.Object.DestroyNow();
        // The line sits on an object of its own and outlives the cannon, so a listener left
        // registered could still switch it on.
        EventSystem.S.Send(Projection.TestLineEvent, true);
        Assert.False(m_Line.Enabled);

        Host.Drag(s_Grip, Vector2.Zero);
        Assert.Empty(Scenes.FindAll<ArrowItem>());
        Assert.Null(Scenes.Find("Simulation"));
    }

    [Fact]
    public void TheKeysTiltTurnAndFire()
    {
        Host.Draw = m_Cannon.HandleControls;
        Keyboard.QueuePress(Key.W);
        Keyboard.QueuePress(Key.D);
        Keyboard.QueuePress(Key.Space);
        Host.Step(60);

        // 60 frames are one second. 330 is -30 wrapped into 0 to 360, so the barrel tilts and
        // turns by 30 degrees in that time.
        Near.Equal(new Vector3(330, 30, 0), m_Cannon.barrel.Euler, 0.1f);
        Assert.Equal(45, m_Cannon._leftWheel.LocalEuler.X, 0.1f);
        // 315 is -45 wrapped, so the wheels roll in opposite directions while the cannon turns.
        Assert.Equal(315, m_Cannon._rightWheel.LocalEuler.X, 0.1f);
        Assert.Single(Scenes.FindAll<ArrowItem>());
    }

    [Fact]
    public void TheBarePointerSetsTheForceByItsDragAndResetsItOnFiring()
    {
        Joystick.I.Ban();
        Host.Draw = m_Cannon.HandleControlsTest;
        Host.Press(s_Grip);
        Host.MovePointer(s_Grip - new Vector2(10, 5));
        // Both parts of the drag count: the resting force of 100 less 10 and 5 gives 85.
        Assert.Equal(85, m_Cannon._force, 0.01f);
        Assert.True(m_Line.Enabled && m_Cannon.barrel.Forward.Y > 0);

        Host.Release();
        // The force is the launch speed itself, so the arrow must leave at 85 although the
        // cannon's own force is back at 100.
        Assert.Equal(85, Scenes.FindFirst<ArrowItem>()!._rb.Velocity.Length(), 0.01f);
        Assert.Equal((false, 100), (m_Line.Enabled, m_Cannon._force));
        Assert.Equal(Quaternion.Identity, m_Cannon.barrel.LocalRotation);
    }

    private static ArrowItem Arrow()
    {
        var arrow = new SceneObject("Arrow");
        arrow.Add(new SphereCollider { Radius = 0.1f });
        return arrow.Add(new ArrowItem { _rb = arrow.Add<RigidBody>() });
    }
}
