/*
 * Plays a whole guide of the game's own commands on the real racing screen, from the loading panel
 * to a finished guide. The tables come from m_Tables, whose reports show which steps have started
 * and finished, and the clicks go to points on the screen as a player's would. StartGuide puts the
 * pieces together in the order needed: register the commands, load the rows, start the module.
 */
using System.Numerics;
using Kestrow.Playtest;
using Ostrel;
using Ostrel.Tests;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class RacingScreenGuideTests : GameTest
{
    /// <summary>
    /// Two finders, so #0 is the node for the start and #1 the shop button.
    /// </summary>
    private const string Buttons = "UINodeFinder:GamingPanel,Start/Moving;UINodeFinder:GamingPanel,Shop";

    private readonly GuideTables m_Tables = new();

    [Fact]
    public void TheGamesCommandsAndTriggersLeadThePlayerIntoARace()
    {
        Game.Launch();
        Game.WaitFor<LoadingPanel>();
        AppConfig.S!.m_IsGuideActive = true;
        StartGuide(
            new GuideRow(1, "EnterSceneTrigger:Gaming;TopPanelTrigger:GamingPanel"),
            new(101, "HighlightUIsCommand:#0,#1;ScreenTouchCommand", Common: Buttons),
            new(102, "EventPauseCommand;WaitCommand:0.5", After: 101),
            new(103, "HighlightUIsCommand:#0;GuideHandCommand:#0;ButtonHackCommand:#0", Common: Buttons, After: 102),
            new(104, "FloatWordsCommand:MoneyTip", "CheckBtnEnableTrigger", After: 103));
        // Neither trigger of the guide is met while the game is loading, so no step may have
        // begun.
        Assert.Equal("", m_Tables.TakeReports());

        Game.WaitFor<HighlightMaskPanel>();
        Game.WaitForStartScreen();
        Assert.True(GameDriver.CanClick(Game.Hud.shop));
        // This touch ends step 101. The click on the shop follows at once, into the pause of step
        // 102, and must be lost.
        Game.Click(Screen.Size / 2);
        Game.Click(ScreenPoints.Of(Game.Hud.shop));

        Game.WaitFor<GuideHandPanel>();
        Game.Click(ScreenPoints.Of(Game.Hud.shop));
        // Covers both clicks on the shop, the one in the pause and the one under the hand.
        Assert.Null(UIMgr.S.FindPanel(UIID.ShopPanel));

        var start = PlayerCtrl.I.Transform.Position;
        Game.Click(ScreenPoints.Of(Game.Hud.toStart));
        Game.Expect(() => Vector3.Distance(start, PlayerCtrl.I.Transform.Position) > 1, "the race to start");
        Assert.Equal((int)UIID.GamingPanel, UIMgr.S.FindTopPanel());
        // Step 104 is not in the report because its trigger still waits for UnLockPicBtn.
        Assert.EndsWith("Start_103 Finish_103", m_Tables.TakeReports());

        EventSystem.S.Send(EventID.UnLockPicBtn);
        Assert.Equal("Not enough coins!", Game.WaitFor<FloatMessageItem>().m_Text.Text);
        Assert.True(GuideMgr.S.IsGuideFinish(1));
    }

    [Fact]
    public void WithTheShippedSettingsTheGuideStaysOff()
    {
        Game.Start();
        // The guide row has no trigger to wait for, so only the untouched setting can keep the
        // step from starting.
        StartGuide(new GuideRow(1), new StepRow(101, "ScreenTouchCommand"));
        Assert.Equal("", m_Tables.TakeReports());
    }

    private void StartGuide(GuideRow guide, params StepRow[] steps)
    {
        GamePlugIns.Register();
        m_Tables.Load([guide], steps);
        GameMgr.S.GetCom<GuideModule>()!.StartGuide();
    }
}
