/*
 * Checks small visual components by their effect on a node, label, material or mesh after a known
 * number of frames. Each test puts a component into the canvas, steps the host by frames or
 * seconds and compares the result with a value worked out from the settings. The components do
 * their work in the frame update, so a step has to come between a change and its check; the mesh
 * test is the exception and calls Build itself.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class UIEffectTests : WidgetTest
{
    [Fact]
    public void APressStartsASwingThatDiesDownAndReportsOnce()
    {
        int finished = 0;
        var swing = Put(new Image()).Object.Add(new CircleRotateAnim { m_Target = Box(), m_RotateSpeed = 90 });
        swing.OnFinish = () => finished++;

        Host.Click(swing);
        // The second press falls into the running swing. It neither starts it over nor makes it
        // report twice.
        Host.Click(swing);
        Host.Run(1);
        Assert.Equal(35, swing.m_Target!.LocalEuler.Z, 1f);
        // The swing lasts between 4.4 and 4.6 seconds, counted from the first press: 1 + 3.4 is
        // too early, 0.2 more is enough.
        Host.Run(3.4f);
        Assert.Equal(0, finished);
        Host.Run(0.2f);
        Assert.Equal(1, finished);
        // Compares as angles, because a node a little short of straight can read as 359.8 instead
        // of -0.2.
        Assert.Equal(0, Maths.AngleBetween(0, swing.m_Target.LocalEuler.Z), 0.5f);
    }

    // Enabling puts the node straight; the next swing must start from there, not from the angle it was left at.
    [Fact]
    public void ASwingCutShortByADisableEndsStraightNextTime()
    {
        var swing = Put(new Image()).Object.Add(new CircleRotateAnim { m_Target = Box(), m_RotateSpeed = 90 });
        swing.StartAction();
        Host.Run(1);
        Assert.Equal(35, swing.m_Target!.LocalEuler.Z, 1f);

        swing.Enabled = false;
        swing.Enabled = true;
        swing.StartAction();
        // Five seconds outlast a whole swing, so the angle is the resting one.
        Host.Run(5);
        Assert.Equal(0, Maths.AngleBetween(0, swing.m_Target.LocalEuler.Z), 0.5f);
    }

    [Fact]
    public void ACloudDriftsAtThirtyAtLeastAndComesInAgainFromEitherEdge()
    {
        // The rect spans -20 to 20 across, which is the range checked for X. Y may leave the
        // rect's 0 to 30, down to -20 and up to 130.
        var cloud = Put(new CloudAnim { m_Rect = new Rect(-20, 0, 40, 30) }).Transform;
        HashSet<float> steps = [];

        for (int frame = 0; frame < 2000; frame++)
        {
            float before = cloud.LocalPosition.X;
            Host.Step();
            Assert.InRange(cloud.LocalPosition.X, -20, 20);
            Assert.InRange(cloud.LocalPosition.Y, -20, 130);
            // A frame that ends on an edge is left out, since its step is cut short or is a jump
            // to the other side. The others give the speed: 0.5 units in a frame of 1/60 second is
            // 30 a second.
            if (Math.Abs(cloud.LocalPosition.X) < 20)
                steps.Add(MathF.Round((cloud.LocalPosition.X - before) * 60));
        }

        // Both signs must turn up within the 2000 frames, so the cloud has drifted each way;
        // sorting makes it irrelevant which came first.
        Assert.Equal([-30, 30], steps.Order());
    }

    [Fact]
    public void ANumberRollsInEqualStepsAndANewTargetOnlyMovesItsEnd()
    {
        var (number, label) = NewNumber();

        number.SetTargetValue(1000, 1);
        Host.Step(2);
        // 1000 over 60 frames is 16 a frame in whole numbers, so two frames show 32.
        Assert.Equal("$32", label.Text);

        // Neither the step of 16 nor the end time changes: the next frame shows 48, and the roll
        // ends with its first second, at the new target, not after 9 seconds.
        number.SetTargetValue(5000, 9);
        Host.Step();
        Assert.Equal("$48", label.Text);
        Host.Run(1);
        Assert.Equal("$5000", label.Text);
    }

    [Fact]
    public void ARollStandsStillInAPauseAndEndsInAFrameLongerThanItself()
    {
        var (number, label) = NewNumber();
        // The largest long makes any overflow or lost digit show in the text. A frame of no length
        // moves nothing, and one of 0.1 seconds passes the whole 0.05 and lands on the exact
        // target.
        number.SetTargetValue(long.MaxValue, 0.05f);

        Host.StepBy(0);
        Assert.Equal("$0", label.Text);
        Host.StepBy(0.1f);
        Assert.Equal($"${long.MaxValue}", label.Text);
    }

    /// <summary>
    /// Of three siblings the first gets 0.4 and the last 0.8; of ten the second gets 0.2 and the
    /// last 0.9. So the alpha depends on the count as well as on the index, and even the last one
    /// is not fully opaque.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0.4f)]
    [InlineData(3, 2, 0.8f)]
    [InlineData(10, 1, 0.2f)]
    [InlineData(10, 9, 0.9f)]
    public void EarlierSiblingsAreFainter(int siblings, int index, float alpha)
    {
        var parent = Box();
        // The siblings must all be there before the step, because their count enters the result.
        for (int i = 0; i < siblings; i++)
            Put(new Image(), parent).Object.Add<AlphaGradient>();
        Host.Step();

        Assert.Equal(alpha, parent.Children[index].Require<Image>().Alpha, 1e-4f);
    }

    [Fact]
    public void MasksGiveTheirParticlesTheirOwnBoundsAlthoughTheMaterialWasShared()
    {
        var shared = new Material { Shader = ShaderKind.ParticleClip };
        var (left, right) = (MaskedAt(-100), MaskedAt(200));
        Host.Step(2);

        // The bounds are in world units, 100 canvas units to one. The left mask is 200 by 100
        // around (-100, -50), so it runs from (-200, -100) to (0, 0), which gives (-2, -1) and (0,
        // 0). With one material for both, one mask's corners would overwrite the other's.
        Near.Equal(new Vector2(-2, -1), Corner(left, "_Min"));
        Near.Equal(Vector2.Zero, Corner(left, "_Max"));
        Near.Equal(new Vector2(3, 0), Corner(right, "_Max"));

        Renderer MaskedAt(float x) => Put(
            new ParticleEmitter { Material = shared }, Box(200, 100, x: x, y: -50).Object.Add<EffectMask>().Transform);

        static Vector2 Corner(Renderer particles, string name) =>
            new(particles.Material!.GetFloat(name + "X"), particles.Material.GetFloat(name + "Y"));
    }

    // Both masks write to the one material of the particles under them, which each frame the inner one sets last.
    [Fact]
    public void NestedMasksShareTheOneMaterialOfTheirParticles()
    {
        var outer = Box(400, 200, y: -50).Object.Add<EffectMask>();
        var inner = Box(200, 100, outer.Transform, y: 0).Object.Add<EffectMask>();
        var particles = Put(new ParticleEmitter { Material = new Material { Shader = ShaderKind.ParticleClip } },
            inner.Transform);
        Host.Step();
        // Read after the first step, in which the particles get a material of their own; later
        // frames must keep that one and not make another.
        var material = particles.Material;

        Host.Step(5);
        Assert.Same(material, particles.Material);

        // One on an object that is no UI element confines nothing.
        new SceneObject("Plain").Add<EffectMask>();
        // The step is the check: it has to pass without an exception.
        Host.Step();
    }

    [Fact]
    public void FourPointsBendAPictureAndThreeLeaveItAlone()
    {
        Vector3[] points = [new(0, 0, 0), new(5, 20, 0), new(15, 20, 0), new(30, 0, 0)];
        var image = Put(new Image { Color = Color.Black });
        var bend = image.Object.Add(new UIMeshModify { m_BindPos = points[..3] });
        // Used for both builds. Exactly four vertices at the end show that the second build
        // replaces the first.
        var geometry = new Geometry();

        image.Build(geometry);
        Assert.Equal(new Vector3(-50, -50, 0), geometry.Vertices[0].Position);

        bend.m_BindPos = points;
        image.Build(geometry);
        // The points run from the bottom left clockwise to the bottom right. They replace the
        // corner positions, and the vertices come out white although the image is black.
        Assert.Equal(
            points.Zip([Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight])
                .Select(corner => new Vertex(corner.First, corner.Second, Color.White)),
            geometry.Vertices.ToArray());
    }

    /// <summary>
    /// The label is on the object before the component that writes to it, and InitLabel gives the
    /// starting value and the prefix.
    /// </summary>
    private (NumberUpdateAnim Number, Label Label) NewNumber()
    {
        var label = Put(new Label());
        var number = label.Object.Add<NumberUpdateAnim>();
        number.InitLabel(0, "$");
        return (number, label);
    }
}
