/*
 * Pins down the rules of single stations: how far a bounce goes, how many throws a balloon takes,
 * when a button counts, and what frees a racer whose shot went astray. Most tests call Reach to
 * bring the human into a station's state, act through the HUD, the pointer or the racer itself,
 * and wait with RunUntil, whose limit is often part of the rule. Rare cases are forced by moving
 * objects, switching colliders off or changing the frame length. Since Reach starts a new race,
 * objects are looked up after it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Playtest;
using Tern;
using Tern.Physics;
using Xunit;

namespace Kestrow.Game.Tests;

/// <summary>The stations' own rules, and the ways out of what could strand a racer.</summary>
public sealed class StationTests : StationTest
{
    [Fact]
    public void TheArrowFollowsItsPreviewLine()
    {
        Reach<PlayerArrowBallReadyState>(Station.Arrow);
        Host.Press(ScreenPoints.At(0.6f, 0.4f));
        Host.MovePointer(ScreenPoints.At(0.5f, 0.33f));
        Game.Run(1);
        var line = Me.drawLineProjection._line;
        Assert.True(line.Enabled);
        // The points are copied before the release, because the line need not outlive the aim. The
        // projection's own position goes first, so that the stretch up to the first point is
        // covered too.
        Vector3[] preview = [Me.drawLineProjection.Transform.Position, .. line.Points];
        Host.Release();
        // The joystick stays locked while the arrow flies; the last wait of this test sees it
        // freed.
        Assert.True(Joystick.I.IsBan);

        ArrowItem? arrow = null;
        RunUntil(() => (arrow = Scenes.FindAll<ArrowItem>().Find(item => item.Racer == Me)) != null);
        for (int frame = 0; frame < 80; frame++, Game.Step())
        {
            var at = arrow!.Transform.Position;
            // Finds the stretch of the preview the arrow is in: with its Z between points 3 and 4,
            // next is 4. The lower bound of 1 keeps next - 1 inside the array when the arrow is
            // still at the first point.
            int next = int.Max(Array.FindIndex(preview, point => point.Z >= at.Z), 1);
            var (from, to) = (preview[next - 1], preview[next]);
            // The point is taken at the arrow's own Z, so the distance measures how far it strays
            // sideways or in height.
            var onLine = Vector3.Lerp(from, to, Maths.Fraction(from.Z, to.Z, at.Z));
            Assert.InRange(Vector3.Distance(onLine, at), 0, 0.01f);
        }
        RunUntil(() => !Joystick.I.IsBan);
    }

    [Fact]
    public void ARangeClearedWhileTheHumanAimsTakesThePreviewLineAlong()
    {
        Reach<PlayerArrowBallReadyState>(Station.Arrow);
        Host.Press(ScreenPoints.At(0.6f, 0.4f));
        Host.MovePointer(ScreenPoints.At(0.5f, 0.33f));
        Game.Run(0.5f);
        var line = Me.drawLineProjection._line;
        Assert.True(line.Enabled);

        // ToList makes a copy to walk over, since a burst balloon leaves its list and changing a
        // list inside foreach throws.
        foreach (var balloon in Me.ObsArrowBalloon!.GetArrowBall(Me.lineIndex)!.ToList())
            balloon.Over();
        RunUntil(Me.IsIn<PlayerRunState>);
        Game.Step();
        // The finger is still down here, so it is the change of state that hides the line, not a
        // release.
        Assert.False(line.Enabled);
        Host.Release();
    }

    [Fact]
    public void WithoutAnItemThePokeBalloonBouncesTheRacerBack()
    {
        Reach<PlayerPokeBalloonReadyState>(Station.Poke);
        float bumpedAt = Me.Transform.Position.Z;
        RunUntil(Me.IsIn<PlayerPokeBalloonWaitState>);
        // The bounce throws the racer about 8 units back from where it met the balloon.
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
        // The first row's entry names the button to press: 0 makes button 0 right and button 1
        // wrong, anything else the reverse.
        var (right, wrong) = Me.ObsJumpBalloon!.datas[Me.lineIndex][0] == 0 ? (0, 1) : (1, 0);
        Game.Click(Game.Hud._jumpBtns[wrong]);
        // The wrong hop locks the right button too, until the racer has landed.
        Assert.False(GameDriver.CanClick(Game.Hud._jumpBtns[right]));
        Game.Run(0.6f);
        // The position must match exactly, so a hop on the spot may leave no drift behind.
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
        // The dial never rests, so the click waits until it is within 3 degrees of the wanted
        // angle.
        RunUntil(() => float.Abs(Game.Hud.ModifyAngleZ - angle) < 3);
        Game.Click(Game.Hud._golfContent);
        RunUntil(() => Me.IsCanGolf || Game.Hud._golfContent.Object.Active);
        Assert.Equal(ballsLeft, Me.ObsGolfBalloon!.GetBall(Me.lineIndex)!.Count);
    }

    [Fact]
    public void TwoShotsThatMeetABallTogetherPopItOnce()
    {
        Reach<PlayerGolfBallState>(Station.Golf);
        var balls = Me.ObsGolfBalloon!.GetBall(Me.lineIndex)!;
        var ball = balls[0];
        GolfItem[] shots = [Shot(), Shot()];
        Game.Step();
        Game.Step();
        // A pop costs a shot one point of Atk. Two shots of 5 that pop one ball keep 9 between
        // them; 8 would mean that the ball was counted twice.
        Assert.Equal((false, 2 * 5 - 1), (balls.Contains(ball), shots.Sum(shot => shot.Atk)));

        // Puts a shot right on the ball. Both are made before the next step, so they touch it in
        // the same one.
        GolfItem Shot()
        {
            var shot = GamePlayRoot.Current.golfItem.Copy(ball.Transform.Position, Quaternion.Identity);
            shot.Init(5, Me.Lane);
            return shot;
        }
    }

    [Fact]
    public void APairItemThatTouchesNothingFallsOnAndItsRacerThrowsAgain()
    {
        Reach<PlayerPairBalloonState>(Station.Pair);
        // A bare object without a collider gives the throw a direction but nothing to hit.
        var nowhere = new SceneObject("Nowhere");
        nowhere.Transform.Position = Me.Transform.Position + new Vector3(0, 0, 2);
        // Cleared by hand, as the throw is called directly; the wait below then shows that the
        // falling pellet sets it again.
        Me.IsCanPairBall = false;
        Me.PairToBall(nowhere);
        RunUntil(() => Me.IsCanPairBall, limitSeconds: 4);
        Game.Run(1);
        var pellet = Assert.Single(Scenes.FindAll<PairItem>(), item => item.Racer == Me);
        Assert.True(pellet.Transform.Position.Y < Me.Transform.Position.Y - 10);
    }

    [Fact]
    public void ALobThatMissesIsFollowedByAnother()
    {
        Reach<PlayerHitBallState>(Station.Hit);
        var balloon = Me.CurHitBalloonItem!;
        // Without its collider the balloon lets the lob through, which makes a sure miss.
        balloon.Require<BoxCollider>().Enabled = false;
        Game.Click(Game.Hud._hitBtns[2]);
        Game.Run(4);
        balloon.Require<BoxCollider>().Enabled = true;
        // Nothing is clicked again, so the lob that bursts the balloon has to follow from the
        // first choice.
        RunUntil(() => balloon.IsOver, limitSeconds: 9);
    }

    [Fact]
    public void BalloonsBurstBeforeTheirRacerArrivesLeaveTheirOwnStationsLists()
    {
        Game.Start(Courses.Of(Station.Shoot, Station.Pair));
        var red = CommonData.S.PlayerCtrls[ColorType.Red];
        // Red must not arrive yet: its balloons are to burst while it still stands at the start.
        red.speed = 0;
        Game.Click(Game.Hud.toStart);
        RunUntil(Me.IsIn<PlayerShootBalloonState>);
        var reds = Me.ObsShootBalloon!.shootBall0;
        int before = reds.Count;
        Me.DartsToBall(reds[0].Object);
        RunUntil(() => reds.Count < before, limitSeconds: 2);

        var wall = (ObsPairBalloon)ObsMgr.S.curObs![1];
        var ball = wall.dic[ColorType.Red][0];
        DropPellet(ColorType.Red, ball.Transform.Position);
        RunUntil(() => !wall.dic[ColorType.Red].Contains(ball), limitSeconds: 1);

        red.speed = 5;
        // Red now meets stations whose lists are already shorter, and still has to get a rank.
        RunUntil(() => red.rank >= 0, limitSeconds: 60);
    }

    [Fact]
    public void AHopThatStartsBelowTheLaneLandsAtItsFirstStep()
    {
        Reach<PlayerHurdleBalloonRunState>(Station.Hurdle);
        // Starting one unit under the lane, the racer is below ground height from the first step,
        // so the hop has to end there instead of waiting for a fall from above.
        Me.Transform.SetPosY(Me.curLvY - 1);
        Me.OnHurdle();
        Assert.True(Me.IsHurdling);
        Game.Step();
        Assert.False(Me.IsHurdling);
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
        // A press this short gives a weak jump that falls short of the next pad. The frames grow
        // long after the release, so the charge itself is measured in ordinary ones.
        Game.Run(0.12f);
        Host.Release();

        Host.FrameSeconds = GameTime.MaxDelta;
        RunUntil(Me.IsIn<PlayerTrampolineBalloonFailState>, limitSeconds: 2);
        RunUntil(Me.IsIn<PlayerTrampolineBalloonState>, limitSeconds: 3);
        // Whether it walks back or not, the racer must end on the restart point, or its next jump
        // would start from a different place.
        Assert.InRange(Vector3.Distance(pad.restartPoint.Position, Me.Transform.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.65f, false)]
    public void AHammerSwingCountsWithinFifteenDegrees(float offset, bool hits)
    {
        Reach<PlayerHammerBalloonState>(Station.Hammer);
        var target = Me.CurrentHammerToItem!;
        // The end point is set after the state has begun and before MouseUp is called directly, so
        // no drag replaces it. The two offsets lie on either side of the limit.
        Me.hammerEndPoint = target.Transform.Position + Vector3.Left * offset;
        Joystick.I.MouseUp!();
        Game.Run(2.5f);
        Assert.Equal(hits, !target.IsAlive());
    }

    [Fact]
    public void AnotherColoursBallTurnsAPelletBackAndRearmsItsRacerAtTheTouchOnly()
    {
        Reach<PlayerPairBalloonState>(Station.Pair);
        var ball = Me.ObsPairBalloon!.dic[ColorType.Blue][^1];
        Assert.Equal([4, 4, 4], Me.ObsPairBalloon.dic.Values.Select(balls => balls.Count));
        Me.IsCanPairBall = false;
        // The pellet has the human's colour and starts just behind a blue ball, so the first thing
        // it touches is the wrong colour.
        var pellet = DropPellet(Me.Lane, ball.Transform.Position + Vector3.Back * 0.55f);
        RunUntil(() => Me.IsCanPairBall, limitSeconds: 0.1f);
        Assert.True(ball.IsAlive());
        // Up and backwards means that it bounced off.
        Assert.True(pellet.Require<RigidBody>().Velocity is { Y: > 0, Z: < 0 });

        Me.IsCanPairBall = false;
        RunUntil(() => pellet.Transform.Position.Y < Me.Transform.Position.Y - 6, limitSeconds: 4);
        // A pellet that touches nothing rearms its racer as it falls. This one has done so at the
        // touch, and a second time would allow an extra throw.
        Assert.False(Me.IsCanPairBall);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 20)]
    [InlineData(2, 3)]
    public void ThePokeItemDecidesHowLongABalloonHoldsTheRacerUp(int item, int ticks)
    {
        Reach<PlayerPokeBalloonSelectState>(Station.Poke);
        Game.Click(Game.Hud._pokeBtns[item]);

        // Each of these frames holds one tick, and the balloon is met in one that has its first.
        Host.FrameSeconds = 0.06f;
        RunUntil(() => Me.isPoking);
        Assert.Equal([Me.items[item]], Me.items.Where(held => held.Active));
        int firstFrame = GameTime.Frame;
        RunUntil(() => !Me.isPoking);
        // Both the first and the last frame count, hence the 1: a balloon met in frame 10 and
        // burst in frame 11 took 2 ticks.
        Assert.Equal(ticks, GameTime.Frame - firstFrame + 1);
    }

    [Fact]
    public void ABalloonBurstsWithItsOwnEffectInItsOwnCopyOfTheLaneColour()
    {
        Reach<PlayerPokeBalloonSelectState>(Station.Poke);
        var lane = GamePlayRoot.Current.colorMaterials[Me.lineIndex];
        var mine = Scenes.FindAll<BallItem>().FindAll(balloon => balloon.colorType == Me.Lane);
        // Each balloon has the lane's colour but not its material object, so a change to one
        // balloon's material leaves the lane's alone.
        Assert.All(mine, balloon => Assert.Equal(
            (false, lane.Color),
            (balloon.model.Material == lane, balloon.model.Material!.Color)));

        Game.Click(Game.Hud._pokeBtns[0]);
        RunUntil(() => Me.isPoking);
        RunUntil(() => !Me.isPoking);
        // A burst balloon hides its model but stays in the scene, which is how it is told from the
        // rest.
        var burst = Assert.Single(mine, balloon => !balloon.model.Object.Active);
        var effect = burst.vfxs[Me.lineIndex];
        Assert.True(effect.IsPlaying);
        Assert.Equal(burst.Transform, effect.Transform.Parent);
        Assert.Equal(burst.model.Transform.Position, effect.Transform.Position);
    }

    [Fact]
    public void ARunLeftAtOnceDoesNotTakeTheNextStatesClipBack()
    {
        StartRace(Station.Hit);
        RunUntil(Me.IsIn<PlayerRunState>);
        // The run is left in the very frame that it was seen to begin. Half a second then gives
        // anything it had put off the time to overwrite the idle clip.
        Me.Fsm.ChangeState<PlayerIdleState>();
        Game.Run(0.5f);
        Assert.Equal((int)PlayerActState.Idle, Me._animator.GetInt(PlayerCtrl.PlayerActType));
    }

    [Fact]
    public void AThrowThatEndsItsWindUpAfterTheStationLeavesTheRunningClipAlone()
    {
        Reach<PlayerHitBallState>(Station.Hit);
        Game.Click(Game.Hud._hitBtns[2]);
        RunUntil(() => Me._animator.GetInt(PlayerCtrl.PlayerActType) == (int)PlayerActState.ShootBall);
        // The throw is still winding up here, so its end falls into the run that follows.
        Me.Fsm.ChangeState<PlayerRunState>();
        Game.Run(0.6f);
        Assert.Equal((int)PlayerActState.Run, Me._animator.GetInt(PlayerCtrl.PlayerActType));
    }

    [Fact]
    public void TheFirstLobWaitsOnTheScreenThatAskedForIt()
    {
        Reach<PlayerHitBallState>(Station.Hit);
        Game.Click(Game.Hud._hitBtns[2]);
        Game.Run(0.3f);
        // The wait before the first lob ends with the HUD, so destroying it within that time means
        // no lob. Lobs more than 1.5 from the middle belong to other lanes and are left out.
        Game.Hud.Object.Destroy();
        Game.Run(1);
        Assert.DoesNotContain(Scenes.FindAll<HitItem>(), lob => float.Abs(lob.Transform.Position.X) < 1.5f);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void TheLobbedItemDecidesHowManyThrowsABalloonTakes(int item, int throws)
    {
        Reach<PlayerHitBallState>(Station.Hit);
        Game.Click(Game.Hud._hitBtns[item]);
        // The second click must not add a throw, or the count below would be one too high.
        Game.Click(Game.Hud._hitBtns[item]);
        RunUntil(() => Me.CurHitBalloonItem!.IsOver);
        Assert.Equal(throws, Scenes.FindAll<HitItem>().Count(lob => float.Abs(lob.Transform.Position.X) < 1.5f));

        RunUntil(Me.IsIn<PlayerRunState>);
        Assert.Equal((PlayerCtrl.NoItem, false), (Me.hitItemSelect, Game.Hud._hitContent.Active));
    }

    [Fact]
    public void FourPumpsLiftTheRacerHoweverOftenTheButtonIsPressed()
    {
        Reach<PlayerRiseBalloonReadyState>(Station.Rise);
        for (int pump = 1; pump <= 4; pump++)
        {
            Game.Click(Game.Hud._blewBtn);
            // Pressed twice on purpose: the scale grows by 1 for each round, so the second press
            // has no effect.
            Game.Click(Game.Hud._blewBtn);
            RunUntil(() => Me.IsCanBlew);
            Game.Run(0.2f);
            Assert.Equal(pump, Me.RiseBall.Transform.LocalScale.Y, 0.001f);
            Assert.Equal(pump < 4, Game.Hud._blewContent.Active);
        }
        // After the fourth pump the racer rises without further input, to the 4.8 by which a rise
        // lifts the course.
        RunUntil(Me.IsIn<PlayerRunState>, limitSeconds: 7.2f);
        Assert.Equal((4.8f, 4.8f), (Me.curLvY, Me.Transform.Position.Y));
    }

    [Fact]
    public void AHurdleThatIsRunIntoFallsAndAHopClearsTheNext()
    {
        Reach<PlayerHurdleBalloonFailState>(Station.Hurdle);
        var hurdles = Scenes.FindAll<HurdleItem>().FindAll(hurdle => hurdle._hurdleBall._colorType == Me.Lane);
        // While the racer recovers from the fall, the button starts no hop.
        Game.Click(Game.Hud._hurdleBall);
        Assert.False(Me.IsHurdling);
        RunUntil(Me.IsIn<PlayerHurdleBalloonRunState>, limitSeconds: 2);
        // An Up without height means that the hurdle lies flat; the 1 further down means that the
        // next one still stands.
        Assert.Equal(0, hurdles[0].Transform.Up.Y, 0.001f);

        RunUntil(() => Me.LookAhead(CommonData.HurdleItem, 1.8f) != null);
        Game.Click(Game.Hud._hurdleBall);
        RunUntil(() => !Me.IsHurdling, limitSeconds: 0.75f);
        // The first balloon burst in the collision and the second under the hop; the last two have
        // not been reached.
        Assert.Equal([false, false, true, true], hurdles.Select(hurdle => hurdle._hurdleBall.IsAlive()));
        Assert.Equal(1, hurdles[1].Transform.Up.Y, 0.001f);
    }

    [Fact]
    public void TheGolfCursorSwingsBetweenItsTurningAngles()
    {
        Reach<PlayerGolfBallState>(Station.Golf);
        var angles = new List<float>();
        for (int frame = 0; frame < 200; frame++, Game.Step())
            angles.Add(Game.Hud.ModifyAngleZ);
        Assert.InRange(angles.Min(), -92.1f, -89);
        // The first 60 frames are skipped, so the angle at which the cursor starts can't pass for
        // a turning point. The margin beyond 90 allows for the step that overshoots.
        Assert.InRange(angles.Skip(60).Max(), 89, 92.1f);
    }

    /// <summary>
    /// Copies the pellet template and gives it a colour before any frame runs. It is not thrown, so
    /// it simply drops from the given place.
    /// </summary>
    private static PairItem DropPellet(ColorType color, Vector3 at)
    {
        var pellet = GamePlayRoot.Current.pairItem.Copy(at, Quaternion.Identity).Require<PairItem>();
        pellet.Init(color);
        return pellet;
    }
}
