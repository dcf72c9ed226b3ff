/*
 * Checks where rays meet colliders and which collider they report. The rays run along +Z, and the
 * expected distances come from the geometry of unit shapes scaled by 2. No test steps the world: a
 * change to a transform, size or active state has to be seen by the very next ray.
 */
using System;
using System.Numerics;
using Kestrow.Testing;
using Tern.Physics;
using Xunit;

namespace Tern.Tests;

public class RaycastTests : PhysicsTest
{
    private static readonly Ray s_Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Scaled by 2, the box has a half-width of 1, so the ray enters at 9; turned by 45 degrees,
    /// its edge points at the ray and 10 - 1.414 = 8.586. A sphere of radius 1 that is 0.6 off the
    /// ray is entered at 10 - 0.8 = 9.2. The capsule gives 9 on its straight side and 9.2 on its
    /// rounded end, whose centre is 1 from the middle.
    /// </summary>
    [Theory]
    [InlineData(typeof(BoxCollider), 0f, 0f, 9f)]
    [InlineData(typeof(BoxCollider), 0f, 45f, 8.586f)]
    [InlineData(typeof(SphereCollider), 0.6f, 0f, 9.2f)]
    [InlineData(typeof(CapsuleCollider), 0.9f, 0f, 9f)]
    [InlineData(typeof(CapsuleCollider), 1.6f, 0f, 9.2f)]
    public void ARayEntersAScaledAndTurnedShapeAtItsSurface(Type shape, float height, float yaw, float distance)
    {
        SceneObject target = Place("target", new(0, height, 10));
        target.Add((Collider)Activator.CreateInstance(shape)!);
        (target.Transform.LocalScale, target.Transform.Euler) = (new Vector3(2), new Vector3(0, yaw, 0));

        Assert.True(PhysicsWorld.Main.Raycast(s_Ahead, out RaycastHit hit));
        Near.Equal(new(0, 0, distance), hit.Point, 0.005f);
        Assert.True(hit.Normal.Z < -0.7f);
        // The widest shape, the turned box, reaches 1.414 sideways, so a ray at 1.5 passes them
        // all.
        Assert.False(PhysicsWorld.Main.Raycast(new Ray(new(1.5f, 0, 0), Vector3.Forward), out _));
    }

    [Fact]
    public void ARayFindsTheNearestColliderOfItsLayersAndReachButNotTheOneItStartsIn()
    {
        Box("wall", new(0, 0, 10), Vector3.One).Object.Layer = Layers.Define("Wall");
        BoxCollider trigger = Box("trigger", new(0, 0, 5), Vector3.One, isTrigger: true);
        // Shifted down by 1, the capsule's centre lies on the ray's origin, so this ray starts
        // inside it.
        Racer(Vector3.Down);

        Assert.Equal("trigger", FirstHit());
        Assert.Equal("wall", FirstHit(mask: Layers.Mask("Wall")));
        // The trigger's near face is at 4.5, just out of reach.
        Assert.Null(FirstHit(reach: 4.4f));

        trigger.Transform.Position = new(3, 0, 5);
        Assert.Equal("wall", FirstHit());
        // Centred at x = 3, a width of 7 reaches back to -0.5 and crosses the ray again.
        trigger.Size = new(7, 1, 1);
        Assert.Equal("trigger", FirstHit());
        trigger.Object.Active = false;
        Assert.Equal("wall", FirstHit());
    }

    [Fact]
    public void AColliderFollowsEveryMoveOfItsParent()
    {
        Transform parent = Place("parent", Vector3.Zero).Transform;
        Box("box", new(0, 0, 5), Vector3.One).Transform.SetParent(parent);

        // Going back and forth twice shows that a second move is noticed as well as the first.
        foreach (float x in new[] { 3f, 0f, 3f, 0f })
        {
            parent.Position = new(x, 0, 0);
            Assert.Equal(x == 0 ? "box" : null, FirstHit());
        }
    }

    /// <summary>
    /// Returns the name of the nearest collider hit, or null if there is none.
    /// </summary>
    private static string? FirstHit(float reach = float.PositiveInfinity, int mask = Layers.All) =>
        PhysicsWorld.Main.Raycast(s_Ahead, out RaycastHit hit, reach, mask) ? hit.Collider.Name : null;
}
