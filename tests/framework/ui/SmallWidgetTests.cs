/*
 * Tests small independent UI helpers, one or two tests each: countdown label, progress bars,
 * camera and popup placement, rectangle helpers, follower, toggle, delayed switch-off and click
 * sounds. Each test puts a widget on the stage or a plain object, triggers it through a property,
 * a method or the simulated pointer, and reads the result. Where a widget works over time, the
 * host has to run before the result is read.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Assets;
using Tern.Audio;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class SmallWidgetTests : WidgetTest
{
    [Fact]
    public void ACountdownStepsAtOnceReportsZeroOnceAndIsArmedAgainByANewTime()
    {
        int reached = 0;
        var label = Put(new Label());
        var clock = label.Object.Add(new TimeLabel
        {
            zeroPretect = true,
            CustomFormater = seconds => $"{seconds}",
            OnTimeReach = () => reached++,
        });
        Host.Run(0.5f);

        clock.SetTime(2);
        // The first pair is checked before any time passes: a time of 2 shows 1 at once. Zero is
        // displayed a second before the callback comes, and the last round shows that it comes
        // only once.
        foreach (var expected in new[] { ("1", 0), ("0", 0), ("0", 1), ("0", 1) })
        {
            Assert.Equal(expected, (label.Text, reached));
            Host.Run(1);
        }

        // A time of zero is reached immediately, which raises the count to 2 and leaves the time
        // at -1. Once destroyed, the clock must not count below that.
        clock.SetTime(0);
        Assert.Equal(2, reached);

        clock.Object.DestroyNow();
        Host.Run(3);
        Assert.Equal(-1, clock.time);
    }

    [Fact]
    public void BarsFillTheirImagesOneAfterTheOther()
    {
        var bar = Put(new MultiStepProgressBar { m_AutoBiild = true });
        List<int> widths = [50, 30, 20];
        var images = widths.ConvertAll(width => Box(width, 10, bar.Transform).Object.Add<Image>());

        // No images were assigned, so this call makes the bar collect those of its children.
        bar.OnValidate();
        // Each image counts by its width: 0.65 of 100 fills the 50 completely and leaves 15 for
        // the 30, which is half of it.
        bar.progress = 0.65f;
        Near.Equal(new Vector3(1, 0.5f, 0), Fills());

        // Here the images count equally, whatever their width: 0.75 of three is 2.25, so two are
        // full and the third is at a quarter.
        Put(new StepProgressBar { m_TargetImages = images }).progress = 0.75f;
        Near.Equal(new Vector3(1, 1, 0.25f), Fills());

        Vector3 Fills() => new(images[0].FillAmount, images[1].FillAmount, images[2].FillAmount);
    }

    // Each is a template error; the widget only leaves out what it cannot do, and nothing is logged.
    [Fact]
    public void WidgetsOnObjectsThatAreNoUIElementsOrWithoutTheirImagesDoNothing()
    {
        var plain = new SceneObject("Plain");
        var image = Box(50, 10).Object.Add<Image>();
        var bar = plain.Add(new MultiStepProgressBar { m_AutoBiild = true, m_TargetImages = [image, null!] });
        bar.OnValidate();
        bar.progress = 0.5f;
        Put(new MultiStepProgressBar { m_AutoBiild = true, m_TargetImages = [new SceneObject("Loose").Add<Image>()] });
        // Of two slots 1.5 are to be filled: the image becomes full, and the null slot that should
        // take the half is passed over.
        Put(new StepProgressBar { m_TargetImages = [image, null!] }).progress = 0.75f;
        var adjuster = plain.Add(new PositionAdjuster { m_Root = Box() });
        adjuster.AdjustPosition();
        Host.Run(0.3f);

        Assert.Equal(1, image.FillAmount);
        Assert.Empty(Logged(Severity.Error).Concat(Logged(Severity.Warning)));
    }

    [Fact]
    public void AProgressMarkerMayGoBeyondItsEnds()
    {
        var marker = Box();
        // The progress is not clamped, so 1.5 lands half as far again beyond the end position.
        Put(new ProgressPositionSetter { m_Target = marker, m_EndLocalPosition = new(100, 20, 0) }).progress = 1.5f;

        Assert.Equal(new Vector3(150, 30, 0), marker.LocalPosition);
    }

    [Theory]
    [InlineData(CameraSizeAdjuster.MatchMode.Height, 1080, 1920, 6.4f)]
    [InlineData(CameraSizeAdjuster.MatchMode.Height, 1440, 1920, 6.4f)]
    [InlineData(CameraSizeAdjuster.MatchMode.Height, 720, 1920, 9.6f)]
    [InlineData(CameraSizeAdjuster.MatchMode.Width, 1080, 1920, 9.6f)]
    [InlineData(CameraSizeAdjuster.MatchMode.Width, 360, 640, 6.4f)]
    public void ACameraIsSizedForTheScreen(CameraSizeAdjuster.MatchMode mode, int width, int height, float size)
    {
        Screen.Resize(width, height);
        var camera = new SceneObject("Camera").Add<Camera>();

        camera.Object.Add(new CameraSizeAdjuster { m_ReferenceResolution = new(720, 1280), m_MatchMode = mode });

        Assert.Equal(size, camera.OrthographicSize, 1e-4f);
    }

    [Theory]
    [InlineData(200, 300, 200, 100, 250)]
    [InlineData(-200, -300, 200, -100, -250)]
    [InlineData(20, 300, 500, 270, 250)]
    public void APopupOpensAtThePointerTowardsTheMiddleUnlessItWouldLeaveOnTheLeft(
        float x, float y, float width, float middleX, float middleY)
    {
        var adjuster = Stage.Object.Add(new PositionAdjuster { m_Root = Box(width, 100) });
        Host.MovePointer(Pixel(x, y));

        adjuster.AdjustPosition();
        // It starts at scale zero and grows, so its place can only be measured after the run.
        Assert.Equal(Vector3.Zero, adjuster.m_Root!.LocalScale);
        Host.Run(0.2f);

        Near.Equal(new Vector2(middleX, middleY), Middle(adjuster.m_Root), 0.01f);
    }

    [Fact]
    public void AnElementSpansTwoCornersAndAnotherTakesItsSize()
    {
        var span = Put(new RectTransformModify());
        var frame = Put(new SizeAdjuster { m_Target = span.UIRect, m_Offset = new Vector2(10) });

        // Only the first and third points are used, as opposite corners in either order. The size
        // becomes 360 by 640, and the frame adds its offset of 10 to both.
        span.SetLocatingPoints([new(360, 640, 9), default, new(0, 0, 9), default]);
        // Three points are too few, so this call must leave the span as it was.
        span.SetLocatingPoints([default, default, default]);
        Host.Step();

        var corners = RectTransformHelper.GetRectTransformViewPort(span.UIRect);
        Near.Equal(Anchor.Center, corners[0]);
        Near.Equal(Anchor.TopRight, corners[1]);
        Assert.Equal(new Vector2(370, 650), frame.UIRect.Size);
    }

    [Fact]
    public void AnElementMadeOnAPlainObjectIsGivenARectangleInItsPlace()
    {
        var holder = Box();
        var plain = new SceneObject("Plain", holder);
        plain.Transform.LocalPosition = new Vector3(7, 0, 0);

        var span = plain.Add(new RectTransformModify());
        // The size is the distance between the corners plus the extra (2, 4), and the position is
        // their midpoint, which replaces the earlier x of 7.
        span.SetLocatingPoints([new(40, 20, 0), default, new(0, 0, 0), default], new Vector2(2, 4));

        // The transform is read again from the object, because adding the component has exchanged
        // it for a UIRect under the same parent.
        var rect = Assert.IsType<UIRect>(plain.Transform);
        Assert.Same(holder, rect.Parent);
        Assert.Equal(new Vector2(42, 24), rect.SizeDelta);
        Near.Equal(new Vector3(20, 10, 0), rect.LocalPosition);
    }

    [Fact]
    public void ACentredRectangleHoldsItsEdgesAndFollowsItsSetters()
    {
        // The first two numbers are the centre, so this rectangle reaches from -1 to 1, and a
        // point on the edge still counts as inside.
        var rect = new Rect2D(0, 0, 2, 2);
        Assert.Equal((true, false), (rect.IsInRect(1, 1), rect.IsInRect(1.01f, 0)));

        (rect.x, rect.height) = (5, 6);
        Assert.Equal((4, 6, -3, 3), (rect.xMin, rect.xMax, rect.yMin, rect.yMax));
    }

    [Fact]
    public void AnIconAndItsTextAreCentredTogether()
    {
        var icon = Put(new Image { Sprite = new Sprite(new Texture(40, 40)) });
        var text = Put(new Label { Text = "100" });

        UICenterHelper.CenterImageWithText(icon, text, 8);

        // The text's position is its left edge: half the icon's 40 plus the gap of 8 gives 28.
        Assert.Equal(28, text.Transform.LocalPosition.X - icon.Transform.LocalPosition.X, 1e-3f);
        // The right end of the text must lie as far from the centre as the left end of the icon,
        // on the other side.
        Assert.Equal(20 - icon.Transform.LocalPosition.X, text.Transform.LocalPosition.X + text.PreferredWidth, 1e-3f);
    }

    [Fact]
    public void AFollowerKeepsItsOffsetOnItsAxesAndLooksBack()
    {
        var target = new SceneObject("Target").Transform;
        var follower = new SceneObject("Follower").Add(
            new FollowTarget { m_Target = target, m_Axis = new(1, 0, 1), m_Offset = new(3, 0, 0) });
        follower.m_LookAtTarget = true;

        target.Position = new Vector3(1, 2, 3);
        Host.Step();

        // The y axis is masked out, so the height stays 0, while x becomes 1 + 3. The view
        // direction is level as well, although the target is 2 higher.
        Near.Equal(new Vector3(4, 0, 3), follower.Transform.Position);
        Near.Equal(-Vector3.UnitX, follower.Transform.Forward);
    }

    [Fact]
    public void AToggleOnAnInvisibleAreaSwapsItsTwoStates()
    {
        var (on, off) = (Box().Object, Box().Object);
        var area = Put(new RaycastArea());
        area.Object.Add<Toggle>().Object.Add(new ToggleExtend { m_EnableStateRoot = on, m_DisableStateRoot = off });
        // The toggle starts switched off, and the extension applies that state as soon as it is
        // added, without a click.
        Assert.Equal((false, true), (on.Active, off.Active));

        Host.Click(area);

        Assert.Equal((true, false), (on.Active, off.Active));
        // The area takes the click although it lies on the layer for hidden UI.
        Assert.Equal(LayerDefine.LAYER_HIDE_UI, area.Object.Layer);
    }

    [Fact]
    public void AnObjectSwitchesItselfOffAfterItsDelayCountedFromItsLatestEnabling()
    {
        var (timed, lasting) = (Put(new AutoDisableBehaviour { delayTime = 1 }), Put(new AutoDisableBehaviour()));
        Host.Run(0.7f);
        // Switching off and on restarts the delay. After the next 0.7 seconds 1.4 have passed in
        // total but only 0.7 since enabling, so the object is still on, and 0.5 more take it past
        // 1. The other object has no delay set and stays.
        timed.Object.Active = false;
        timed.Object.Active = true;

        Host.Run(0.7f);
        Assert.True(timed.Object.Active);
        Host.Run(0.5f);
        Assert.Equal((false, true), (timed.Object.Active, lasting.Object.Active));
    }

    [Theory]
    [InlineData("Resources/Own", "Own")]
    [InlineData("", "Usual")]
    [InlineData(null, "Usual")]
    public void AButtonSoundsItsOwnClickOrTheDefaultOneUnlessThatIsSwitchedOff(string? sound, string heard)
    {
        foreach (string name in (string[])["Own", "Usual"])
            BuiltInResources.Register(name, () => new AudioClip(new float[100], sampleRate: 10) { Name = name });
        SoundButton.defaultClickSound = "Resources/Usual";
        var plain = NewButton().Object.Add(new ButtonSoundCompo { soundName = sound! });
        // Placed 200 higher so that the two buttons do not cover each other.
        var sounding = Box(y: 200).Object.Add<Image>().Object.Add(new SoundButton { m_ClickSound = sound! });

        foreach (bool isOn in (bool[])[true, false])
        {
            // One widget is silenced by disabling its component, the other by the static flag.
            // Only the first round may sound, hence exactly two sources at the end.
            plain.Enabled = SoundButton.enableSoundButton = isOn;
            Host.Click(plain);
            Host.Click(sounding);
            Host.Step(5);
        }

        var playing = Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying);
        Assert.Equal([heard, heard], playing.Select(source => source.Clip!.Name));
    }
}
