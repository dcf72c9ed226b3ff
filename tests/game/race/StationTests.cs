using System;
using System.Linq;
using System.Numerics;
using Kestrow.Playtest;
using Tern;
using Tern.Physics;
using Xunit;

namespace Kestrow.Game.Tests;

/// <summary>The stations' own rules, and the ways out of what could strand a racer.</summary>
public sealed class StationTests : GameTest
{
    private static PlayerCtrl Me => PlayerCtrl.I;

    [Fact]
    public void TheArrowFollowsItsPreviewLine()
    {
        Reach<PlayerArrowBallReadyState>(Station.Arrow);
        Host.Press(ScreenPoints.At(0.6f, 0.4f));
        Host.MovePointer(ScreenPoints.At(0.5f, 0.33f));
        Game.Run(1);
        var line = Me.drawLineProjection._line;
        Assert.True(line.Enabled);
        Vector3[] preview = [Me.drawLineProjection.Transform.Position, .. line.Points];
        Host.Release();
        Assert.True(Joystick.I.IsBan);

        ArrowItem? arrow = null;
        RunUntil(() => (arrow = Scenes.FindAll<ArrowItem>().Find(item => item.Racer == Me)) != null);
        for (int frame = 0; frame < 80; frame++, Game.Step())
        {
            var at = arrow!.Transform.Position;
            int next = int.Max(Array.FindIndex(preview, point => point.Z >= at.Z), 1);
            var onLine = Vector3.Lerp(preview[next - 1], preview[next], Maths.Fraction(preview[next - 1].Z, preview[next].Z, at.Z));
            Assert.InRange(Vector3.Distance(onLine, at), 0, 0.01f);
        }
        RunUntil(() => !Joystick.I.IsBan);
    }

    [Fact]
    public void WithoutAnItemThePokeBalloonBouncesTheRacerBack()
    {
        Reach<PlayerPokeBalloonReadyState>(Station.Poke);
        float bumpedAt = Me.Transform.Position.Z;
        RunUntil(Me.IsIn<PlayerPokeBalloonWaitState>);
        Assert.InRange(bumpedAt - Me.Transform.Position.Z, 7.5f, 8.5f);
        Game.Click(Game.Hud._pokeBtns[1]);
        RunUntil(Me.IsIn<PlayerRunState>);
        Assert.False(Game.Hud._pokeContent.Active);
    }

    [Fact]
    public void AWrongJumpCostsAHopOnTheSpot()
    {
        Reach<PlayerJumpBallState>(Station.JumpGrid);
        var stand = Me.Transform.Position;
        var (right, wrong) = Me.ObsJumpBalloon!.datas[Me.lineIndex][0] == 0 ? (0, 1) : (1, 0);
        Game.Click(Game.Hud._jumpBtns[wrong]);
        Assert.False(GameDriver.CanClick(Game.Hud._jumpBtns[right]));
        Game.Run(0.6f);
        Assert.Equal((stand, 0), (Me.Transform.Position, Me.JumpBallIndex));
        Game.Click(Game.Hud._jumpBtns[right]);
        RunUntil(() => Me.JumpBallIndex == 1, limitSeconds: 0.5f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-40, 2)]
    [InlineData(70, 5)]
    public void AGolfShotPopsAsManyBallsAsTheDialGaveIt(float angle, int ballsLeft)
    {
        Reach<PlayerGolfBallState>(Station.Golf);
        RunUntil(() => float.Abs(Game.Hud.ModifyAngleZ - angle) < 3);
        Game.Click(Game.Hud._golfContent);
        RunUntil(() => Me.IsCanGolf || Game.Hud._golfContent.Object.Active);
        Assert.Equal(ballsLeft, Me.ObsGolfBalloon!.GetBall(Me.lineIndex)!.Count);
    }

    [Fact]
    public void APairItemThatTouchesNothingIsRemovedAndItsRacerThrowsAgain()
    {
        Reach<PlayerPairBalloonState>(Station.Pair);
        var nowhere = new SceneObject("Nowhere");
        nowhere.Transform.Position = Me.Transform.Position + new Vector3(0, 0, 2);
        Me.IsCanPairBall = false;
        Me.PairToBall(nowhere);
        RunUntil(() => Me.IsCanPairBall, limitSeconds: 4);
        Game.Step();
        Assert.DoesNotContain(Scenes.FindAll<PairItem>(), item => item.Racer == Me);
    }

