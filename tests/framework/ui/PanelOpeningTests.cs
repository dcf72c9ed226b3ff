/*
 * Follows panels through opening, sorting, caching, dependence on a master, closing and
 * destruction. The constructor registers five kinds that differ in cache places, singleton flag
 * and logging, and the tests pick the one whose settings they need. The probe panels write each
 * hook call to Calls, so a test can compare the whole sequence at once. Opening a new panel and
 * destroying one both finish at a later step of the host, which is why Host.Step stands between an
 * action and its check.
 */
using System;
using System.Collections.Generic;
using Tern;
using Xunit;
using static Ostrel.Tests.ProbeUI;

namespace Ostrel.Tests;

public sealed class PanelOpeningTests : PanelFixtureTest
{
    public PanelOpeningTests()
    {
        // First is the kind that asks to be logged. First, Second and Third have no cache place,
        // so closing destroys them unless ShortCachePanel lends one; Cached and Many keep one
        // instance each.
        RegisterPanel<ProbePanel>(First, panel => panel.m_PanelEventLogType = PanelEventLogType.Repeat);
        RegisterPanel<ProbePanel>(Second);
        RegisterPanel<ProbePanel>(Third);
        RegisterPanel<ProbePanel>(Cached, cacheCount: 1);
        RegisterPanel<ProbePanel>(Many, singleton: false, cacheCount: 1);
    }

    [Fact]
    public void TheCallbackOfANewPanelFollowsItsOpenHookAndThatOfABuiltOneComesAtOnce()
    {
        UI.OpenPanel(First, opened => ((ProbePanel)opened).Calls.Add("callback"), "a");
        var panel = (ProbePanel)UI.FindPanel(First)!;
        // The panel can already be found although none of its hooks has run; they wait for the
        // next step.
        Assert.Empty(panel.Calls);
        Host.Step();
        UI.OpenPanel(First, opened => ((ProbePanel)opened).Calls.Add("callback"), "b");
        Host.Step(3);

        // For the new panel the callback comes after "args(a)". For the built one it comes before
        // "args(b)", and there is no second "open" because the panel never closed.
        Assert.Equal(["init", "open", "args(a)", "callback", "callback", "args(b)"], panel.Calls);
    }

    [Fact]
    public void OnlyTheSortIndexHandedOutLastIsGivenBack()
    {
        var first = Open<ProbePanel>(First);
        var second = Open<ProbePanel>(Second);
        // Indices rise in tens. Closing Second gives back 30, the last one handed out, so Third
        // gets it. Closing First gives nothing back because 30 is still in use, and the next panel
        // gets 40.
        Assert.Equal((20, 30), (SortIndex(First), SortIndex(Second)));

        UI.ClosePanel(second);
        Open<ProbePanel>(Third);
        Assert.Equal(30, SortIndex(Third));

        UI.ClosePanel(first);
        Open<ProbePanel>(Second);
        Assert.Equal(40, SortIndex(Second));
    }

    [Fact]
    public void ACachedPanelComesBackBuiltButWithoutItsOldListeners()
    {
        int heard = 0;
        var panel = Open<ProbePanel>(Cached, 1);
        // The panel owns this listener, so closing drops it. The second event 7 goes unheard and
        // the count stays at 1.
        panel.RegisterEvent(7, (_, _) => heard++);
        EventSystem.S.Send(7);
        panel.CloseSelfPanel();
        Host.Step();
        Assert.Null(UI.FindPanel(Cached));
        Assert.Equal(LayerDefine.LAYER_HIDE_UI, panel.Object.Layer);

        Assert.Same(panel, Open<ProbePanel>(Cached, 2));
        EventSystem.S.Send(7);

        // A cached panel is not initialised again: "init" stands once, while "open" and the
        // arguments come with each opening.
        Assert.Equal(["init", "open", "args(1)", "close", "open", "args(2)"], panel.Calls);
        Assert.Equal((1, LayerDefine.LAYER_UI), (heard, panel.Object.Layer));
    }

    [Fact]
    public void NoMoreInstancesAreKeptThanTheRowAllows()
    {
        var lower = Open<ProbePanel>(Many);
        var upper = Open<ProbePanel>(Many);
        Assert.NotEqual(lower.panelID, upper.panelID);

        UI.ClosePanelAsUIID(Many);
        Host.Step();

        // Many has a single cache place. The lower panel ends up in it and the upper one is
        // destroyed.
        Assert.Equal((true, false), (lower.IsAlive(), upper.IsAlive()));
        Assert.Equal(-1, UI.FindTopPanel());
    }

    [Fact]
    public void ALentCachePlaceKeepsAPanelUntilItIsTakenBack()
    {
        var panel = Open<ProbePanel>(First);
        // First has no place of its own, so the panel survives its closing only through this loan.
        // Taking the place back with clean set destroys it.
        UI.ShortCachePanel(First);
        UI.ClosePanel(panel);
        Host.Step();
        Assert.True(panel.IsAlive());

        UI.UnShortCachePanel(First, clean: true);
        Host.Step();
        Assert.False(panel.IsAlive());
    }

