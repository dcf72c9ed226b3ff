/*
 * Exercises the panel manager with small probe panels: sorting, hide masks, parking places, the
 * back key, open hooks and panel chains. The constructor registers three panel kinds before each
 * test, and a test opens them, steps the host so that the manager can apply its changes, and then
 * reads the state. Visibility is judged by IsShown, and the calls a panel received by its Calls
 * list.
 */
using System;
using System.Linq;
using System.Numerics;
using Tern.UI;
using Xunit;
using static Ostrel.Tests.ProbeUI;

namespace Ostrel.Tests;

public sealed class PanelStackTests : PanelFixtureTest
{
    public PanelStackTests()
    {
        // First carries the button that the mask test clicks. Second carries two extra canvases,
        // one of them inactive, for the sorting test.
        RegisterPanel<ProbePanel>(First, panel => AddButton(panel));
        RegisterPanel<ProbePanel>(Second, panel =>
        {
            AddElement<Canvas>(panel);
            AddElement<Canvas>(panel).Object.Active = false;
        });
        RegisterPanel<ProbePanel>(Third);
    }

    [Fact]
    public void CanvasOrdersArePackedFromTheBottomWhateverTheOrderOfOpening()
    {
        // Opened in the order top, middle, bottom, so a manager that sorted by time of opening
        // would fail here.
        UI.OpenTopPanel(Third);
        UI.OpenPanel(Second);
        UI.OpenBottomPanel(First);
        Host.Step();

        // Five canvases are expected, two of them the extra ones of Second. The inactive one takes
        // an order too, so the numbers run from 0 to 40 in tens without a gap.
        var canvases = UI.uiRoot!.m_PanelRoot.GetAllInChildren<Canvas>(includeInactive: true);
        Assert.Equal([0, 10, 20, 30, 40], canvases.Select(canvas => canvas.SortingOrder));
        Assert.Equal((int)Third, UI.FindTopPanel());
        // With white set to false the listed ids are skipped, so the search passes over Third and
        // finds Second.
        Assert.Equal((int)Second, UI.FindTopPanel([Third], white: false));
        Assert.Equal((true, false), (UI.HasTopPanelInPanel(Second), UI.HasTopPanelInPanel(Third)));
    }

