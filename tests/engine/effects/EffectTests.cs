/*
 * Runs particle emitters and a line in front of a camera and checks particle counts, vertex
 * positions, removal and allocations. Emitter builds an effect from a style, optionally under a
 * parent, and Play and Stop on the parent reach its children. Host.Run moves the effects on, and
 * Drawing.Gather turns them into the geometry that is inspected.
 */
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern.Graphics;
using Xunit;

namespace Tern.Tests;

public class EffectTests : EngineTest
{
    /// <summary>
    /// The camera looks along +Z from 20 units back, so effects at the origin are in view.
    /// </summary>
    public EffectTests() => new SceneObject("Camera") { Transform = { Position = new(0, 0, -20) } }.Add<Camera>();

    [Fact]
    public void ABurstIsOneDrawCallFallsAndThenRemovesItself()
    {
        ParticleEmitter burst = Emitter(new() { Burst = 30, Gravity = 8, Size = (0.01f, 0.01f) });
        burst.RemoveWhenDone = true;
        burst.Play();
        Host.Run(0.5f);

        DrawList list = Drawing.Gather();
        Assert.Equal(1, list.Passes[0].Count);
        Assert.Equal(30 * 4, list.Geometry.Vertices.Length);
        // After 0.5 s under gravity 8 a particle has fallen 8 * 0.5² / 2 = 1 unit. The tolerance
        // leaves room for the corners of the small quads and for the frame steps.
        Assert.All(list.Geometry.Vertices.ToArray(), vertex => Near.Equal(Vector3.Down, vertex.Position, 0.06f));

        Host.Run(0.6f);
        Assert.False(burst.IsAlive());
    }

    [Fact]
    public void AnEffectThatRemovesItselfWaitsForItsLongerLivedParts()
    {
        ParticleEmitter ring = Emitter(new() { Burst = 1, Lifetime = (0.2f, 0.2f) });
        ring.RemoveWhenDone = true;
        // These particles keep the default lifetime and outlast the ring's 0.2 s, so the ring must
        // stay until they are gone, between 0.9 and 1.1 s.
        Emitter(new() { Burst = 5 }, ring.Transform);
        ring.Play();

        Host.Run(0.9f);
        Assert.True(ring.IsAlive());
        Host.Run(0.2f);
        Assert.False(ring.IsAlive());
    }

    [Fact]
    public void AStreamKeepsItsRateAndDiesOutAfterItsParentIsStopped()
    {
        ParticleEmitter parent = Emitter(new());
        ParticleEmitter stream = Emitter(new() { Rate = 20, Duration = 1, Prewarm = true }, parent.Transform);
        stream.Loop = true;
        parent.Play();
        // Prewarm fills the stream as soon as it is played: 20 particles a second that live about
        // one second make about 20.
        Assert.InRange(stream.ParticleCount, 18, 21);
        Host.Run(3.5f);
        Assert.InRange(stream.ParticleCount, 18, 21);

        parent.Stop();
        Host.Run(0.5f);
        // Nothing new was born for half a second, so about half of the 20 are left; after 1.1 s
        // there are none and the stream has ended.
        Assert.InRange(stream.ParticleCount, 8, 11);
        Host.Run(0.6f);
        Assert.False(stream.IsPlaying);
    }

    [Fact]
    public void ALoopingBurstStandsStillWhileTheGameIsPaused()
    {
        ParticleEmitter emitter = Emitter(new() { Burst = 2 });
        emitter.Loop = true;
        emitter.Play();
        Host.Step();
        // With time stopped, the twenty frames must neither age the two particles nor start
        // another burst.
        GameTime.Scale = 0;
        Host.Step(20);

        Assert.Equal(2, emitter.ParticleCount);
    }

    [Fact]
    public void ALineIsARibbonOfItsWidthThatFacesTheCamera()
    {
        var line = new SceneObject("Line").Add(new LineRenderer { Width = 2 });
        line.Points.AddRange([new(-3, 0, 0), new(3, 0, 0)]);

        Vector3[] corners = [.. Drawing.Gather().Geometry.Vertices.ToArray().Select(vertex => vertex.Position)];

        // Width 2 puts the edges one unit to either side of the line, along Y because the camera
        // looks along Z. Sorting makes the check independent of the vertex order.
        Assert.Equal([new(-3, -1, 0), new(-3, 1, 0), new(3, -1, 0), new(3, 1, 0)],
            corners.OrderBy(corner => (corner.X, corner.Y)));
    }

    [Theory]
    [InlineData(ParticleShape.Shred)]
    [InlineData(ParticleShape.Ring)]
    public void ParticlesMoveAndDrawWithoutGarbage(ParticleShape shape)
    {
        ParticleEmitter emitter = Emitter(new() { Shape = shape, Burst = 50, Duration = 2, Speed = (1, 2) });
        emitter.Loop = true;
        emitter.Play();
        // Drawing is part of each measured frame, and three seconds run past the 2 s duration, so
        // the loop's restart is measured as well.
        Host.Draw = () => Drawing.Gather();

        Assert.Equal(0, Garbage.Of(() => Host.Run(3)));
    }

    private static ParticleEmitter Emitter(ParticleStyle style, Transform? parent = null) =>
        new SceneObject("Effect", parent).Add(new ParticleEmitter { Style = style });
}
