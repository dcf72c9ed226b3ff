/*
 * Checks the runner model in its parts: skins and clothes, shared meshes, the animator's choice of
 * clips, and the shape of the poses. The pose tests play a clip at a share of its length, bend the
 * visible meshes and measure the resulting points, so they judge what would be seen and not the
 * data of the joints. All helpers work on the one m_Runner and change its clothes or pose, which
 * makes the order of calls within a test important.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Templates;
using Kestrow.Testing;
using Tern;
using Tern.Animation;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class RunnerTests : EngineTest
{
    /// <summary>
    /// Each clip is sampled at the shares 0/24 to 23/24.
    /// </summary>
    private const int Moments = 24;

    private readonly RunnerModel m_Runner;

    public RunnerTests() => m_Runner = new RunnerModel(null, Skins.All);

    private Animator Animator => m_Runner.Animator;

    /// <summary>
    /// Evaluated anew at each use, so it follows a change of clothes. The order matters: the body
    /// comes first, then the features, then the clothes.
    /// </summary>
    private IEnumerable<SkinnedMeshRenderer> Shown => m_Runner.Root.GetAllInChildren<SkinnedMeshRenderer>();

    [Fact]
    public void EverySkinShowsItsOwnColourAndClothesWithinTheBudget()
    {
        foreach (var (id, skin) in Skins.All.Index())
        {
            Wear(id);
            // Only one outfit may be listed; for skin 3 its name is Clothes_03.
            Assert.Equal(["juese01", "Features", $"Clothes_{id:00}"], Shown.Select(part => part.Object.Name));
            Assert.Equal(skin.Color, Shown.First().Material!.Color);
            Assert.InRange(Shown.Sum(part => part.Mesh!.TriangleCount), 1, 4000);
        }
    }

    /// <summary>
    /// One id below the range and one above it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void AnUnknownSkinIsWornAsSkinZeroAndSaysSo(int skinId)
    {
        Wear(skinId);
        Assert.Equal(["juese01", "Features", "Clothes_00"], Shown.Select(part => part.Object.Name));
        Assert.Equal(Skins.All[0].Color, Shown.First().Material!.Color);
        Assert.Equal([$"Wardrobe: no material for skin {skinId}, skin 0 is worn"], Logged(Severity.Error));
    }

    [Fact]
    public void RunnersShareTheirMeshesButNotTheirLanesShoes()
    {
        static Mesh?[] Meshes(RunnerModel runner) =>
            [.. runner.Root.GetAllInChildren<SkinnedMeshRenderer>().Select(part => part.Mesh)];

        // Two runners without a lane colour must hold the very same meshes. With a colour, the
        // features at index 1 carry it.
        Assert.Equal(Meshes(m_Runner), Meshes(new RunnerModel(null, Skins.All)));
        Assert.Contains(Palette.Red, Meshes(new RunnerModel(null, Skins.All, ColorType.Red))[1]!.Colors!);
        Assert.Contains(Palette.Blue, Meshes(new RunnerModel(null, Skins.All, ColorType.Blue))[1]!.Colors!);
    }

    [Fact]
    public void TheParametersChooseAClipForEveryActionAndEveryDance()
    {
        foreach (var action in Enum.GetValues<PlayerActState>())
        {
            Animator.SetInt(PlayerCtrl.PlayerActType, (int)action);
            Assert.Equal($"{action}", Animator.Clip!.Name);
        }

        Animator.SetInt(PlayerCtrl.PlayerActType, (int)PlayerActState.Win);
        foreach (var (id, dance) in Dances.All.Index())
        {
            // The parameter counts dances from 1, so the dance at index 0 is chosen by 1. A number
            // past the last dance falls back to the plain Win clip.
            Animator.SetInt(PlayerCtrl.Win, id + 1);
            Assert.Same(dance, Animator.Clip);
        }
        Animator.SetInt(PlayerCtrl.Win, Dances.All.Count + 1);
        Assert.Equal(nameof(PlayerActState.Win), Animator.Clip!.Name);
    }

    [Fact]
    public void ALoopEndsInThePoseInWhichItBegins()
    {
        foreach (var clip in Animator.Controller!.Clips.Where(clip => clip.Loops))
        {
            // The end is taken just before 1, where a loop could already have begun again. Zip
            // pairs the same point of both poses, and the largest distance counts.
            float jump = PointsAt(clip, 0).Zip(PointsAt(clip, 0.9999f), Vector3.Distance).Max();
            Assert.True(jump < 0.02f, $"{clip.Name} jumps by {jump}");
        }
    }

    /// <summary>
    /// The lowest point must stay between 4 cm below and 1 cm above the ground at each sampled
    /// moment, so one bad moment is enough to fail.
    /// </summary>
    [Theory]
    [InlineData(PlayerActState.Idle)]
    [InlineData(PlayerActState.BlewBall)]
    [InlineData(PlayerActState.ShootBall)]
    [InlineData(PlayerActState.TrampolineReady)]
    [InlineData(PlayerActState.Hammer)]
    [InlineData(PlayerActState.Golf)]
    [InlineData(PlayerActState.Lose)]
    public void AStandingRunnerNeitherFloatsNorSinks(PlayerActState action) => Assert.All(
        LowestPoints(Animator.Controller!.Find($"{action}")!), height => Assert.InRange(height, -0.04f, 0.01f));

    [Fact]
    public void NoDancePushesAnOutfitThroughThePodium()
    {
        foreach (var (id, skin) in Skins.All.Index())
        {
            Wear(id);
            foreach (var dance in Dances.All)
            {
                // Taken over all moments of the dance, since the deepest one decides. The limit of
                // -0.1 is wider than for standing because only the podium's surface is at stake.
                float lowest = LowestPoints(dance).Min();
                Assert.True(lowest > -0.1f, $"{skin.Name} reaches {lowest} in {dance.Name}");
            }
        }
    }

    [Fact]
    public void AThrowWindsUpBehindTheBodyAndIsOutInFrontWhenTheItemLeaves()
    {
        var clip = Animator.Controller!.Find(nameof(PlayerActState.ShootBall))!;
        Assert.True(HandAt(0.25f).Z < 0);
        // Being in front is not enough: the hand must also be above 0.9, and at both moments.
        Assert.All([HandAt(0.4f), HandAt(0.5f)], hand => Assert.True(hand is { Z: > 0.3f, Y: > 0.9f }, $"{hand}"));

        Vector3 HandAt(float seconds)
        {
            // Play expects a share of the clip, so the seconds are divided by its length.
            Animator.Play(clip.Name, seconds / clip.Length);
            return m_Runner.RightHand.Position;
        }
    }

    [Fact]
    public void TheCrownHoversJustAboveEveryHatAlsoInALeap()
    {
        var crown = new SceneObject("Crown")
            .Add(new HoveringCrown { hips = m_Runner[Joint.Hips], outfits = m_Runner.Outfits });
        // The pose must not move on during Host.Step, or the crown would be compared with a top
        // measured in an earlier pose.
        Animator.Speed = 0;
        foreach (int id in Enumerable.Range(0, Skins.All.Count))
        {
            Wear(id);
            // Also leaves the runner in the middle of the leap, which is the pose that the crown
            // then follows in the step.
            float top = PointsAt(Animator.Controller!.Find(nameof(PlayerActState.JumpToBall))!, 0.5f).Max(p => p.Y);
            Host.Step();
            Assert.InRange(crown.Transform.Position.Y - top, 0, 0.2f);
        }
    }

    private void Wear(int skinId) => Wardrobe.Dress(m_Runner.Root, m_Runner.SkinMaterials, skinId);

    /// <summary>
    /// Leaves the animator in the pose it measured. The points are copied into an array at once,
    /// because a lazy sequence would be read after a later call had changed the pose, and two poses
    /// would then look the same.
    /// </summary>
    private Vector3[] PointsAt(AnimationClip clip, float share)
    {
        Animator.Play(clip.Name, share);
        return [.. Shown.SelectMany(part => part.Bend()!.Positions)];
    }

    /// <summary>
    /// Yields one height per moment and poses the runner only as the values are read.
    /// </summary>
    private IEnumerable<float> LowestPoints(AnimationClip clip) =>
        Enumerable.Range(0, Moments).Select(i => PointsAt(clip, (float)i / Moments).Min(point => point.Y));
}
