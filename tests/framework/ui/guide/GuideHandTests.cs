/*
 * Opens the guide hand with no target, on a button or with an offset, and checks where it stands
 * and who gets the click. Open passes its arguments to the panel and steps one frame, so the
 * positions include a little of the rise.
 */
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public sealed class GuideHandTests : GuideTest
{
    /// <summary>
    /// The tolerance for positions read just after a frame in which the hand may already have
    /// risen.
    /// </summary>
    private const float OneFrameOfRise = 0.6f;

    private int m_HandClicks;

    public GuideHandTests() => EventSystem.S.Register(EngineEventID.OnWorldHandBeClick, (_, _) => m_HandClicks++);

    private static Vector2 HandPosition => Hand!.m_HandImage.LocalPosition.XY;

    [Fact]
    public void AloneTheHandStandsBelowTheMiddleWithAButton()
    {
        Open();
        Near.Equal(new Vector2(0, -150), HandPosition, OneFrameOfRise);
        Host.Click(Hand!.m_Button);
        Assert.Equal(1, m_HandClicks);

        // With a target the hand's own button no longer reports clicks, so the count stays at 1.
        Open(A);
        Host.Click(Hand.m_Button);
        Host.Click(A);
        Assert.Equal(1, m_HandClicks);
        Assert.Equal(["A"], Clicks);
    }

    [Fact]
    public void EveryOpenPlacesTheHandAlsoAtTheOriginAndForANewOffset()
    {
        A.AnchoredPosition = Vector2.Zero;
        Open(A, new Vector3(30, 40, 0));
        Near.Equal(new Vector2(30, 40), HandPosition, OneFrameOfRise);
        Open(A, new Vector3(-5, 0, 0));
        Near.Equal(new Vector2(-5, 0), HandPosition, OneFrameOfRise);
    }

    [Fact]
    public void TheHandRisesOverAndOverAndFollowsItsTargetWhileThatLives()
    {
        Open(A);
        Host.Run(1.5f);
        // A move along Z alone keeps the height of 8 gained so far, while the move in the plane
        // below starts again at 0.
        A.LocalPosition += Vector3.UnitZ;
        Host.Step();
        Near.Equal(new Vector2(-150, 208), HandPosition, OneFrameOfRise);

        A.AnchoredPosition = new Vector2(100, 0);
        Host.Step();
        Near.Equal(new Vector2(100, 0), HandPosition, OneFrameOfRise);

        A.Object.Destroy();
        Host.Run(1.2f);
        Near.Equal(new Vector2(100, 3), HandPosition, OneFrameOfRise);
    }

    private void Open(params object[] args)
    {
        UI.OpenTopPanel(EngineUI.GuideHandPanel, null, args);
        Host.Step();
    }
}