    [Theory]
    [InlineData(PanelHideMask.None, true, true, true)]
    [InlineData(PanelHideMask.UnInteractive, true, true, false)]
    [InlineData(PanelHideMask.Hide, true, false, false)]
    [InlineData(PanelHideMask.Hide, false, true, true)]
    public void AVisiblePanelsMaskActsOnThoseBelowUntilItCloses(
        PanelHideMask mask, bool coverVisible, bool shown, bool clickable)
    {
        int clicks = 0;
        var below = Open<ProbePanel>(First);
        var button = below.GetInChildren<Button>()!;
        button.Clicked += () => clicks++;
        // Read before the cover opens, because a hidden panel is moved away and its button would
        // then report another place.
        var place = button.UIRect.ScreenRect.Center;
        var cover = Open<ProbePanel>(Third);
        cover.hideMask = mask;
        cover.customVisibleFlag = coverVisible;
        Host.Step();

        Host.Click(place);
        Assert.Equal((shown, coverVisible, clickable), (IsShown(below), IsShown(cover), clicks == 1));

        clicks = 0;
        cover.CloseSelfPanel();
        Host.Step();
        Host.Click(place);
        // The same click must land again once the cover is gone, whichever mask it had.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AMaskWrittenToTheTemplatesFieldActsOnceThePanelIsValidated()
    {
        var (below, cover) = (Open<ProbePanel>(First), Open<ProbePanel>(Third));
        Host.Step(2);
        // Writing the field alone is not what the test relies on: OnValidate has to run, followed
        // by a step, before the panel below is hidden.
        cover.m_HideMask = PanelHideMask.Hide;

        cover.OnValidate();
        Host.Step();

        Assert.False(IsShown(below));
    }

    [Fact]
    public void APanelOpenedUnderAHidingMaskWaitsUntilItIsShown()
    {
        bool called = false;
        UI.topPanelHideMask = PanelHideMask.Hide;
        UI.OpenPanel(First, _ => called = true);
        Host.Step(3);
        Assert.False(called);
        // The panel object already exists at this point, but none of its recorded hooks has run.
        // Lifting the mask lets the callback come within one step.
        Assert.Empty(((ProbePanel)UI.FindPanel(First)!).Calls);

        UI.topPanelHideMask = PanelHideMask.None;
        Host.Step();
        Assert.True(called);
    }

    [Fact]
    public void HiddenPanelsAreParkedApartAndOnlyTheLastPlaceIsGivenBack()
    {
        ProbePanel[] panels = [Open<ProbePanel>(First), Open<ProbePanel>(Second), Open<ProbePanel>(Third)];
        float Toggle(int index)
        {
            panels[index].customVisibleFlag = !panels[index].customVisibleFlag;
            Host.Step();
            return panels[index].Transform.LocalPosition.Y;
        }

        // Panels 0 and 1 are parked at 6000 and 7000. Showing 0 does not free 6000, since 7000 was
        // handed out later, so panel 2 goes to 8000. Showing 2 frees 8000, the latest place, and
        // panel 0 receives it.
        Assert.Equal([6000, 7000, 0, 8000, 0, 8000], new[] { 0, 1, 0, 2, 2, 0 }.Select(Toggle));
        Assert.Equal(Vector3.Zero, panels[2].Transform.LocalPosition);
    }

    [Fact]
    public void APlaceIsGivenBackOnlyFromExactlyWhereItWasHandedOut()
    {
        var root = UI.uiRoot!;
        var place = root.RequireNextFreePos();

        // A place that is off by 0.3 is not accepted, so the next request moves on to 7000.
        // Returning exactly 7000 makes the following request yield 7000 again.
        root.ReleaseFreePos(place + new Vector3(0, 0.3f, 0));
        Assert.Equal(7000, root.RequireNextFreePos().Y);
        root.ReleaseFreePos(new Vector3(0, 7000, 0));
        Assert.Equal(7000, root.RequireNextFreePos().Y);
    }

    [Theory]
    [InlineData(BackKeyCodeResult.NONE, true, false)]
    [InlineData(BackKeyCodeResult.BLOCK, false, false)]
    [InlineData(BackKeyCodeResult.PROCESS, true, true)]
    [InlineData(BackKeyCodeResult.PROCESS_AND_BLOCK, false, true)]
    public void TheBackKeyGoesDownFromTheTop(BackKeyCodeResult answer, bool reachesBelow, bool processed)
    {
        var below = Open<ProbePanel>(First);
        Open<ProbePanel>(Second).BackKeyAnswer = answer;
        var press = new KeyCodeEventInfo();

        EventSystem.S.Send(EngineEventID.BackKeyDown, press);

        Assert.Equal((reachesBelow, processed), (below.Calls.Contains("back"), press.IsProcess()));
    }

    [Fact]
    public void AHookThatOpensAnotherPanelIsServedBeforeTheUpdateIsAnnounced()
    {
        bool? secondWasOpen = null;
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, (_, _) =>
            secondWasOpen ??= UI.FindPanel(Second)?.hasOpen ?? false);

        Open<ProbePanel>(First, (Action)(() => UI.OpenPanel(Second)));

        Assert.True(secondWasOpen);
    }

    [Fact]
    public void AChainShowsOnlyItsTopAndUncoversTheNextWithoutReopeningIt()
    {
        var chain = new PanelChain();
        ProbeUI[] ids = [First, Second, Third];
        foreach (var id in ids)
            chain.Open(id);
        Host.Step(2);
        var panels = ids.Select(id => (ProbePanel)UI.FindPanel(id)!).ToArray();
        Assert.Equal([false, false, true], panels.Select(IsShown));

        chain.CloseTopPanel();
        Host.Step();

        Assert.Equal([false, true], panels[..2].Select(IsShown));
        // One open and one args entry prove that Second was opened once and merely uncovered when
        // Third closed.
        Assert.Equal(["init", "open", "args()"], panels[1].Calls);
        Assert.Null(UI.FindPanel(Third));
    }

    /// <summary>
    /// Both conditions are needed: a panel that is inactive, or that is active on another layer,
    /// counts as hidden.
    /// </summary>
    private static bool IsShown(AbstractPanel panel) => panel.Object is { Active: true, Layer: LayerDefine.LAYER_UI };
}
