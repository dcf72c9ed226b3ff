/*
 * Drives the whole game from outside and judges it by its info log, its open panels, the events it
 * sends and whether a GameplayMgr exists in the scenes. Tests about the start itself call
 * Game.Launch and move time on by hand, because the moments before the steps end matter to them.
 * The others begin with Game.Start and then change one thing, such as the screen size, the clock,
 * a key or the language. The managers are reached through their S singletons, so they can be used
 * only after one of these two calls.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Playtest;
using Kestrow.Testing;
using Ostrel;
using Tern;
using Tern.Input;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class StartUpTests : GameTest
{
    /// <summary>
    /// Serves both as the last of the expected steps and as the signal that the start has ended.
    /// </summary>
    private const string ProcessEnd = "#BaseStartProcess: OnAllExecuteNodeEnd";

    /// <summary>
    /// Searches the scenes anew at each use, so the same expression can be false before a run of
    /// the host and true after it.
    /// </summary>
    private static bool HasGameplay => Scenes.FindFirst<GameplayMgr>() != null;

    [Fact]
    public void TheStepsRunInOrderAndTheGameplayWaitsForTheLogo()
    {
        Game.Launch();
        PumpUntil(() => Logged(Severity.Info).Contains(ProcessEnd));
        string[] steps =
        [
            "Init[ApplicationMgr]", "Init[GameMgr]", "ExecuteNode:InitEnvironmentNode", "ExecuteNode:LoadTableNode",
            "ExecuteNode:InitModuleNode", "Init ColorModule.", "ExecuteNode:LoginNode", ProcessEnd,
        ];
        // The log is first reduced to the listed lines, so other messages may come in between, but
        // a step that is missing, repeated or out of order fails the comparison.
        Assert.Equal(steps, Logged(Severity.Info).Where(steps.Contains));
        Assert.Equal(("[App]/ApplicationMgr", "[Game]/GameMgr"), (ApplicationMgr.S.Object.Path, GameMgr.S.Object.Path));

        // The two runs enclose the moment of the change: 0.9 s after the steps end there is no
        // gameplay yet, and by 1.1 s it is there and the logo is gone.
        Host.Run(0.9f);
        Assert.False(HasGameplay);
        Host.Run(0.2f);
        Assert.True(HasGameplay);
        Assert.Null(UIMgr.S.FindPanel(UIID.LogoPanel));
    }

    [Fact]
    public void ALogoWhoseTimeIsUpStaysUntilTheStepsHaveEnded()
    {
        Game.Launch();
        Game.WaitFor<LogoPanel>();
        // Two seconds are more than the logo needs in the test above, so only the unfinished steps
        // can still hold the gameplay back.
        Host.StepBy(2);
        Assert.False(HasGameplay);
        Assert.NotNull(UIMgr.S.FindPanel(UIID.LogoPanel));

        PumpUntil(() => Logged(Severity.Info).Contains(ProcessEnd));
        // No further run is needed here, since the logo's time was over before the steps were.
        Assert.True(HasGameplay);
    }

    /// <summary>
    /// At a width of 1080 the limit is 2160: a height of 2340 is above it and sets the margin to 0,
    /// while exactly 2160 keeps the -40.
    /// </summary>
    [Theory]
    [InlineData(2340, 0)]
    [InlineData(2160, -40)]
    public void OnlyAScreenMoreThanTwiceAsTallAsWideLosesTheTopMargin(int height, float margin)
    {
        Game.Start();
        var panels = UIMgr.S.uiRoot!.m_PanelRoot;
        Screen.Resize(1080, height);
        panels.OffsetMax = new Vector2(-10, -40);
        GameMgr.S.InitGameMgr();
        Near.Equal(new Vector2(-10, margin), panels.OffsetMax);
    }

    [Fact]
    public void PlayTimeIsReportedEveryHalfMinuteOfRealTimeButAnAbsenceDoesNotCount()
    {
        Game.Start();
        int Reports() => Game.StandIns.Analytics.Rangers.Events.Count(sent => sent.Name == "c_total_time");
        // With game time stopped, only a count of real time can produce reports. The single step
        // of 100 s is the absence and adds nothing, so 25 s give no report, 30 s the first and 60
        // s the second.
        GameTime.Scale = 0;
        Host.StepBy(100);
        Host.Run(25);
        Assert.Equal(0, Reports());
        Host.Run(5);
        Assert.Equal(1, Reports());
        Host.Run(30);
        Assert.Equal(2, Reports());
    }

    [Fact]
    public void TheBackKeyIsAnnouncedOncePerPress()
    {
        Game.Start();
        int presses = 0;
        EventSystem.S.Register(EngineEventID.BackKeyDown, (_, _) => presses++);
        // Escape goes down and is not released during the five steps, so a count per frame would
        // exceed one. F1 then shows that another key adds nothing.
        Host.PressKey(Key.Escape);
        Host.Step(5);
        Host.TapKey(Key.F1);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void EscapeLeavesTheStartScreenAndTheShopAsTheyAre()
    {
        Game.Start();
        // Both values are needed: one panel replaced by another keeps the count, and one opened
        // further down keeps the top.
        var screens = (UIMgr.S.GetPanelCount(), UIMgr.S.FindTopPanel());
        for (int press = 0; press < 2; press++)
            Host.TapKey(Key.Escape);
        Game.Run(1);
        Assert.Equal(screens, (UIMgr.S.GetPanelCount(), UIMgr.S.FindTopPanel()));

        var shop = Game.OpenShop();
        screens = (UIMgr.S.GetPanelCount(), UIMgr.S.FindTopPanel());
        for (int press = 0; press < 2; press++)
            Host.TapKey(Key.Escape);
        Game.Run(1);
        Assert.Equal(screens, (UIMgr.S.GetPanelCount(), UIMgr.S.FindTopPanel()));
        Assert.True(GameDriver.CanClick(shop._tap2));
    }

    [Fact]
    public void ASwitchToALanguageWithoutATableEndsAndSaysSo()
    {
        Game.Start();
        var tables = GameMgr.S.GetCom<TableModule>()!;
        // Stores the state of the tables at the moment of the event, so a single true proves that
        // it was sent once and not before loading had ended.
        List<bool> loadedWhenTold = [];
        EventSystem.S.Register(
            EventID.OnLanguageTableSwitchFinish, (_, _) => loadedWhenTold.Add(tables.isTableLoadFinish));

        // A batch that its thread has finished before the routine first looks ends within the call.
        tables.SwitchLanguage("xx");
        PumpUntil(() => tables.isTableLoadFinish);
        Assert.Equal([true], loadedWhenTold);
    }
}
