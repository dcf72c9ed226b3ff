/*
 * Builds track pieces, scenery, balloons, the finish and particle bursts into a scene and checks
 * them by what comes out: mesh triangles, the first draw pass, world poses and particle counts.
 * Most tests hang their models under m_Root, so moving that transform moves a model with it.
 * Culling tests add a camera before they call Drawn, which gathers a new pass at each call. Motion
 * and physics show only after the Host has been stepped.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Templates;
using Kestrow.Testing;
using Tern;
using Tern.Graphics;
using Tern.Physics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class WorldTests : EngineTest
{
    private readonly Transform m_Root = new SceneObject("Root").Transform;

    [Theory]
    [InlineData(3)]
    [InlineData(10.5f)]
    [InlineData(45)]
    public void ATrackPieceIsFlooredFromEndToEndWithoutGapOrOverlap(float length)
    {
        Mesh mesh = TrackModel.Build(m_Root, length).Mesh!;
        // Indices become corner positions in groups of three, and only triangles lying wholly at
        // height 0 count as floor.
        Vector3[][] floor = [.. mesh.Indices.Select(i => mesh.Positions[i]).Chunk(3).Where(t => t.All(p => p.Y == 0))];

        // Half the cross product's Y is a triangle's signed area from above. A gap makes the sum
        // smaller than width times length and an overlap makes it larger.
        float area = floor.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y / 2);
        // Doubling the greatest X gives the full width only while the floor is symmetric about X =
        // 0.
        float width = 2 * floor.Max(t => t.Max(p => p.X));
        Assert.True(width >= 3 * TrackModel.LaneWidth);
        Assert.Equal(width * length, area, 0.01f);
        Assert.Equal(0, mesh.Bounds.Min.Z, 0.001f);
        Assert.Equal(length, mesh.Bounds.Max.Z, 0.001f);
    }

    [Fact]
    public void TheSceneryIsThereAndWithinItsBudgetAnywhereAlongACourseAndInAnyDirection()
    {
        Surroundings.Build();
        Camera camera = AddCamera();
        for (int z = -40; z < 3000; z += 37)
        {
            // The odd step of 37 makes z alternate between even and odd. Even positions look
            // straight along the course; odd ones use z itself as the yaw in degrees, for example
            // 71 at z = 71, which sweeps many directions.
            camera.Transform.SetPose(new Vector3(0, 8, z), Quaternion.FromEuler(20, z % 2 == 0 ? 0 : z, 0));
            List<Mesh> drawn = Drawn();
            // Looking along the course must show at least 12 meshes; a sideways or backward view
            // may show as few as 2.
            Assert.InRange(drawn.Count, z % 2 == 0 ? 12 : 2, 40);
            Assert.InRange(drawn.Sum(mesh => mesh.TriangleCount), 0, 16_000);
        }
    }

    [Fact]
    public void ABalloonIsDrawnOnlyFromNearbyAndSharesItsMesh()
    {
        AddCamera();
        MeshRenderer near = BalloonModel.Build(m_Root, Palette.Red, 0.5f, at: Placement.At(0, 0, 40));
        MeshRenderer far = BalloonModel.Build(m_Root, Palette.Blue, 0.5f, at: Placement.At(0, 0, 200));

        Assert.Same(near.Mesh, far.Mesh);
        Assert.Single(Drawn());
    }

    [Fact]
    public void ASwayingBalloonKeepsTheEndOfItsStringInPlace()
    {
        Transform balloon = BalloonModel.Build(m_Root, Palette.Red, 1, 2, Placement.At(1, 5, 3)).Transform;
        // In the balloon's local space the string ends its own length, the 2 passed to Build,
        // below the knot.
        var end = new Vector3(0, -BalloonModel.KnotDepth - 2, 0);
        (Vector3 rest, Vector3 tied) = (balloon.Position, balloon.PointToWorld(end));
        Host.Run(1);

        // The lower bound proves that the balloon moved at all; with the string's end fixed to a
        // millimetre, the motion must be a swing about that end.
        Assert.InRange(Vector3.Distance(rest, balloon.Position), 0.01f, 0.4f);
        Assert.Equal(0, Vector3.Distance(tied, balloon.PointToWorld(end)), 0.001f);
    }

    [Fact]
    public void PodiumsWaitInTheFloorOfARaisedFinishAndRiseInOrderOfPlace()
    {
        m_Root.Position = new Vector3(0, 4.8f, 90);
        ObsFinish finish = m_Root.Object.Add(new ObsFinish { finishPoints = [.. FinishModel.Build(m_Root).Points] });
        Assert.All(finish.finishPoints, point => Assert.Equal(4.8f, point.Position.Y, 0.001f));

        for (int place = 0; place < 3; place++)
            finish.Rise(null!, place);
        Host.Run(1);
        float[] heights = [.. finish.finishPoints.Select(point => point.Position.Y)];
        // The finish floor is at 4.8, so even the third podium must have risen by more than half a
        // unit.
        Assert.True(heights[0] > heights[1] && heights[1] > heights[2] && heights[2] > 5.3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyARacerBreaksTheTape(bool isRacer)
    {
        FinishTape tape = FinishModel.Build(m_Root).Tape;
        tape.Object.Add(new BoxCollider { IsTrigger = true });
        // The passer starts at the tape's own position, so the colliders overlap without any
        // movement.
        SceneObject passer = m_Root.AddChild("Passer", tape.Transform.Position).Object;
        passer.Add<SphereCollider>();
        passer.Add<RigidBody>();
        if (isRacer)
            passer.Add(new PlayerCtrl { Enabled = false });
        Host.Run(1);

        // A broken half has swung so far that a point one unit along it lies over 0.5 beyond the
        // line.
        Assert.All(tape.halves,
            half => Assert.Equal(isRacer, half.PointToWorld(Vector3.Right).Z > FinishModel.LineZ + 0.5f));
    }

    [Fact]
    public void BurstsRemoveThemselvesAfterTheirLastParticle()
    {
        foreach (ParticleEmitter template in Effects.Pops(m_Root).Append(Effects.HammerBlow(m_Root)))
        {
            ParticleEmitter burst = template.Copy();
            burst.Object.Active = true;
            burst.Play();
            Host.Step();
            List<ParticleEmitter> parts = burst.GetAllInChildren<ParticleEmitter>();
            Assert.All(parts, part => Assert.True(part.ParticleCount > 0));

            // The emitters after the first stop while the burst still exists; only then may the
            // burst itself disappear.
            RunUntil(() => parts.Skip(1).All(part => !part.IsPlaying), 2);
            Assert.True(burst.IsAlive());
            RunUntil(() => !burst.IsAlive(), 2);
        }
    }

    private static Camera AddCamera() =>
        new SceneObject("Camera").Add(new Camera { FarPlane = Surroundings.ViewDistance });

    private static List<Mesh> Drawn()
    {
        DrawPass pass = Drawing.Gather().Passes[0];
        // A mesh drawn twice is listed twice, so the triangle sum measures drawing work and not
        // distinct meshes.
        return [.. Enumerable.Range(0, pass.Count).Select(i => pass[i].Mesh!)];
    }
}