    [Fact]
    public void DependantsSortByTheirMasterAndCloseWithIt()
    {
        var master = Open<ProbePanel>(First);
        UI.OpenDependPanel(master.panelID, Second, null);
        UI.OpenDependPanel(UI.FindPanel(Second)!.panelID, Third, null, sortIndexOffset: -2);
        Host.Step();
        // A dependant sorts one above its master by default, 20 + 1 = 21. The offset of -2 counts
        // from Second, its direct master, so Third gets 21 - 2 = 19 and lies below First.
        Assert.Equal((21, 19), (SortIndex(Second), SortIndex(Third)));

        UI.ClosePanel(master);
        Assert.Equal(0, UI.GetPanelCount());
    }

    [Fact]
    public void APanelWithTwoMastersFallsBackToTheOtherOneAndItsArguments()
    {
        var lower = Open<ProbePanel>(First);
        var upper = Open<ProbePanel>(Second);
        UI.OpenDependPanel(upper.panelID, Third, null, "upper");
        UI.OpenDependPanel(lower.panelID, Third, null, "lower");
        Host.Step();
        var shared = (ProbePanel)UI.FindPanel(Third)!;

        // Closing a panel with two masters releases just the upper one. It stays open at 21, one
        // above the lower master's 20, and records "close" only when that last tie is cut.
        UI.ClosePanel(shared);
        Host.Step();
        Assert.Equal(21, SortIndex(Third));
        UI.CloseDependPanel(lower.panelID, Third);

        Assert.Equal(["init", "open", "args(upper)", "args(lower)", "close"], shared.Calls);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ClosingAParentClimbsOneStepOrAll(bool allParents, int left)
    {
        // Builds the chain First, Second, Third. One step up closes Second and takes Third with
        // it, leaving one panel; climbing all the way leaves none.
        UI.OpenDependPanel(Open<ProbePanel>(First).panelID, Second, null);
        UI.OpenDependPanel(UI.FindPanel(Second)!.panelID, Third, null);
        Host.Step();

        UI.CloseParentPanel(UI.FindPanel(Third), allParents);
        Assert.Equal(left, UI.GetPanelCount());
    }

    [Fact]
    public void TwoPanelsThatHoldEachOtherDoNotKeepTheClimbGoing()
    {
        var first = Open<ProbePanel>(First);
        UI.OpenDependPanel(first.panelID, Second, null);
        Host.Step();
        // First now depends on Second, which depends on First. A climb that simply followed
        // currentMaster would go round without end.
        UI.OpenDependPanel(UI.FindPanel(Second)!.panelID, First, null);
        Host.Step();
        Assert.Equal(UI.FindPanel(Second)!.panelID, UI.GetPanelFromActive(First)!.currentMaster);

        UI.CloseParentPanel(first, allParents: true);

        Assert.Equal(0, UI.GetPanelCount());
    }

    [Fact]
    public void ACallersNullArgumentsReachTheOpenHookAsNull()
    {
        // The cast passes null as the argument array itself, not as an array holding one null.
        UI.OpenPanel(First, (object[]?)null);
        Host.Step();
        UI.OpenDependPanel(UI.FindPanel(First)!.panelID, Second, null, (object[]?)null);
        Host.Step();

        Assert.Equal("no args", ((ProbePanel)UI.FindPanel(First)!).Calls[^1]);
        Assert.Equal("no args", ((ProbePanel)UI.FindPanel(Second)!).Calls[^1]);
    }

    [Fact]
    public void ADependantWithoutAMasterRecordIsRefused()
    {
        UI.OpenDependPanel(null, (int)Second, _ => Assert.Fail("no master"), 1, []);

        Assert.Null(UI.FindPanel(Second));
        Assert.Equal(["DependPanel Can not open with null Parent."], Logged(Severity.Error));
    }

    [Fact]
    public void TheRootAndItsPanelsOutliveTheLoadOfANewScene()
    {
        var panel = Open<ProbePanel>(Cached);
        var closed = Open<ProbePanel>(First);
        // The place has to be lent before the panel is closed, otherwise First would be destroyed
        // and there would be nothing to survive the load.
        UI.ShortCachePanel(First);
        UI.ClosePanel(closed);
        Scenes.Register("Next", () => _ = new SceneObject("Scenery"));

        Scenes.Load("Next");
        Host.Step();

        Assert.True(UI.uiRoot!.IsAlive() && panel.IsAlive() && closed.IsAlive());
        Assert.Same(closed, Open<ProbePanel>(First));
    }

    [Fact]
    public void CleaningTheCacheDestroysTheNewestPanelFirst()
    {
        List<string> destroyed = [];
        // Not a singleton, so that three instances can exist side by side; the loop lends one
        // cache place for each.
        RegisterPanel<MortalPanel>(Page, singleton: false);
        List<MortalPanel> panels = [];
        for (int i = 0; i < 3; i++)
        {
            panels.Add(Open<MortalPanel>(Page));
            (panels[i].Name, panels[i].Destroyed) = ($"{i}", destroyed);
            UI.ShortCachePanel(Page);
        }
        panels.ForEach(UI.ClosePanel);
        Host.Step();

        // The places go back one at a time, and only the last call asks for cleaning.
        UI.UnShortCachePanel(Page, clean: false);
        UI.UnShortCachePanel(Page, clean: false);
        UI.UnShortCachePanel(Page, clean: true);
        Host.Step();

        Assert.Equal(["2", "1", "0"], destroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelDestroyedFromOutsideIsForgottenAndBuiltAgain(bool whileCached)
    {
        var panel = Open<ProbePanel>(Cached);
        UI.OpenDependPanel(panel.panelID, Second, null);
        if (whileCached)
            UI.ClosePanel(panel);

        // Destroys the object behind the manager's back. Both an open and a cached panel must be
        // forgotten, and the dependant must not remain open without its master.
        panel.Object.DestroyNow();

        Assert.Equal(0, UI.GetPanelCount());
        Assert.NotSame(panel, Open<ProbePanel>(Cached));
    }

    [Fact]
    public void DestroyingAllSparesWhatTheFilterRefusesButNothingCached()
    {
        var spared = Open<ProbePanel>(First);
        var open = Open<ProbePanel>(Second);
        var cached = Open<ProbePanel>(Cached);
        UI.ClosePanel(cached);

        // The filter accepts Second alone. First is open and refused, so it lives; Cached is
        // refused too but lies in the cache, where the filter does not protect it.
        UI.DestroyAllPanel((_, uiID) => uiID == (int)Second);
        Host.Step();

        Assert.Equal((true, false, false), (spared.IsAlive(), open.IsAlive(), cached.IsAlive()));
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheOpenGoesOn()
    {
        bool called = false;
        // The cast gives the lambda a delegate type, so it can travel as an ordinary open
        // argument. Its exception must not keep the callback from running.
        UI.OpenPanel(First, _ => called = true, (Action)(() => throw new InvalidOperationException()));
        Host.Step();

        Assert.True(called);
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeExceptions()));
    }

    [Fact]
    public void AnOpenThatCannotSucceedIsLoggedAndNeverCallsBack()
    {
        // Three different failures follow: 99 has no data row, Page has a row but no template, and
        // no open panel has the ID 42.
        UIDataTable.AddPanelData(Page, null, "Missing");
        UI.OpenPanel(99, _ => Assert.Fail("unregistered"));
        UI.OpenPanel(Page, _ => Assert.Fail("no template"));
        UI.OpenDependPanel(42, First, _ => Assert.Fail("no master"));

        Assert.True(Open<ProbePanel>(Second).hasOpen);
        Assert.Contains("Failed to OpenPanel, Not Find UIData for UIID:99", Logged(Severity.Error));
        Assert.Contains("OpenDependPanel Not Find PanelID:42", Logged(Severity.Error));
    }

    [Fact]
    public void TheLoggerHearsOfThePanelsThatAskForItButNotDuringTheQuit()
    {
        var logger = new Logger();
        UI.panelEventLogger = logger;
        Open<ProbePanel>(First).CloseSelfPanel();
        Open<ProbePanel>(Second).CloseSelfPanel();
        Open<ProbePanel>(First);
        Restart();

        // Second is missing because it was not registered for logging. First is still open when
        // Restart comes, and its end during the quit adds no "-First".
        Assert.Equal(["+First", "-First", "+First"], logger.Heard);
    }

    /// <summary>
    /// Works for active panels only: the ! checks nothing at run time, so an id without one ends in
    /// a NullReferenceException.
    /// </summary>
    private static int SortIndex(ProbeUI id) => UI.GetPanelFromActive(id)!.sortIndex;

    private sealed class MortalPanel : ProbePanel
    {
        /// <summary>
        /// The test replaces this with one list shared by all instances, so that the order of
        /// destruction across panels can be read from it.
        /// </summary>
        public List<string> Destroyed { get; set; } = [];

        protected override void BeforDestroy()
        {
            base.BeforDestroy();
            Destroyed.Add(Name);
        }
    }

    private sealed class Logger : IPanelEventLogger
    {
        public List<string> Heard { get; } = [];

        public void LogPanelOpen(string name, PanelEventLogType type) => Heard.Add($"+{name}");

        public void LogPanelClose(string name, PanelEventLogType type) => Heard.Add($"-{name}");
    }
}
