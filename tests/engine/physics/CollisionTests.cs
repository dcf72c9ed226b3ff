/*
 * Checks what solid colliders do to moving bodies: stopping, bouncing, sharing momentum, resting,
 * and ending a contact when the other side goes. Tests build a scene with the helpers of
 * PhysicsTest, advance it with StepWorld or Host.Run, then read back velocities, positions or the
 * calls a ContactLog recorded. Those that loop over start positions shift the ball through one
 * step's travel, so that the impact falls at different moments within a step, and destroy each
 * ball before placing the next.
 */
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Testing;
using Tern.Physics;
using Xunit;

namespace Tern.Tests;

public class CollisionTests : PhysicsTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastProjectileIsStoppedByAThinWallAndHitsItOnce(bool wallIsKinematic)
    {
        BoxCollider wall = Box("wall", new(0, 0, 5), new(10, 10, 0.3f));
        if (wallIsKinematic)
            wall.Object.Add(new RigidBody { IsKinematic = true });

        // At 35 per second and 0.02 s per step the ball covers 0.7 a step, so the starts try each
        // phase of a step in 0.005 increments. Comparing end positions alone could miss a wall 0.3
        // thick.
        for (float start = 0; start < 0.7f; start += 0.005f)
        {
            RigidBody ball = Ball(new(0, 1, start), new(0, 0, 35));
            ContactLog log = Watch(ball);
            StepWorld(20);

            Assert.Single(log.Calls, "hit wall");
            // The wall's face is at 5 - 0.15 = 4.85, so a ball of radius 0.1 touches it with its
            // centre at 4.75.
            Assert.InRange(ball.Transform.Position.Z, 4.3f, 4.8f);
            Near.Equal(Vector3.Back, log.LastCollision.Normal, 0.05f);
            Assert.Equal(4.85f, log.LastCollision.Point.Z, 0.05f);
            // Relative velocity is the other side's minus the ball's own: 0 - 35.
            Assert.Equal(-35, log.LastCollision.RelativeVelocity.Z, 0.1f);
            ball.Object.DestroyNow();
        }
    }

    /// <summary>
    /// The radii add up to 0.5 + 0.1 = 0.6, so a target 0.7 aside is missed and one 0.5 aside is
    /// grazed.
    /// </summary>
    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0f, true)]
    public void AFastProjectileHitsABallOnlyIfItsWayTouchesIt(float aside, bool hits)
    {
        Place("target", new(aside, 0, 5)).Add<SphereCollider>();
        for (float start = 0; start < 0.7f; start += 0.05f)
        {
            RigidBody ball = Ball(new(0, 0, start), new(0, 0, 35));
            ball.UseGravity = false;
            ContactLog log = Watch(ball);
            StepWorld(20);

            Assert.Equal(hits, log.Calls.Contains("hit target"));
            Assert.Equal(hits, Vector3.Distance(ball.Velocity, new(0, 0, 35)) > 0.01f);
            ball.Object.DestroyNow();
        }
    }

    [Fact]
    public void ADroppedBallLandsOnceRestsAndFallsWhenTheFloorGoes()
    {
        BoxCollider floor = Floor();
        RigidBody ball = Ball(new(0, 3, 0), radius: 0.5f);
        ContactLog log = Watch(ball);

        Host.Run(3);
        Assert.Equal(["hit floor"], log.Calls);
        Near.Equal(new(0, 0.5f, 0), ball.Transform.Position, 0.03f);

        floor.Object.Destroy();
        // Destroy takes effect at the end of a frame, which StepWorld alone would not reach.
        Host.Run(1);
        Assert.Equal(["hit floor", "leave floor"], log.Calls);
        Assert.True(ball.Transform.Position.Y < -3);
    }

    [Fact]
    public void ABouncyBallReboundsWithItsShareOfTheSpeed()
    {
        Floor();
        for (float height = 1; height < 1.2f; height += 0.02f)
        {
            RigidBody ball = Ball(new(0, height, 0), new(0, -10, 0));
            (ball.UseGravity, ball.Bounciness) = (false, 0.5f);
            StepWorld(15);

            Assert.Equal(5, ball.Velocity.Y, 0.5f);
            ball.Object.DestroyNow();
        }
    }

    [Fact]
    public void TwoBodiesThatMeetKeepTheirMomentum()
    {
        RigidBody light = Ball(Vector3.Zero, new(0, 0, 20), 0.5f), heavy = Ball(new(0, 0, 3), radius: 0.5f);
        (light.UseGravity, heavy.UseGravity, heavy.Mass) = (false, false, 3);

        Host.Run(0.5f);

        Near.Equal(new(0, 0, 20), light.Velocity + 3 * heavy.Velocity, 0.05f);
        // Without bounce both end at one speed: 1 * 20 / (1 + 3) = 5.
        Assert.Equal(5, heavy.Velocity.Z, 0.5f);
    }

    [Fact]
    public void TheSameStartGivesTheSamePile()
    {
        List<Vector3> first = Pile();
        Restart();

        Assert.Equal(first, Pile());
        Assert.All(first, position => Assert.True(position.Y > 0.4f));

        static List<Vector3> Pile()
        {
            Floor();
            var balls = new List<RigidBody>();
            // Heights 1.1 apart keep balls of diameter 1 from overlapping at the start, while the
            // small sideways offsets make the pile topple.
            for (int i = 0; i < 8; i++)
                balls.Add(Ball(new(i % 3 * 0.2f, 1 + i * 1.1f, i % 2 * 0.3f), radius: 0.5f));
            StepWorld(150);
            return balls.ConvertAll(ball => ball.Transform.Position);
        }
    }

    [Fact]
    public void ASteadySceneStepsWithoutGarbage()
    {
        // The scene holds a resting contact, a ball falling beyond the floor's edge at x = 50, and
        // a racer standing inside a trigger.
        Floor();
        Ball(new(5, 0.5f, 0), radius: 0.5f);
        Ball(new(200, 0, 0), Vector3.Forward);
        Box("gate", Vector3.Up, Vector3.One, isTrigger: true);
        Watch(Racer(Vector3.Zero));

        Assert.Equal(0, Garbage.Of(() => StepWorld(100)));
    }
}
