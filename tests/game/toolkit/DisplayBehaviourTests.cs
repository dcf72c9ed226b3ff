/*
 * Drives sprite players, pulsing, height sorting, the frame rate counter and the hop and bounce
 * animations frame by frame, and checks what a viewer would see. Host.Step counts frames and
 * Host.Run counts seconds; unless a test changes it, a second has 60 frames. The sprites are named
 * by their index, so Watch can spell out a playback as a string such as "3210". Callbacks are
 * collected in lists or counters to prove how often they ran.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class DisplayBehaviourTests : EngineTest
{
    private readonly Sprite[] m_Frames =
        [.. Enumerable.Range(0, 4).Select(i => new Sprite(new Texture(1, 1)) { Name = $"{i}" })];

    [Fact]
    public void PlayingPastEitherEndLeavesTheWayBackOpen()
    {
        var image = UIRect.Create("Flame", null).Object.Add(new Image { Sprite = m_Frames[0] });
        var player = image.Object.Add(new ImageFrameAnim { mSprites = m_Frames });
        List<bool> ends = [];
        player.cbOnSinglePlayFinished = ends.Add;
        // Playback begins without a Play call. The image already shows sprite 0, so only the three
        // later sprites count as changes.
        Assert.Equal("123", Watch(image));

        List<string> shown = [];
        // Playing on in the direction that has already ended shows nothing but still reports an
        // end. Turning round plays all four sprites.
        foreach (bool backwards in new[] { false, false, true, true, true, false })
        {
            // Clearing the image makes even the first sprite of a playback register as a change.
            image.Sprite = null;
            player.Play(backwards);
            shown.Add(Watch(image));
        }

        Assert.Equal(["", "", "3210", "", "", "0123"], shown);
        // The first entry comes from the automatic playback and the other six from the Play calls;
        // the value is the direction played.
        Assert.Equal([false, false, false, true, true, true, false], ends);
    }

    [Fact]
    public void ALoopWithoutSpritesNeverEndsAndAPlayerWithoutItsImageOnlyWarns()
    {
        List<bool> ends = [];
        var empty = new SceneObject("Empty").Add<SpriteRenderer>().Object.Add(new SpriteRenderFrameAnim { mLoop = true, mFrameRate = 25 });
        empty.cbOnSinglePlayFinished = ends.Add;
        var bare = new SceneObject("Bare").Add(new ImageFrameAnim { mSprites = m_Frames });
        bare.cbOnSinglePlayFinished = ends.Add;

        Host.Step(30);
        // Both players report to the same list, so a single entry means that just one of them
        // ended.
        Assert.Equal([false], ends);
        Assert.Equal(["Bare has no image to show its frames on"], Logged(Severity.Warning));
    }

    [Fact]
    public void ABackwardLoopWrapsToTheLastSpriteUntilItIsReset()
    {
        var renderer = new SceneObject("Flame").Add<SpriteRenderer>();
        var player = renderer.Object.Add(
            new SpriteRenderFrameAnim { mSprites = m_Frames, mLoop = true, mReverse = true, mFrameRate = 25 });

        // Three frames pass a 25th of a second, and the step takes a fourth.
        Host.Step(3);
        Assert.Null(renderer.Sprite);
        Host.Step();
        Assert.Same(m_Frames[3], renderer.Sprite);
        // Five changes of four frames each: 2, 1, 0, then round to 3, and 2.
        Host.Step(5 * 4);
        Assert.Same(m_Frames[2], renderer.Sprite);

        player.ResetAndStop();
        // Six frames are longer than one change takes, so a player that was still running would
        // have left sprite 0.
        Host.Step(6);
        Assert.Same(m_Frames[0], renderer.Sprite);
    }

    [Fact]
    public void APulseAndAWiggleRepeatOnlyWhileEnabled()
    {
        var pulse = new SceneObject("Pulse").Add(new SeqAnim { m_Type = SeqAnim.AnimType.Scale });
        var wiggle = new SceneObject("Wiggle").Add<SeqAnim>();
        Host.Run(2.125f);
        Assert.Equal(15, wiggle.Transform.Euler.Z, 1f);
        Host.Run(0.375f);
        Assert.Equal(1.05f, pulse.Transform.LocalScale.X, 0.005f);

        pulse.Enabled = false;
        // A pulse that ran on while disabled would have left the value it had at 2.5 s.
        Host.Run(0.5f);
        Assert.Equal(1.05f, pulse.Transform.LocalScale.X, 0.005f);
        pulse.Enabled = true;
        Host.Run(1 - 2 * Host.FrameSeconds);
        Assert.Equal(1, pulse.Transform.LocalScale.X, 0.005f);
    }

    /// <summary>
    /// The order is -3000 minus 100 times the height, cut towards zero: 2.5 gives -3250, and -0.004
    /// gives -2999.6, hence -2999. After the move to height 1 the lasting sorter gives -3100, while
    /// the one that runs once has removed itself and leaves -2999.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false, -3250, -3100)]
    [InlineData(-0.004f, true, -2999, -2999)]
    public void TheSorterOrdersAllButParticlesByHeight(float height, bool once, int first, int afterAMove)
    {
        var tree = new SceneObject("Tree");
        var sprite = new SceneObject("Crown", tree.Transform).Add<SpriteRenderer>();
        var leaves = tree.Add<ParticleEmitter>();
        tree.Transform.Position = Vector3.Up * height;
        var sorter = tree.Add(new PosRendererSorter { m_RunOnce = once });
        Host.Step();
        Assert.Equal((first, 0, !once), (sprite.SortingOrder, leaves.SortingOrder, sorter.IsAlive()));

        tree.Transform.Position = Vector3.Up;
        Host.Run(0.15f);
        Assert.Equal(afterAMove, sprite.SortingOrder);
    }

    [Fact]
    public void TheFrameRateIsMeasuredInRealTime()
    {
        var counter = ShowFps.S;
        (GameTime.Scale, Host.FrameSeconds) = (0, 1f / 25);
        Host.Step(40);
        Assert.Equal(25, counter.f_Fps, 0.01f);
    }

    [Fact]
    public void AHopPeaksAtItsHeightAndLandsWhereTheTargetWasAtTheCall()
    {
        Transform coin = new SceneObject("Coin").Transform, purse = new SceneObject("Purse").Transform;
        coin.Position = Vector3.Up;
        purse.SetPose(new Vector3(4, 2, 6), Quaternion.FromEuler(0, 90, 0));
        int landings = 0;
        DoAnimHelper.MoveParabolaToTrans(coin, purse, height: 5, () => landings++);
        // Moving the purse after the call must not redirect the hop.
        purse.Position = Vector3.One;

        Host.Step(12);
        // Twelve frames, 0.2 s, are half the flight. X and Z are midway, and Y is exactly the
        // given height, which is therefore absolute and not added to the start.
        Near.Equal(new Vector3(2, 5, 3), coin.Position);
        Host.Run(1);
        Near.Equal(new Vector3(4, 2, 6), coin.Position);
        // The coin also takes on the purse's rotation from the time of the call: a yaw of 90
        // degrees points forward along X.
        Near.Equal(Vector3.Right, coin.Forward);

        // Under a parent, the target point and the height are local, and the coin's own 40 degree
        // turn is undone by the landing.
        coin.SetParent(purse);
        coin.LocalEuler = new Vector3(0, 40, 0);
        DoAnimHelper.MoveParabolaToPoint(coin, new Vector3(1, 2, 3), height: 9, () => landings++);
        Host.Step(12);
        Assert.Equal(9, coin.LocalPosition.Y, 0.01f);
        Host.Run(1);
        Near.Equal(new Vector3(1, 2, 3), coin.LocalPosition);
        Near.Equal(purse.Forward, coin.Forward);
        Assert.Equal(2, landings);
    }

    [Fact]
    public void ABounceSwellsSquashesAndCallsBackAtScaleOne()
    {
        var jelly = new SceneObject("Jelly").Transform;
        (float Time, Vector3 Scale) end = default;
        // The scale is captured inside the callback, so it must already be exactly one when the
        // callback runs.
        DoAnimHelper.DuangDuangDuang(jelly, () => end = (GameTime.Now, jelly.LocalScale));
        Host.Step(6);
        Assert.Equal(1.3f, jelly.LocalScale.X, 0.01f);
        Host.Step(12);
        Assert.Equal(0.77f, jelly.LocalScale.X, 0.05f);

        Host.Run(1);
        Assert.Equal(0.65f, end.Time, 0.02f);
        Assert.Equal(Vector3.One, end.Scale);
    }

    /// <summary>The names of the sprites that the image changes to within a second.</summary>
    private string Watch(Image image)
    {
        string shown = "";
        for (int frame = 0; frame < 60; frame++)
        {
            // Comparing around each step ignores whatever the test set beforehand and catches at
            // most one change per frame.
            var before = image.Sprite;
            Host.Step();
            shown += image.Sprite == before ? "" : image.Sprite!.Name;
        }
        return shown;
    }
}
