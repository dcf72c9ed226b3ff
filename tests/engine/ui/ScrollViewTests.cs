/*
 * Checks scrolling by drag, flick and wheel on a 400 high window over taller content. The
 * constructor builds the window, the content and one button that covers all the content, so each
 * press on the window also meets something clickable and m_Clicks shows whether a drag was taken
 * for a click. Tests move the pointer through Host and read the content's offset from Scrolled,
 * which is 0 at the top and Range at the bottom.
 */
using System.Numerics;
using Tern.UI;
using Xunit;

namespace Tern.Tests;

public sealed class ScrollViewTests : CanvasTest
{
    private const float Range = 2000;

    private readonly ScrollView m_View;
    private readonly UIRect m_Content;
    private readonly Button m_Row;
    private int m_Clicks;

    public ScrollViewTests()
    {
        var window = Box("Window", width: 400, height: 400);
        // The content is taller than the window by Range, which makes Range the distance that can
        // be scrolled.
        m_Content = Box("Content", window).Place(Anchor.Top, default, new(400, 400 + Range));
        m_Content.Pivot = Anchor.Top;
        m_Row = Box("Row", m_Content).Stretch().Object.Add<Button>();
        m_Row.Clicked += () => m_Clicks++;
        m_View = window.Object.Add(new ScrollView { Content = m_Content, Horizontal = false });
    }

    private float Scrolled => m_Content.AnchoredPosition.Y;

    [Fact]
    public void ADragCarriesTheContentAlongItsAxisAndIsNoClick()
    {
        Host.Press(Middle);
        // This first move only starts the drag. The content follows from there on, so the
        // pointer's 120 units scroll it by 100, and the 70 sideways are ignored. The position is
        // then 1 - 100 / 2000 = 0.95.
        Host.MovePointer(Middle + new Vector2(0, 20));
        Host.MovePointer(Middle + new Vector2(70, 120));
        Assert.False(m_Row.IsPressed);

        // A finger that rests before it lifts leaves the content where it is.
        Host.Run(0.5f);
        Host.Release();
        Host.Run(1);

        Assert.Equal(0, m_Content.AnchoredPosition.X);
        Assert.Equal(100, Scrolled, 0.5f);
        Assert.Equal(0.95f, m_View.VerticalPosition, 0.001f);
        Assert.Equal(0, m_Clicks);

        // One unit below the threshold the movement is still a click.
        Host.Drag(Middle, Middle + new Vector2(0, UIInput.DragThreshold - 1));
        Assert.Equal(1, m_Clicks);
    }

    [Theory]
    [InlineData(30, true, 250, 300)]
    [InlineData(144, true, 250, 300)]
    [InlineData(60, false, 0, 0)]
    public void AFlickGlidesAlikeAtAnyFrameRateAndComesToRest(int rate, bool inertia, float least, float most)
    {
        m_View.Inertia = inertia;
        Host.FrameSeconds = 1f / rate;
        // Using rate / 2 frames makes the drag last half a second at each rate, so the release
        // speed is the same and the glide distances can be compared.
        Host.Drag(Middle, Middle + new Vector2(0, 300), frames: rate / 2);
        float released = Scrolled;

        RunUntil(() => m_View.Velocity == Vector2.Zero, limitSeconds: 5);

        Assert.InRange(Scrolled - released, least, most);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, -150, -20)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    public void PulledPastItsEndTheContentResistsAndReturns(ScrollMovement movement, float least, float most)
    {
        m_View.Movement = movement;
        Host.Press(Middle);
        Host.MovePointer(Middle - new Vector2(0, 20));
        Host.MovePointer(Middle - new Vector2(0, 220));
        // The pointer pulls 200 units past the start once the drag has begun. Elastic content
        // follows by only part of that, and clamped content does not move.
        Assert.InRange(Scrolled, least, most);

        Host.Release();
        Host.Run(2);

        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void TheWheelScrollsTheViewUnderThePointerAsFarAsItsEnd()
    {
        // The window reaches 200 units above the middle, so this point lies outside it and the
        // wheel must do nothing.
        Host.MovePointer(Middle + new Vector2(0, 250));
        Host.TurnWheel(-1);
        Assert.Equal(0, Scrolled);

        m_View.ScrollSensitivity = 2;
        Host.MovePointer(Middle);
        Host.TurnWheel(-3);
        Host.Run(1);
        // Three notches at sensitivity 2 give 480, or 80 for each notch and unit of sensitivity.
        // Four notches back would be 640, but the content stops at 0.
        Assert.Equal(480, Scrolled);

        Host.TurnWheel(4);
        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void AGlideEndsAtTheEndOfTheContentAndThenFallsSilent()
    {
        // A position of 0.2 means 1600 scrolled, leaving 400 to the end, less than the drag and
        // its glide would cover.
        m_View.VerticalPosition = 0.2f;
        Host.Drag(Middle, Middle + new Vector2(0, 300), frames: 4);
        Host.Run(3);
        // The listener is attached only after the content has come to rest, so any later
        // notification fails the test.
        m_View.Scrolled += _ => Assert.Fail("The content still moves.");

        Host.Step(5);

        Assert.Equal(Range, Scrolled, 0.01f);
    }
}
