/*
 * Tests the ready-made dialogs: message box, exit question, highlight mask and tips that close on
 * a tap outside. The constructor registers panels with build callbacks that add the labels and
 * buttons a designed panel would bring. A test then opens panels through MsgBox or Open, lets Host
 * advance a frame or send pointer input, and reads the outcome from UI, the callbacks or App. A
 * box requested with MsgBox.S.Show is looked at after Host.Step, since the request takes effect
 * with the frame.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tern;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class DialogTests : PanelFixtureTest
{
    /// <summary>
    /// A screen point near the corner, away from the centred image of the tip.
    /// </summary>
    private static readonly Vector2 s_Outside = new(5, 5);

    public DialogTests()
    {
        RegisterPanel<MaskPanel>(EngineUI.MaskPanel, cacheCount: 1);
        RegisterPanel<ProbePanel>(ProbeUI.Second);
        // First is the tip: its image is the area that counts as inside, and TipsPanel does the
        // closing. Second is a plain panel to lay above or below.
        RegisterPanel<ProbePanel>(ProbeUI.First, panel =>
        {
            AddElement<Image>(panel);
            panel.Object.Add<TipsPanel>();
        });
        // The order in which the labels are made is the order in which BoxTexts lists them: title,
        // text, OK, Cancel, centre.
        RegisterPanel<MsgBoxPanel>(EngineUI.MsgBoxPanel, cacheCount: 1, build: box =>
        {
            (box.m_Title, box.m_Context) = (AddElement<Label>(box), AddElement<Label>(box));
            (box.m_OkButton, box.m_CancelButton, box.m_CenterButton) = (AddButton(box), AddButton(box), AddButton(box));
            box.m_OkButtonText = AddCaption(box.m_OkButton);
            box.m_CancelButtonText = AddCaption(box.m_CancelButton);
            box.m_CenterButtonText = AddCaption(box.m_CenterButton);
        });
    }

    private static MsgBoxPanel Box => (MsgBoxPanel)UI.FindPanel(EngineUI.MsgBoxPanel)!;

    /// <summary>
    /// Labels that the style hides are missing from the result, so one string shows both what is
    /// visible and what it says.
    /// </summary>
    private static string BoxTexts => string.Join(" ", Box.GetAllInChildren<Label>().Select(label => label.Text));

    /// <summary>
    /// With the flags for one and for two buttons both set, two buttons win.
    /// </summary>
    [Theory]
    [InlineData(MsgBoxUIStyle.Default, "Title Text OK Cancel")]
    [InlineData(MsgBoxUIStyle.S_Title_Ok, "Title OK")]
    [InlineData(MsgBoxUIStyle.ShowContext, "Text")]
    [InlineData(MsgBoxUIStyle.ShowOneButton | MsgBoxUIStyle.ShowTwoButton, "OK Cancel")]
    public void TheStyleDecidesWhatABoxShows(MsgBoxUIStyle style, string texts)
    {
        MsgBox.S.Show("Title", "Text", style: style);
        Host.Step();

        Assert.Equal(texts, BoxTexts);
    }

    [Fact]
    public void OfTwoBoxesInOneFrameTheLatestWinsAndLeavesNothingToTheNext()
    {
        var answers = new List<string>();
        // Both calls fall into the same frame and share one box. The second replaces texts and
        // callbacks, so "old" never reaches the answers.
        MsgBox.S.Show("Old", "old", okCallback: () => answers.Add("old"));
        MsgBox.S.Show("New", "new", okCallback: () => answers.Add("new"), okTitle: "Yes");
        Host.Step();
        Assert.Equal(("New new Yes Cancel", PanelHideMask.UnInteractive), (BoxTexts, Box.hideMask));
        Host.Click(Box.m_OkButton);
        Assert.Equal(0, UI.GetPanelCount());

        // Leaves out okTitle and okCallback: the caption must return to "OK" and not keep "Yes"
        // from the box before.
        MsgBox.S.Show("Next", "next", modal: false, cancelCallback: () => answers.Add("cancelled"));
        Host.Step();
        Assert.Equal(("Next next OK Cancel", PanelHideMask.None), (BoxTexts, Box.hideMask));
        Host.Click(Box.m_CancelButton);

        Assert.Equal(["new", "cancelled"], answers);
    }

    [Fact]
    public void TheExitPanelBringsItsMaskYieldsToTheBackKeyAndQuitsOnRequest()
    {
        RegisterPanel<ExitPanel>(EngineUI.ExitPanel, exit =>
            (exit.m_OkButton, exit.m_CancelButton) = (AddButton(exit), AddButton(exit)));
        var below = Open<ProbePanel>(ProbeUI.Second);
        var panel = Open<ExitPanel>(EngineUI.ExitPanel);
        // The mask must lie strictly between the two panels, so that it covers the one below but
        // not the exit panel.
        Assert.InRange(UI.FindPanel(EngineUI.MaskPanel)!.sortingOrder, below.sortingOrder + 1, panel.sortingOrder - 1);

        // The back key closes the exit panel together with its mask, leaving one panel. It neither
        // quits nor reaches the panel below.
        new KeyCodeTracker().ProcessKeyDown();
        Assert.Equal((1, false), (UI.GetPanelCount(), App.IsQuitRequested));
        Assert.DoesNotContain("back", below.Calls);

        Host.Click(Open<ExitPanel>(EngineUI.ExitPanel).m_OkButton);
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void TheHighlightReportsEveryChangeOfItsSortingOrder()
    {
        // Starts at -1, so that the 0 expected after opening must come from a report.
        int order = -1;
        RegisterPanel<HighlightMaskPanel>(EngineUI.HighlightMaskPanel);
        // The lambda's parameter has no type, so the cast has to supply the delegate type.
        Open<HighlightMaskPanel>(EngineUI.HighlightMaskPanel, (Action<int>)(value => order = value));
        Assert.Equal(0, order);

        // A panel slipped in at the bottom lifts the highlight from 0 to 10, although nobody
        // touched the highlight itself.
        UI.OpenBottomPanel(ProbeUI.Second);
        Host.Step();
        Assert.Equal(10, order);
    }

    /// <summary>
    /// A drag that crosses the edge in either direction must leave the tip open.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ATipClosesOnlyWhenPressAndReleaseAreBothOutside(bool pressOutside, bool releaseOutside, bool closes)
    {
        var tip = Open<ProbePanel>(ProbeUI.First);
        var inside = tip.GetInChildren<Image>()!.UIRect.ScreenRect.Center;

        Host.Drag(pressOutside ? s_Outside : inside, releaseOutside ? s_Outside : inside);

        Assert.Equal(closes, !tip.hasOpen);
    }

    [Fact]
    public void ACoveredTipIgnoresTapsUnlessToldOtherwise()
    {
        var tip = Open<ProbePanel>(ProbeUI.First);
        // Second now lies on top, and with the default setting the tip heeds a tap just when it is
        // the top panel.
        Open<ProbePanel>(ProbeUI.Second);
        Host.Click(s_Outside);
        Assert.True(tip.hasOpen);

        tip.Require<TipsPanel>().m_CheckOnlyTop = false;
        Host.Click(s_Outside);
        Assert.False(tip.hasOpen);
    }

    /// <summary>
    /// The caption is a child of the button, so it disappears from BoxTexts along with a hidden
    /// button.
    /// </summary>
    private static Label AddCaption(Button button) =>
        UIRect.Create("Caption", button.Transform).Stretch().Object.Add<Label>();
}