    [Fact]
    public void ALobThatMissesIsFollowedByAnother()
    {
        Reach<PlayerHitBallState>(Station.Hit);
        var balloon = Me.CurHitBalloonItem!;
        balloon.Require<BoxCollider>().Enabled = false;
        Game.Click(Game.Hud._hitBtns[2]);
        Game.Run(4);
        balloon.Require<BoxCollider>().Enabled = true;
        RunUntil(() => balloon.IsOver, limitSeconds: 9);
    }

    [Fact]
    public void BalloonsBurstBeforeTheirRacerArrivesLeaveTheirOwnStationsLists()
    {
        Game.Start(Courses.Of(Station.Shoot, Station.Pair));
        var red = CommonData.S.PlayerCtrls[ColorType.Red];
        red.speed = 0;
        Game.Click(Game.Hud.toStart);
        RunUntil(Me.IsIn<PlayerShootBalloonState>);
        var reds = Me.ObsShootBalloon!.shootBall0;
        int before = reds.Count;
        Me.DartsToBall(reds[0].Object);
        RunUntil(() => reds.Count < before, limitSeconds: 2);

        var wall = (ObsPairBalloon)ObsMgr.S.curObs[1];
        var ball = wall.dic[ColorType.Red][0];
        GamePlayRoot.Current.pairItem.Copy(ball.Transform.Position, Quaternion.Identity).Require<PairItem>().Init(ColorType.Red);
        RunUntil(() => !wall.dic[ColorType.Red].Contains(ball), limitSeconds: 1);

        red.speed = 5;
        RunUntil(() => red.rank >= 0, limitSeconds: 60);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShortHopInLongFramesLandsOnTheGroundAndStartsOver(bool walksBack)
    {
        Reach<PlayerTrampolineBalloonState>(Station.Trampoline);
        Me.Fsm.GetState<PlayerTrampolineBalloonFailState>()!.WalksBack = walksBack;
        var pad = Me.CurTrampolineItem!;
        RunUntil(() => Game.Hud._powContent.Active);
        Me.Transform.Position = pad.restartPoint.Position;
        Host.Press(ScreenPoints.At(0.5f, 0.3f));
        Game.Run(0.12f);
        Host.Release();

        Host.FrameSeconds = GameTime.MaxDelta;
        RunUntil(Me.IsIn<PlayerTrampolineBalloonFailState>, limitSeconds: 2);
        RunUntil(Me.IsIn<PlayerTrampolineBalloonState>, limitSeconds: 3);
        Assert.InRange(Vector3.Distance(pad.restartPoint.Position, Me.Transform.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.65f, false)]
    public void AHammerSwingCountsWithinFifteenDegrees(float offset, bool hits)
    {
        Reach<PlayerHammerBalloonState>(Station.Hammer);
        var target = Me.CurrentHammerToItem!;
        Me.hammerEndPoint = target.Transform.Position + Vector3.Left * offset;
        Joystick.I.MouseUp!();
        Game.Run(2.5f);
        Assert.Equal(hits, !target.IsAlive());
    }

    [Fact]
    public void TheAimLineBulgesOneUnitAndStopsShortOfItsEnd()
    {
        var points = NewBezier.S.GetLinePoint(Vector3.Zero, new Vector3(0, 0, 10));
        Assert.Equal([0, 0.36f, 0.64f, 0.84f, 0.96f, 1, 0.96f, 0.84f, 0.64f, 0.36f], points.Select(point => float.Round(point.Y, 2)));
        Assert.Equal(9, points[^1].Z, 0.001f);
    }

    private void Reach<TState>(Station station) where TState : PlayerFsmStateBase
    {
        Game.Start(Courses.Of(station));
        Game.Click(Game.Hud.toStart);
        RunUntil(Me.IsIn<TState>);
        Game.Step();
    }
}
