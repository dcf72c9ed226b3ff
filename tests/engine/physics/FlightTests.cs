/*
 * Checks how bodies move when nothing, or only a floor, is in their way: forces, gravity,
 * explosions, being carried, and the position a frame shows between steps. The expected numbers
 * follow from a step of 0.02 s and a default mass of 1. StepWorld leaves a transform at the latest
 * step, whereas Host.Step runs whole frames that blend between steps, so the choice of call
 * decides which position a test reads.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern.Physics;
using Xunit;

namespace Tern.Tests;

public class FlightTests : PhysicsTest
{
    /// <summary>
    /// A Force is multiplied by the step and divided by the mass, 1000 * 0.02 / 0.5 = 40; an
    /// Impulse is only divided, 1000 / 100 = 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 1f, 20f)]
    [InlineData(ForceMode.Force, 0.5f, 40f)]
    [InlineData(ForceMode.Impulse, 100f, 10f)]
    public void AForceActsOnceAndGravityFromTheFirstStep(ForceMode mode, float mass, float speed)
    {
        RigidBody ball = Ball(Vector3.Zero);
        ball.Mass = mass;
        ball.AddForce(new(0, 0, 1000), mode);

        StepWorld(50);

        Near.Equal(new(0, -9.81f, speed), ball.Velocity);
        // Velocity is updated before position, so the fall sums 0.02 * 0.02 * (1 + 2 + ... + 50) =
        // 0.0004 * 1275 = 0.51 rather than the exact 0.5.
        Near.Equal(new(0, -9.81f * 0.51f, speed), ball.Transform.Position);
    }

    [Fact]
    public void AnExplosionPushesOutwardsAndFadesWithDistance()
    {
        RigidBody near = Ball(new(1, 0, 0)), far = Ball(new(0, 0, -3)), outside = Ball(new(5, 0, 0));
        foreach (RigidBody ball in new[] { near, far, outside })
            ball.AddExplosionForce(200, Vector3.Zero, 4);

        // The force fades linearly to zero at radius 4: 200 * (1 - 1/4) * 0.02 = 3 here, and 200 *
        // (1 - 3/4) * 0.02 = 1 at distance 3. It shows in the velocity at once, without a step.
        Near.Equal(new(3, 0, 0), near.Velocity);
        Near.Equal(new(0, 0, -1), far.Velocity);
        Near.Equal(Vector3.Zero, outside.Velocity);
    }

    [Fact]
    public void AHeldItemFollowsTheHandUntilItIsLetGo()
    {
        Transform hand = Place("hand", Vector3.Zero).Transform;
        RigidBody item = Ball(Vector3.Zero);
        item.IsKinematic = true;
        item.Transform.SetParent(hand);
        // A push on a kinematic body must be dropped, not stored: if it were kept, the item would
        // shoot upwards after its release and miss the final height of 0.
        item.AddForce(new(0, 1000, 0));
        hand.Position = new(0, 0, 7);
        Host.Step(5);
        Near.Equal(hand.Position, item.Transform.Position);

        (item.IsKinematic, item.UseGravity) = (false, false);
        item.Transform.SetParent(null);
        item.Velocity = Vector3.Right;
        StepWorld(50);
        Near.Equal(new(1, 0, 7), item.Transform.Position);
    }

    [Fact]
    public void AHandSteppedWorldPredictsTheRealFlightPointForPoint()
    {
        Scene trial = Scenes.Create("trial", ownPhysics: true);
        Floor();
        Floor().Object.MoveToScene(trial);
        RigidBody ghost = Throw();
        ghost.Object.MoveToScene(trial);
        // The main loop must leave the ghost where it is, because a scene with its own physics
        // moves only when its world is stepped by hand.
        Host.Run(1);
        Near.Equal(Vector3.Up, ghost.Transform.Position);

        var predicted = new List<Vector3>();
        for (int i = 0; i < 80; i++)
        {
            trial.Physics.Step();
            predicted.Add(ghost.Transform.Position);
        }

        // A frame shows the body between its last two steps, so here exactly one step behind.
        RigidBody real = Throw();
        Host.Step();
        foreach (Vector3 point in predicted)
        {
            Host.Step();
            Near.Equal(point, real.Transform.Position, 1e-5f);
        }

        // The lowest point is about the ball's radius of 0.1, which proves that the 80 steps
        // include the landing and not just free flight.
        Assert.InRange(predicted.Min(point => point.Y), 0.05f, 0.15f);

        static RigidBody Throw()
        {
            RigidBody ball = Ball(Vector3.Up);
            ball.AddForce(new(30, 250, 900));
            return ball;
        }
    }

    [Fact]
    public void ABodyMovesEvenlyAtAnyFrameRateAlsoWhileItIsTurned()
    {
        Host.FrameSeconds = 1f / 144;
        RigidBody arrow = Ball(Vector3.Zero, new(0, 0, 14.4f));
        Host.Step(5);

        // 14.4 / 144 gives 0.1 per frame, although a step spans almost three frames. Writing the
        // rotation must not pull the blended position to that of a step.
        for (int frame = 0; frame < 50; frame++)
        {
            float before = arrow.Transform.Position.Z;
            arrow.Transform.Rotation = Quaternion.Facing(arrow.Velocity);
            Host.Step();
            Assert.Equal(0.1f, arrow.Transform.Position.Z - before, 1e-3f);
        }
    }
}
