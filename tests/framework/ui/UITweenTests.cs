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
    public void Text_is_typed_unit_by_unit_and_an_empty_text_leaves_the_label_alone()
    {
        var label = Put(new Label { Text = "Before" });
        Assert.Null(TweenHelper.DoText(label, "", 0.05f));
        Assert.Equal("Before", label.Text);

        List<int> lengths = [];
        var typing = TweenHelper.DoText(label, "0123456789", 0.05f)!.OnUpdate(() => lengths.Add(label.Text.Length));
        Host.Run(0.5f);

        Assert.True(typing.IsComplete);
        Assert.Equal(Enumerable.Range(0, 11), lengths.Distinct());
    }

    [Theory]
    [InlineData("scale", 0.5f, 3, 2)]
    [InlineData("pop", 0.6f, 2.4f, 2)]
    [InlineData("wobble", 0.25f, 2.075f, 2)]
    [InlineData("spring", 1.5f, 2.2f, 2)]
    [InlineData("breath", 1.1f, 2.2f, 1.8f)]
    public void A_scale_animation_works_from_the_scale_at_the_call(string kind, float moment, float peak, float end)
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
    public void A_sprite_grows_stays_and_shrinks_before_its_callback()
    {
        var image = Put(new Image());
        bool? heard = null;
        TweenHelper.DoSpriteScale(image, flag => heard = flag, true);

        Host.Run(3.5f);
        Assert.Null(heard);
        Host.Run(0.2f);
        Assert.Equal((true, Vector3.Zero), (heard, image.Transform.LocalScale));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void A_named_tween_completes_or_stops_the_one_before(bool complete, float scale)
    {
        var node = Box();
        BubbleAnim.playTweenToTarget(node, node.TweenScale(3, 1), "grow", complete);
        BubbleAnim.playTweenToTarget(node, TweenHelper.DoDelay(1), "other", complete);
        Host.Run(0.5f);

        BubbleAnim.playTweenToTarget(node, TweenHelper.DoDelay(1), "grow", complete);
        Host.Run(1);

        Assert.Equal(scale, node.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void A_custom_turn_goes_the_long_way_round()
    {
        var node = Box();
        new TransformHandler(node).DoCustomRotate(300, 1);
        Host.Run(0.5f);

        Assert.Equal(150, node.LocalEuler.Z, 0.1f);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(0.2f, 80)]
    public void A_move_waits_for_the_delay_given_or_else_for_its_own_and_can_be_stopped(float delay, float reached)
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
        mover.StartAnim(0);
        Host.Run(1);

        mover.StartAnim(delay);
        Host.Run(1);
        mover.StopAnim();
        Host.Run(1);

        Assert.Equal(reached, mover.Transform.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void Enabling_a_rotator_again_leaves_one_rotation()
    {
        var rotator = Put(new RotateForever { m_Duration = 4, clockwise = false });
        rotator.Enabled = false;
        rotator.Enabled = true;
        Host.Run(5);
        Assert.Equal(270, rotator.Transform.LocalEuler.Z, 0.1f);

        rotator.StartAnim(Box());
        Assert.False(Tweens.IsTweening(rotator.Transform));
    }

    [Fact]
    public void A_card_folds_away_before_its_back_unfolds_and_the_next_flip_turns_it_back()
    {
        var (front, back) = (Box(), Box());
        var card = Put(new FlipAnim { m_FrontPage = front, m_BackPage = back });

        card.FlipPage();
        Host.Run(0.3f);
        Near.Equal(Vector2.Zero, new Vector2(front.LocalScale.X, back.LocalScale.X));
        Host.Run(0.3f);
        Assert.Equal((0, 1), (front.LocalScale.X, back.LocalScale.X));

        card.FlipPage();
        Host.Run(0.6f);
        Assert.Equal((1, 0), (front.LocalScale.X, back.LocalScale.X));
    }

    [Fact]
    public void Stars_twinkle_until_one_flash_puts_them_out_and_a_loop_lights_them_again_and_again()
    {
        var star = Put(new Image());
        var anim = star.Object.Add<StarAnim>();
        RunUntil(() => star.Alpha < 0.1f);
        RunUntil(() => star.Alpha > 0.9f);

        anim.ShowOnce();
        Host.Run(2.6f);
        Assert.Equal((0, false), (star.Alpha, Tweens.IsTweening(star)));

        anim.ShowLoop();
        Host.Run(10);
        RunUntil(() => star.Alpha > 0.9f, limitSeconds: 2);
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(5, false, 1)]
    [InlineData(5, true, 1.2f)]
    public void A_count_pops_only_when_asked_and_from_above_zero(int before, bool animate, float scale)
    {
        var counter = Put(new Label()).Object.Add<TextCountChanger>();
        counter.SetCount(before, animate);

        counter.SetCount(6, animate);
        Host.Run(0.3f);

        Assert.Equal("6", counter.m_Label!.Text);
        Assert.Equal(scale, counter.Transform.LocalScale.X, 1e-3f);
    }
}
