/*
 * Gives the physics tests their common timing, builders and contact recorder. The constructor
 * makes a frame as long as a physics step, so Host.Step and StepWorld advance the main world at
 * the same pace; a test may override this afterwards. Builders place a named object first and then
 * add its collider and, for moving things, its body. The names matter, since ContactLog writes
 * them into the strings that tests compare.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Testing;
using Tern.Physics;

namespace Tern.Tests;

/// <summary>Runs one physics step per frame, and builds the things that meet in it.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => Host.FrameSeconds = GameTime.FixedDelta;

    protected static SceneObject Place(string name, Vector3 position) =>
        new(name) { Transform = { Position = position } };

    protected static BoxCollider Box(string name, Vector3 position, Vector3 size, bool isTrigger = false) =>
        Place(name, position).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>A slab whose top is at height 0.</summary>
    protected static BoxCollider Floor() => Box("floor", new(0, -0.5f, 0), new(100, 1, 100));

    protected static RigidBody Ball(Vector3 position, Vector3 velocity = default, float radius = 0.1f)
    {
        SceneObject ball = Place("ball", position);
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add(new RigidBody { Velocity = velocity });
    }

    /// <summary>
    /// The capsule is 2 high and centred 1 above the object, so the given position is where its
    /// feet stand.
    /// </summary>
    protected static RigidBody Racer(Vector3 position)
    {
        SceneObject racer = Place("racer", position);
        racer.Add(new CapsuleCollider { Center = Vector3.Up });
        return racer.Add(new RigidBody { IsKinematic = true });
    }

    /// <summary>
    /// The log must sit on the object whose contacts it should hear, so pass the body, or the
    /// collider of an object that has no body.
    /// </summary>
    protected static ContactLog Watch(Component component) => component.Object.Add<ContactLog>();

    /// <summary>
    /// Steps the main world directly, without a frame: updates, routines and deferred destruction
    /// do not run in between.
    /// </summary>
    protected static void StepWorld(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            PhysicsWorld.Main.Step();
    }

    protected sealed class ContactLog : Component
    {
        public List<string> Calls { get; } = [];

        public Collision LastCollision { get; private set; }

        public Action<Collider>? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Calls.Add($"enter {other.Name}");
            // Called after the entry is recorded, so a callback that throws or destroys the object
            // still leaves its line in Calls.
            Entered?.Invoke(other);
        }

        protected override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Name}");

        protected override void OnCollisionEnter(Collision collision)
        {
            Calls.Add($"hit {collision.Other.Name}");
            LastCollision = collision;
        }

        protected override void OnCollisionExit(Collision collision) => Calls.Add($"leave {collision.Other.Name}");
    }
}
