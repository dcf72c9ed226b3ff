/*
 * Checks when trigger contacts begin and end, and who hears of them. The constructor puts the same
 * thin gate into each test, spanning z 4.85 to 5.15; bodies move through it, start inside it or
 * jump over it, and a ContactLog on either side records the calls. A contact needs a body on at
 * least one side and layers that do not ignore each other, and is reported as one enter and one
 * exit.
 */
using System;
using System.Numerics;
using Tern.Physics;
using Xunit;

namespace Tern.Tests;

public class TriggerTests : PhysicsTest
{
    private readonly BoxCollider m_Gate;

    public TriggerTests() => m_Gate = Box("gate", new(0, 1, 5), new(4, 4, 0.3f), isTrigger: true);

    [Fact]
    public void AKinematicRacerAndAStaticTriggerEachGetOneEnterAndOneExit()
    {
        RigidBody racer = Racer(Vector3.Zero);
        ContactLog racerLog = Watch(racer), gateLog = Watch(m_Gate);

        while (racer.Transform.Position.Z < 10)
        {
            racer.Transform.Position += Vector3.Forward * 0.07f;
            Host.Step();
        }

        Assert.Equal(["enter gate", "exit gate"], racerLog.Calls);
        Assert.Equal(["enter racer", "exit racer"], gateLog.Calls);
    }

    /// <summary>
    /// At 0.02 s per step the ball covers 0.7 or 4 per step, against a gate 0.3 thick. At speed 200
    /// a start of 0 jumps from 4 to 8 across the gate, while a start of 0.9 ends its first step
    /// inside it.
    /// </summary>
    [Theory]
    [InlineData(35f)]
    [InlineData(200f)]
    public void AFastProjectileNeverSkipsAThinTrigger(float speed)
    {
        for (float start = 0; start < 1; start += 0.05f)
        {
            RigidBody ball = Ball(new(0, 1, start), new(0, 0, speed), radius: 0.05f);
            ContactLog log = Watch(ball);
            StepWorld(20);

            Assert.Equal(["enter gate", "exit gate"], log.Calls);
            Assert.Equal(speed, ball.Velocity.Z);
            ball.Object.DestroyNow();
        }
    }

    [Fact]
    public void TriggersCrossedInOneStepAreEnteredNearestFirstUntilTheProjectileIsSwitchedOff()
    {
        // One step takes the ball from 3 to 7, through all three triggers. They are created in the
        // order gate, far, near, so the expected order can come only from distance along the path.
        Box("far", new(0, 1, 6), new(4, 4, 0.3f), isTrigger: true);
        Box("near", new(0, 1, 4), new(4, 4, 0.3f), isTrigger: true);
        RigidBody ball = Ball(new(0, 1, 3), new(0, 0, 200));
        ContactLog log = Watch(ball);
        // Stays active on "near" and switches the ball off on the gate, after which neither "far"
        // nor an exit may be reported.
        log.Entered = other => ball.Object.Active = other != m_Gate;

        StepWorld(3);

        Assert.Equal(["enter near", "enter gate"], log.Calls);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void AContactEndsOnceWhenTheOtherColliderGoes(string how)
    {
        ContactLog log = Watch(Racer(new(0, 0, 5)));
        Host.Step(3);

        if (how == "deactivated")
            m_Gate.Object.Active = false;
        else if (how == "disabled")
            m_Gate.Enabled = false;
        else
            m_Gate.Object.Destroy();
        // Destroy is carried out at the end of a frame, so more than one frame is needed; the
        // extra ones would also reveal a repeated exit.
        Host.Step(3);

        Assert.Equal(["enter gate", "exit gate"], log.Calls);
    }

    [Fact]
    public void ATriggerThatComesBackIsEnteredAgain()
    {
        ContactLog log = Watch(Racer(new(0, 0, 5)));
        Host.Step();
        // Off and on again between two frames: no step sees the gate absent, yet the old contact
        // must end and a new one begin.
        m_Gate.Object.Active = false;
        m_Gate.Object.Active = true;
        Host.Step(2);

        Assert.Equal(["enter gate", "exit gate", "enter gate"], log.Calls);
    }

    [Fact]
    public void ACallbackThatDestroysOrThrowsLeavesTheOtherContactsAlone()
    {
        // The racers stand 1.5 apart, wider than their diameter of 1, so each touches just the
        // gate. The first callback throws and the second destroys its own object while contacts
        // are being reported.
        Watch(Racer(new(-1.5f, 0, 5))).Entered = _ => throw new InvalidOperationException();
        ContactLog doomed = Watch(Racer(new(0, 0, 5)));
        doomed.Entered = _ => doomed.Object.DestroyNow();
        ContactLog last = Watch(Racer(new(1.5f, 0, 5)));

        Host.Step(3);

        Assert.Equal(["enter gate"], last.Calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeExceptions()));
    }

    [Fact]
    public void ABodyHearsOfItsChildrensContactsButNotOfItsOwnParts()
    {
        RigidBody racer = Racer(new(0, 0, 3));
        // The pole reaches from z 0.5 to 5.5 and so into the gate, while the racer's capsule ends
        // at 3.5. It also overlaps that capsule, which must not be reported.
        new SceneObject("pole", racer.Transform).Add(new BoxCollider { Size = new(0.2f, 0.2f, 5), IsTrigger = true });
        ContactLog log = Watch(racer);

        Host.Step(2);

        Assert.Equal(["enter gate"], log.Calls);
    }

    [Fact]
    public void IgnoredLayersAndCollidersWithoutABodyGoUnnoticed()
    {
        ContactLog log = Watch(m_Gate);
        int ghosts = Layers.Define("Ghost");
        CollisionMatrix.Ignore(ghosts, Layers.Default);
        Racer(new(0, 0, 5)).Object.Layer = ghosts;
        Box("scenery", new(0, 1, 5), Vector3.One);
        Host.Step(2);
        Assert.Empty(log.Calls);

        // The layers are named in the opposite order from before, so the setting must hold for the
        // pair whichever comes first.
        CollisionMatrix.Ignore(Layers.Default, ghosts, ignore: false);
        Host.Step(2);
        Assert.Equal(["enter racer"], log.Calls);
    }

    [Fact]
    public void ABodyThatIsPutElsewhereTouchesNothingOnTheWay()
    {
        ContactLog log = Watch(m_Gate);
        RigidBody ball = Ball(new(0, 1, 0), Vector3.Forward);
        Host.Step(2);
        // A written position is a jump, not travel: sweeping from 0 to 10 would enter the gate at
        // 5.
        ball.Transform.Position = new(0, 1, 10);
        Host.Step(2);

        Assert.Empty(log.Calls);
        Assert.InRange(ball.Transform.Position.Z, 10, 10.1f);
    }
}
