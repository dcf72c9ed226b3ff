/*
 * Checks small scene props one by one: doors, breakables, bitmap labels, animals, crowds and
 * moving decorations. Each test builds its prop from bare scene objects, runs frames and reads the
 * resulting transforms, colours or animator values. Door and Ball make the trigger door and the
 * tagged bodies that enter it. Several props choose at random, so their tests check ranges over
 * many samples or long waits.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Animation;
using Tern.Physics;
using Tern.UI;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class PropTests : EngineTest
{
    [Fact]
    public void ADoorIsOpenUntilItsLastVisitorHasLeft()
    {
        var door = Door(DoorAxis.Z);
        var crate = Ball(Vector3.Zero, "Crate");
        // The crate is inside the trigger but its tag opens nothing, so the leaves stay at 1. For
        // the dog and the player they slide out by 2, to 3.
        AssertLeavesAt(1);

        RigidBody[] visitors = [Ball(Vector3.Zero, "Dog"), Ball(Vector3.Zero, "Player")];
        AssertLeavesAt(3);
        // The player is still inside after the dog has gone, so the door must stay open.
        crate.Transform.Position = visitors[0].Transform.Position = Vector3.Up * 50;
        AssertLeavesAt(3);
        // A visitor destroyed inside the trigger has to count as having left, or the door would
        // stay open for good.
        visitors[1].Object.Destroy();
        AssertLeavesAt(1);

        void AssertLeavesAt(float z)
        {
            // Long enough for the leaves to finish sliding before they are measured.
            Host.Run(0.35f);
            Assert.Equal([Vector3.Forward * z, Vector3.Back * z], door.Children.Select(leaf => leaf.LocalPosition));
        }
    }

    [Fact]
    public void ADoorWithoutTwoLeavesSaysSoAndLetsVisitorsThrough()
    {
        var door = new SceneObject("Gate");
        var leaf = new SceneObject("Leaf", door.Transform).Transform;
        door.Add(new BoxCollider { IsTrigger = true });
        door.Add(new DoorScript { m_offsetAxis = DoorAxis.Z, m_offsetvalue = 2 });
        var dog = Ball(Vector3.Zero, "Dog");
        Host.Run(0.35f);
        dog.Object.Destroy();
        Host.Run(0.35f);

        Assert.Equal(Vector3.Zero, leaf.LocalPosition);
        // One visitor enters and leaves, yet the complaint may appear only once.
        Assert.Equal(["DoorScript: Gate has no two leaves"], Logged(Severity.Error));
    }

    [Fact]
    public void ADoorRejectsAnUnknownAxis()
    {
        Door((DoorAxis)3);
        // The exception is raised inside the engine, which collects it, so it is taken from there
        // and not caught around Door.
        Assert.IsType<System.ArgumentOutOfRangeException>(Assert.Single(TakeExceptions()));
    }

    /// <summary>
    /// The limit itself breaks the vase: 2 is enough and 1.99 is not.
    /// </summary>
    [Theory]
    [InlineData(1.99f, false)]
    [InlineData(2, true)]
    public void AFastEnoughHitBlowsAPropIntoItsPieces(float speed, bool breaks)
    {
        var pieces = SceneObject.BuildTemplate(() => new SceneObject("Pieces"));
        var shard = new SceneObject("Shard", pieces.Transform).Add(new RigidBody { UseGravity = false });
        // With the vase at 2 this puts the shard at 2.5, which is 1 from a hit at 1.5.
        shard.Transform.LocalPosition = Vector3.Right * 0.5f;
        var vase = new SceneObject("Vase");
        vase.Transform.Position = Vector3.Right * 2;
        vase.Add<BoxCollider>();
        vase.Add(new Breakable { _replacement = pieces });

        var ball = Ball(Vector3.Zero, "Ball");
        (ball.IsKinematic, ball.Velocity) = (false, Vector3.Right * speed);
        Host.Run(1);

        // The broken vase is switched off and not destroyed, so it can still be asked.
        Assert.Equal(!breaks, vase.Active);
        // An unbroken vase leaves no pieces; the null then falls back to zero velocity below.
        var flying = SceneObject.Find("Pieces(Clone)/Shard")?.Require<RigidBody>();

        // A force of 200 for one step, half of which is left 1 from the hit.
        Near.Equal(Vector3.Right * (breaks ? 2 : 0), flying?.Velocity ?? default, 0.1f);
    }

    /// <summary>
    /// A font with a line height of 16 shown at size 32 is scaled by 32 / 16 = 2. A line height of
    /// 0 means no fixed size and must give 1, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(16, 2)]
    [InlineData(0, 1)]
    public void OnlyAFontOfFixedSizeIsScaled(int lineHeight, float scale)
    {
        var font = new Font { LineHeight = lineHeight };
        var label = UIRect.Create("Score", null).Object.Add(new Label { FontSize = 32, Font = font });
        label.Object.Add<BitmapFontScaling>();
        Host.Step();
        Assert.Equal(new Vector3(scale), label.Transform.LocalScale);
    }

    [Fact]
    public void AnAnimalStartsToPlayAfterASecondAndThenTakesTurns()
    {
        var animator = new SceneObject("Dog").Add<Animator>();
        animator.Object.Add<RandomAnimalPos>();
        int isPlay = Animator.Hash("isPlay"), isStay = Animator.Hash("isStay");
        RunUntil(() => animator.GetBool(isPlay));
        // The tolerance allows for about two frames around the full second.
        Assert.Equal(1, GameTime.Now, 0.04f);

        foreach (bool plays in new[] { false, true, false })
        {
            float since = GameTime.Now;
            RunUntil(() => animator.GetBool(isPlay) == plays);
            // Each turn lasts 4 to 6 seconds; the extra 0.02 covers the frame in which the change
            // is noticed.
            Assert.InRange(GameTime.Now - since, 4, 6.02f);
            Assert.Equal(!plays, animator.GetBool(isStay));
        }
    }

    [Fact]
    public void ACrowdShowsAllFourPoses()
    {
        // If the four poses are equally likely, 40 fans miss one of them only about 4 times in
        // 100,000 runs.
        List<Animator> crowd = [.. Enumerable.Range(0, 40).Select(_ => new SceneObject("Fan").Add<Animator>())];
        crowd.ForEach(fan => fan.Object.Add(new SeePlayer { animator = fan }));
        Host.Step();
        Assert.Equal([0, 1, 2, 3], crowd.Select(fan => fan.GetInt(Animator.Hash("State"))).Distinct().Order());
    }

    [Fact]
    public void DecorationsSpinBobAndBreathe()
    {
        var wheel = new SceneObject("Wheel").Add(new Rotator { _rot = new Vector3(0, 30, 0) }).Transform;
        var buoy = new SceneObject("Buoy").Add<SimpleMoveScripts>().Transform;
        var glow = UIRect.Create("Glow", null).Object.Add<Image>();
        glow.Object.Add<Breath>();
        buoy.Position = Vector3.Up;

        // Sampled at whole seconds, the buoy is at 1 twice and then alternates between 1.2 and 1,
        // while the glow alternates between 0 and 1.
        foreach (var (second, height, alpha) in new[] { (1, 1, 0), (2, 1, 1), (3, 1.2f, 0), (4, 1, 1), (5, 1.2f, 0) })
        {
            Host.Step(60);
            Assert.Equal(30 * second, wheel.Euler.Y, 0.1f);
            Assert.Equal(height, buoy.Position.Y, 0.01f);
            Assert.Equal(alpha, glow.Color.A, 0.04f);
        }
    }

    [Fact]
    public void APinwheelTurnsClockwiseByOneToFiveDegreesAFrame()
    {
        var pinwheel = new SceneObject("Pinwheel").Add<AutoRotate>().Transform;
        List<float> turns = [];
        for (int frame = 0; frame < 200; frame++)
        {
            float before = pinwheel.Euler.Z;
            Host.Step();
            // AngleBetween copes with the wrap at 0 and 360. Clockwise turns lower Z, so the sign
            // is flipped to make them positive.
            turns.Add(-Maths.AngleBetween(before, pinwheel.Euler.Z));
        }

        Assert.Equal(1, turns.Min(), 0.01f);
        Assert.InRange(turns.Max(), 3, 5.01f);
    }

    private static Transform Door(DoorAxis axis)
    {
        var door = new SceneObject("Door");
        // The leaves are made in the order in which the door test compares them, and before
        // DoorScript is added.
        new SceneObject("Left", door.Transform).Transform.LocalPosition = Vector3.Forward;
        new SceneObject("Right", door.Transform).Transform.LocalPosition = Vector3.Back;
        door.Add(new BoxCollider { IsTrigger = true });
        return door.Add(new DoorScript { m_offsetAxis = axis, m_offsetvalue = 2 }).Transform;
    }

    private static RigidBody Ball(Vector3 position, string tag)
    {
        var ball = new SceneObject(tag) { Tag = tag };
        ball.Transform.Position = position;
        ball.Add(new SphereCollider { Radius = 0.5f });
        // Kinematic and without gravity, a ball stays where a test puts it; the breakable test
        // makes it dynamic to throw it.
        return ball.Add(new RigidBody { IsKinematic = true, UseGravity = false });
    }
}
