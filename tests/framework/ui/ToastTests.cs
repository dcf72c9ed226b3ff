/*
 * Tests the floating toast messages from the call on FloatMessage down to the labels on its panel.
 * The constructor registers the panel with a template item made of one label, and FloatMessage
 * opens it on demand when a text is shown. Timing decides what is visible, so nearly every test
 * goes through Show, which sends a text and then runs the host for the given seconds.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tern;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class ToastTests : PanelFixtureTest
{
    public ToastTests()
    {
        RegisterPanel<FloatMessagePanel>(EngineUI.FloatMessagePanel, cacheCount: 1, build: panel =>
        {
            var item = AddElement<FloatMessageItem>(panel);
            item.m_Text = AddElement<Label>(item);
            (panel.m_Template, panel.m_Root, panel.m_EndPos) = (item.Object, panel.Transform, new Vector3(0, 100, 0));
        });
        Host.Run(1);
    }

    /// <summary>
    /// Looked up afresh on each use, because the panel closes after its last toast and is null
    /// until the next text.
    /// </summary>
    private static AbstractPanel? Panel => UI.FindPanel(EngineUI.FloatMessagePanel);

    /// <summary>Oldest first.</summary>
    private static IEnumerable<string> Shown => Panel!.GetAllInChildren<Label>()
        .Where(label => label.Object.Layer == LayerDefine.LAYER_UI)
        .Select(label => label.Text);

    [Fact]
    public void TextsThatComeTooFastWaitAndComeOutNewestFirst()
    {
        Show("first", then: 0.3f);
        FloatMessage.S.ShowMsg("a");
        FloatMessage.S.ShowMsg("b");
        FloatMessage.S.ShowMsg("c");
        // Only a comes out at once. The waiting texts are taken from the newest back, so c appears
        // before b.
        Assert.Equal(["first", "a"], Shown);

        Host.Run(0.3f);
        Assert.Equal(["first", "a", "c", "b"], Shown);
    }

    [Fact]
    public void ASixthToastAtATimeIsDropped()
    {
        foreach (char text in "123456")
            Show(text.ToString(), then: 0.2f);

        // All five earlier toasts are still visible when the sixth is sent, so it finds no room,
        // and it does not appear later either.
        Assert.Equal("12345", string.Concat(Shown));
    }

    [Fact]
    public void ToastsRunWhileTheGameIsPausedAndThePanelClosesAfterTheLast()
    {
        GameTime.Scale = 0;
        // Seven rounds exceed the limit of five at a time, so a toast that failed to give up its
        // place would block a later round.
        for (int round = 0; round < 7; round++)
        {
            Show("again", then: 0.5f);
            Assert.Equal(1, Assert.Single(Panel!.GetAllInChildren<Label>()).Alpha);
            Host.Run(1.7f);
            Assert.Null(Panel);
        }
    }

    [Fact]
    public void AMissingTextShowsNothing()
    {
        // Without a text the panel is not even opened.
        FloatMessage.S.ShowMsg(null);
        Host.Step();
        Assert.Null(Panel);

        Show("first", then: 0.3f);
        var panel = Assert.IsType<FloatMessagePanel>(Panel);
        // The panel's own entry points are tried as well, since they can be called without
        // FloatMessage.
        panel.PlayFloatMessage(null);
        panel.ShowMsg(null);
        Host.Run(0.3f);
        Assert.Equal(["first"], Shown);
    }

    [Fact]
    public void ToastsLieAboveTopPanels()
    {
        RegisterPanel<ProbePanel>(ProbeUI.First);
        Show("text", then: 0.1f);
        // Opened after the toast and as a top panel, yet the toast panel must still be found on
        // top.
        UI.OpenTopPanel(ProbeUI.First);
        Host.Step();

        Assert.Equal((int)EngineUI.FloatMessagePanel, UI.FindTopPanel());
    }

    [Fact]
    public void ToastsStillShowAfterTheirPanelWasDestroyedFromOutside()
    {
        Show("before", then: 0.5f);
        // The panel goes away without being closed by the manager. The next text must bring up a
        // new one and not rely on the destroyed object.
        Panel!.Object.Destroy();
        Host.Step();

        Show("after", then: 0.5f);
        Assert.Equal(["after"], Shown);
    }

    private void Show(string text, float then)
    {
        FloatMessage.S.ShowMsg(text);
        Host.Run(then);
    }
}
