/*
 * Breaks something a station relies on, such as a prop, an effect, a ball or an aim line, and
 * checks that the race copes. Some tests do the damage before the human plays a whole race and
 * expect an empty Stranded; others first bring the racer into one state with Reach and watch the
 * next few seconds. Each then looks for the trace left behind, either an error logged under the
 * station's tag or a caught exception.
 */
using System.Numerics;
using Kestrow.Playtest;
using Tern;
using Tern.Physics;
using Xunit;

namespace Kestrow.Game.Tests;

/// <summary>What goes wrong at a station is logged under its tag, and the race goes on.</summary>
public sealed class FailsafeTests : StationTest
{
    [Theory]
    [InlineData(Station.Arrow, "ShowArrow")]
    [InlineData(Station.Golf, "PlayerGolfBallState")]
    [InlineData(Station.Hammer, "PlayerHammerBalloonState")]
    [InlineData(Station.Poke, "npc道具未完成")]
    public void ARacerWithoutItsPropsStillFinishes(Station station, string tag)
    {
        Game.Start(Courses.Of(station));
        // The props of all these stations go at once, so one body serves each case. This has to
        // follow Game.Start, which sets up the racer that Me returns.
        foreach (var prop in new[] { Me.bow, Me.golfClub, Me.hammer, Me.items[1] })
            prop.DestroyNow();

        Assert.Equal("", Play(Skill.Good).Stranded);
        Assert.Contains(tag, Logged(Severity.Error));
    }

    [Fact]
    public void AHammerWithoutItsAimLineStillSwings()
    {
        Game.Start(Courses.Of(Station.Hammer));
        Me._lineRenderer = null!;

        Assert.Equal("", Play(Skill.Good).Stranded);
        Assert.NotEmpty(TakeExceptions());
    }

    [Theory]
    [InlineData(Station.Golf)]
    [InlineData(Station.Hammer)]
    [InlineData(Station.Hit)]
    [InlineData(Station.Trampoline)]
    public void TargetsThatCannotShowTheirBurstStillClearTheStation(Station station)
    {
        Game.Start(Courses.Of(station));
        // The balloons must exist by now, because the helper empties the effect lists of those it
        // finds in the scene.
        RemovePopEffects();

        Assert.Equal("", Play(Skill.Good).Stranded);
        Assert.NotEmpty(TakeExceptions());
    }

    [Fact]
    public void AHurdleWhoseBalloonCannotShowItsBurstStillBouncesTheRacerBack()
    {
        Reach<PlayerHurdleBalloonRunState>(Station.Hurdle);
        RemovePopEffects();

        // Nobody presses the hop button, so the racer is bound to run into the hurdle.
        RunUntil(Me.IsIn<PlayerHurdleBalloonFailState>, limitSeconds: 5);
        RunUntil(Me.IsIn<PlayerHurdleBalloonRunState>, limitSeconds: 3);
        Assert.NotEmpty(TakeExceptions());
    }

    [Fact]
    public void AGridBallThatIsGoneIsStillHoppedOn()
    {
        // The ball is taken from the human's own lane, at the fourth step of the grid, before
        // anybody has moved.
        Game.Start(Courses.Of(Station.JumpGrid));
        ((ObsJumpBalloon)ObsMgr.S.curObs![0]).ballDatas[Me.lineIndex][3].Object.DestroyNow();

        Assert.Equal("", Play(Skill.Good).Stranded);
        Assert.Single(Logged(Severity.Error), "JumpBalloon,e1");
    }

    [Theory]
    [InlineData(Station.Poke, CommonData.Ball, "PokeBall")]
    [InlineData(Station.Hit, CommonData.HitBall, "JudgeHitBall")]
    public void AStrangerOnTheBalloonsLayerIsRunPast(Station station, string layer, string tag)
    {
        Game.Start(Courses.Of(station));
        // The object has the layer and a trigger but no balloon component, so a search by layer
        // finds it and the lookup that follows comes up empty.
        var stranger = new SceneObject("Stranger") { Layer = Layers.Define(layer) };
        stranger.Transform.Position = ObsMgr.S.curObs![0].Transform.Position + new Vector3(0, 0.5f, 7.5f);
        stranger.Add(new SphereCollider { IsTrigger = true });

        Assert.Equal("", Play(Skill.Good).Stranded);
        Assert.Contains(tag, Logged(Severity.Error));
        Assert.NotEmpty(TakeExceptions());
    }

    /// <summary>
    /// Both cases log one error. A missing balloon is noticed without an exception, while a missing
    /// item also costs one.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ABalloonStopsSwellingWhenItOrTheItemIsGone(bool isBalloonGone, int exceptions)
    {
        Reach<PlayerPokeBalloonSelectState>(Station.Poke);
        Game.Click(Game.Hud._pokeBtns[1]);
        RunUntil(() => Me.isPoking);
        if (isBalloonGone)
            Me.LookAhead(CommonData.Ball, 2)!.Object.DestroyNow();
        else
            Me.itemSelect = PlayerCtrl.NoItem;
        Game.Run(0.5f);

        // Half a second leaves time for several ticks of swelling. A single entry shows that the
        // first failure ended it.
        Assert.Single(Logged(Severity.Error), "IsPoke,e");
        Assert.Equal(exceptions, TakeExceptions().Count);
    }

    [Fact]
    public void AComputerArcherWhoseBalloonIsGoneShootsIntoTheAir()
    {
        Reach<PlayerArrowBallReadyState>(Station.Arrow);
        // The human is the one brought to the range, but the balloon belongs to Red, whose shots
        // the computer aims.
        Me.ObsArrowBalloon!.arrowBall0[0].Object.DestroyNow();
        Game.Run(2);

        Assert.Single(Logged(Severity.Error), "ArrowNpcAct");
        // With no balloon to aim at, the arrow leaves steeply upwards, at more than 50 units a
        // second.
        Assert.True(Scenes.FindAll<ArrowItem>().Find(arrow => arrow.Racer.Lane == ColorType.Red)!._rb.Velocity.Y > 50);
    }

    [Fact]
    public void ASecondLandingOnATrampolineIsLoggedAndCounts()
    {
        Reach<PlayerTrampolineBalloonState>(Station.Trampoline);
        RunUntil(() => Game.Hud._powContent.Active);
        Game.Run(0.2f);
        // Back at the restart point, the racer comes down on the pad it has already used.
        Me.Transform.Position = Me.CurTrampolineItem!.restartPoint.Position;
        Game.Click(ScreenPoints.At(0.5f, 0.3f));
        RunUntil(() => Game.Hud._powContent.Active, limitSeconds: 0.9f);

        Assert.Single(Logged(Severity.Error), "TrampolineItem");
    }

    /// <summary>
    /// Takes away each place a burst could get its effect from: the shared list, the hammer's
    /// effect and the list of every balloon now in the scene. A balloon made later would keep its
    /// own.
    /// </summary>
    private static void RemovePopEffects()
    {
        GamePlayRoot.Current.vfxs.Clear();
        GamePlayRoot.Current.hammerVfx = null!;
        foreach (var balloon in Scenes.FindAll<LaneBalloon>())
            balloon.vfxs.Clear();
    }
}
