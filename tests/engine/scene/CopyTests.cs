/*
 * Checks what copying a template carries over, using a component that has one member for each
 * case. References to transforms within the copied tree are redirected to the copy's own, those
 * outside it stay shared, and runtime state starts afresh. The values and the pose must be in
 * place before OnCreate runs on the copy.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Testing;
using Xunit;

namespace Tern.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void ReferencesInsideTheTreeAreRemappedAndOthersShared()
    {
        var outside = new SceneObject("outside").Transform;
        var template = SceneObject.BuildTemplate(() =>
        {
            var root = new SceneObject("Cart");
            var wheel = new SceneObject("Wheel", root.Transform).Transform;
            return root.Add(new Holder { Parts = [wheel, outside], Mount = new Mount { Point = wheel }, Speed = 3 });
        });
        // Sets a delegate and, through Drive, a Distance of 3, so that the copy's null and 0 below
        // prove these were left out.
        template.Clicked = () => { };
        template.Drive();

        var copy = template.Copy(new Vector3(1, 2, 3), Quaternion.Identity);

        var copiedWheel = copy.Transform.Find("Wheel");
        Assert.Equal("Cart(Clone)", copy.Name);
        Assert.Equal([copiedWheel!, outside], copy.Parts);
        Assert.Same(copiedWheel, copy.Mount.Point);
        // If the Mount object were shared instead of copied, redirecting its Point would have
        // changed the template too.
        Assert.Same(template.Transform.Find("Wheel"), template.Mount.Point);
        Assert.Equal((0, null), (copy.Distance, copy.Clicked));
        Assert.Equal((3, new Vector3(1, 2, 3)), copy.SeenAtCreate);
        // Building a template does not run OnCreate; only the copy comes to life.
        Assert.Null(template.SeenAtCreate);
    }

    private sealed class Holder : Component
    {
        public List<Transform> Parts = [];
        public Mount Mount = new();
        public Action? Clicked;

        public int Speed { get; set; }
        public int Distance { get; private set; }
        public (int, Vector3)? SeenAtCreate { get; private set; }

        public void Drive() => Distance += Speed;

        /// <summary>
        /// Records what is visible at creation, so a copy that filled in its values or position too
        /// late would show here.
        /// </summary>
        protected override void OnCreate() => SeenAtCreate = (Speed, Transform.Position);
    }

    /// <summary>
    /// Marks a plain class whose instances are duplicated with the component, which lets Point be
    /// redirected for each copy.
    /// </summary>
    [Copied]
    private sealed class Mount
    {
        public Transform? Point;
    }
}
