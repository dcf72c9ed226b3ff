/*
 * Checks the show and hide animation of named elements and the looping of bone clips. AddElement
 * creates an element that starts hidden and logs its four events to m_Events, so a test can
 * compare the whole order of a change. IsHit and Drawn look at the screen from outside, telling
 * whether something takes the pointer in the middle and how many items the last pass draws.
 */
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Testing;
using Tern.UI;
using Xunit;

namespace Tern.Tests;

public sealed class UIAnimationTests : CanvasTest
{
    private readonly List<string> m_Events = [];

    [Theory]
    [InlineData(ElementEffect.Pop)]
    [InlineData(ElementEffect.Slide)]
    public void AnElementIsShownAndHiddenByNameWhileTheGameStandsStill(ElementEffect effect)
    {
        var element = AddElement(effect);
        // The rectangle is read before the first frame, as the resting place to which the finished
        // animation has to return.
        var rest = element.UIRect.ScreenRect;
        // With game time stopped, the element can only appear if its animation runs on real time.
        GameTime.Scale = 0;
        Host.Step();
        Assert.Equal((false, 0), (IsHit(), Drawn()));

        // The name matches but the category does not, so no event may be raised.
        AnimatedElement.Show("Shop", "another category");
        Assert.Empty(m_Events);
        AnimatedElement.Show("Shop");
        Host.Step();
        // One frame into the change the element must still be away from its rest, which rules out
        // an effect that jumps straight to the end.
        Assert.NotEqual(rest, element.UIRect.ScreenRect);
        Host.Run(element.ShowSeconds + 0.05f);
        AssertOnScreen(rest, element.UIRect);
        Assert.Equal((true, 1), (IsHit(), Drawn()));

        AnimatedElement.Hide("Shop");
        Host.Run(element.HideSeconds + 0.05f);
        Assert.Equal((false, 0), (IsHit(), Drawn()));
        Assert.Equal(["showing", "shown", "hiding", "hidden"], m_Events);
    }

    [Fact]
    public void AnInterruptedChangeNeverFinishesAndAHidingElementTakesNoClicks()
    {
        var element = AddElement(ElementEffect.Pop);
        element.Object.Add<Button>().Clicked += () => m_Events.Add("clicked");
        // An instant show still raises both of its events, which is why the log begins with
        // "showing" and "shown".
        element.Show(instant: true);

        element.Hide();
        Host.Click(Middle);
        // Showing again cuts the hiding short, so "hidden" never appears in the log. The scale
        // must still return to exactly one although the new change began in the middle of the old
        // one.
        element.Show();
        Host.Run(1);

        Assert.Equal(["showing", "shown", "hiding", "showing", "shown"], m_Events);
        Near.Equal(Vector3.One, element.Transform.LocalScale);
    }

    [Fact]
    public void BonesLoopThroughTheirKeysAroundTheirRest()
    {
        var hint = UIRect.Create("Hint", Root.Transform);
        var hand = Box("Hand", hint).Place(Anchor.Center, new(10, 0), new(50));
        var swipe = new BoneClip("Swipe", 1).Track("Hand", (0, BonePose.Rest), (0.5f, new(X: 100)), (1, BonePose.Rest));
        hint.Object.Add(new BoneAnimator { Clips = [swipe] }).Play("Swipe");

        // The clip lasts one second, so 1.5 s is the middle key of its second pass. The key's 100
        // is added to the hand's own offset of 10, and at 2 s only the 10 is left.
        Host.Run(1.5f);
        Assert.Equal(110, hand.AnchoredPosition.X, 0.1f);
        Host.Run(0.5f);
        Assert.Equal(10, hand.AnchoredPosition.X, 0.1f);
    }

    private static bool IsHit() => UIInput.ObjectAt(Middle) != null;

    /// <summary>
    /// The last pass holds the overlay canvas, where the element's image is the only thing to draw.
    /// </summary>
    private static int Drawn() => Graphics.Drawing.Gather().Passes[^1].Count;

    private AnimatedElement AddElement(ElementEffect effect)
    {
        var element = Box("Shop").Object.Add(
            new AnimatedElement { ElementName = "Shop", StartsHidden = true, Effect = effect });
        element.ShowStarted += () => m_Events.Add("showing");
        element.ShowFinished += () => m_Events.Add("shown");
        element.HideStarted += () => m_Events.Add("hiding");
        element.HideFinished += () => m_Events.Add("hidden");
        return element;
    }
}
