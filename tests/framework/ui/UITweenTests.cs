/*
 * Checks the tween helpers and the components built on them by sampling a node at chosen moments.
 * A test starts an animation, runs the host for a known time and compares the scale, angle,
 * position, alpha or text with the value due then. Start values and moments are picked so that a
 * wrong start, a doubled tween or a missed stop gives a different number.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern.Tweening;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class UITweenTests : WidgetTest
{
    [Fact]
    public void TextIsTypedUnitByUnitAndAnEmptyTextLeavesTheLabelAlone()
    {
        var label = Put(new Label { Text = "Before" });
        Assert.Null(TweenHelper.DoText(label, "", 0.05f));
        Assert.Equal("Before", label.Text);

        List<int> lengths = [];
        // Ten characters at 0.05 seconds each take half a second, which is the 30 frames of the
        // loop.
        var typing = TweenHelper.DoText(label, "0123456789", 0.05f)!;
        for (int frame = 0; frame < 30; frame++)
        {
            Host.Step();
            lengths.Add(label.Text.Length);
        }

        Assert.True(typing.IsComplete);
        // Distinct keeps the order of first appearance, so this shows that the text starts empty
        // and that no length from 0 to 10 is skipped.
        Assert.Equal(Enumerable.Range(0, 11), lengths.Distinct());
    }

    /// <summary>
    /// The node starts at 2, so a factor shows apart from an absolute value: the pop reaches 2 *
    /// 1.2 = 2.4, and the breath goes to 2 * 1.1 = 2.2 and ends at 2 * 0.9 = 1.8. For "scale" the 3
    /// is the target itself, reached halfway before the way back.
    /// </summary>
    [Theory]
    [InlineData("scale", 0.5f, 3, 2)]
    [InlineData("pop", 0.6f, 2.4f, 2)]
    [InlineData("wobble", 0.25f, 2.075f, 2)]
    [InlineData("spring", 1.5f, 2.2f, 2)]
    [InlineData("breath", 1.1f, 2.2f, 1.8f)]
    public void AScaleAnimationWorksFromTheScaleAtTheCall(string kind, float moment, float peak, float end)
    {
        var node = Box();
        node.LocalScale = new Vector3(2);
        var tween = kind switch
        {
            "scale" => TweenHelper.DoScale(node, 3, 1, 1),
            "pop" => BubbleAnim.PlayPopAction(node, 1),
            "wobble" => BubbleAnim.PlayBubbleAction(node, 1, circles: 2, 1),
            "spring" => BubbleAnim.PlayBubbleAction2(node, 1, delay: 0.5f, 1),
            _ => BubbleAnim.PlayBreathEffect(node, 1, 1),
        };

        Host.Run(moment);
        Assert.Equal(peak, node.LocalScale.X, 1e-3f);
        RunUntil(() => tween.IsComplete);
        Assert.Equal(new Vector3(end), node.LocalScale);
    }

    [Fact]
    public void ASpriteGrowsStaysAndShrinksBeforeItsCallback()
    {
        var image = Put(new Image());
        // Nullable, so that a callback not yet made differs from one that passed false.
        bool? heard = null;
        TweenHelper.DoSpriteScale(image, flag => heard = flag, true);

        // The whole sequence takes between 3.5 and 3.7 seconds, and the scale is already zero when
        // the callback has been heard.
        Host.Run(3.5f);
        Assert.Null(heard);
        Host.Run(0.2f);
        Assert.Equal((true, Vector3.Zero), (heard, image.Transform.LocalScale));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void ANamedTweenCompletesOrStopsTheOneBefore(bool complete, float scale)
    {
        var node = Box();
        BubbleAnim.playTweenToTarget(node, node.TweenScale(3, 1), "grow", complete);
        // Another name must leave "grow" running. If it stopped it, the second case would end at 1
        // instead of 2.
        BubbleAnim.playTweenToTarget(node, TweenHelper.DoDelay(1), "other", complete);
        Host.Run(0.5f);

        // The same name replaces the tween, which is halfway from 1 to 3. Completing jumps it to
        // 3; stopping leaves it at 2.
        BubbleAnim.playTweenToTarget(node, TweenHelper.DoDelay(1), "grow", complete);
        Host.Run(1);

        Assert.Equal(scale, node.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void ACustomTurnGoesTheLongWayRound()
    {
        var node = Box();
        new TransformHandler(node).DoCustomRotate(300, 1);
        Host.Run(0.5f);

        // Half of 300 degrees. The short way would be 60 degrees backwards and would read 330
        // here.
        Assert.Equal(150, node.LocalEuler.Z, 0.1f);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(0.2f, 80)]
    public void AMoveWaitsForTheDelayGivenOrElseForItsOwnAndCanBeStopped(float delay, float reached)
    {
        var mover = Put(new PositionTweenBehaviour
        {
            m_DelayTime = 0.5f,
            m_Duration = 1,
            m_IsLocalPosition = true,
            m_AutoSyncStartPosition = true,
            m_AdjustStartPosition = true,
            endPos = new Vector3(100, 0, 0),
        });
        // A delay of 0 means the mover's own 0.5 seconds, so after one second it is halfway, at
        // 50.
        mover.StartAnim(0);
        Host.Run(1);

        // The second start goes from 0 again, not from 50: the delay of 0.2 leaves 0.8 seconds of
        // movement, which is 80. StopAnim then holds it there for the last second.
        mover.StartAnim(delay);
        Host.Run(1);
        mover.StopAnim();
        Host.Run(1);

        Assert.Equal(reached, mover.Transform.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void EnablingARotatorAgainLeavesOneRotationOnItsNodeAndAnotherNodeTurnsBeside()
    {
        var rotator = Put(new RotateForever { m_Duration = 4, clockwise = false });
        rotator.Enabled = false;
        rotator.Enabled = true;
        Host.Run(5);
        // A turn takes 4 seconds, 90 degrees a second, and here lowers Z: 5 seconds make -450,
        // read as 270. Two rotations at once would make -900, read as 180.
        Assert.Equal(270, rotator.Transform.LocalEuler.Z, 0.1f);

        // Another node turns beside the component's own.
        var other = Box();
        rotator.StartAnim(other);
        Host.Run(1);
        Near.Equal(new Vector2(180, 270), new Vector2(rotator.Transform.LocalEuler.Z, other.LocalEuler.Z), 0.1f);
    }

    [Fact]
    public void ACardFoldsAwayBeforeItsBackUnfoldsAndTheNextFlipTurnsItBack()
    {
        var (front, back) = (Box(), Box());
        var card = Put(new FlipAnim { m_FrontPage = front, m_BackPage = back });

        card.FlipPage();
        Host.Run(0.3f);
        // Halfway through the 0.6 seconds of a flip both pages are edge on. The front is folded
        // and the back has not begun to unfold.
        Near.Equal(Vector2.Zero, new Vector2(front.LocalScale.X, back.LocalScale.X));
        Host.Run(0.3f);
        Assert.Equal((0, 1), (front.LocalScale.X, back.LocalScale.X));

        card.FlipPage();
        Host.Run(0.6f);
        Assert.Equal((1, 0), (front.LocalScale.X, back.LocalScale.X));
    }

    [Fact]
    public void StarsTwinkleUntilOneFlashPutsThemOutAndALoopLightsThemAgainAndAgain()
    {
        var star = Put(new Image());
        var anim = star.Object.Add<StarAnim>();
        // The twinkling begins with the component itself, without a call.
        RunUntil(() => star.Alpha < 0.1f);
        RunUntil(() => star.Alpha > 0.9f);

        anim.ShowOnce();
        Host.Run(2.6f);
        // After the single flash the star is dark and no tween is left on the image that could
        // light it again.
        Assert.Equal((0, false), (star.Alpha, Tweens.IsTweening(star)));

        anim.ShowLoop();
        // Ten seconds show that the loop goes on by itself; a star lit only a few times would miss
        // the limit that follows.
        Host.Run(10);
        RunUntil(() => star.Alpha > 0.9f, limitSeconds: 2);
    }

    /// <summary>
    /// A pop needs the flag and an old count above zero. The first SetCount starts from 0, so even
    /// with the flag it does not disturb the pop that is measured.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(5, false, 1)]
    [InlineData(5, true, 1.2f)]
    public void ACountPopsOnlyWhenAskedAndFromAboveZero(int before, bool animate, float scale)
    {
        var counter = Put(new Label()).Object.Add<TextCountChanger>();
        counter.SetCount(before, animate);

        counter.SetCount(6, animate);
        Host.Run(0.3f);

        Assert.Equal("6", counter.m_Label!.Text);
        Assert.Equal(scale, counter.Transform.LocalScale.X, 1e-3f);
    }
}
