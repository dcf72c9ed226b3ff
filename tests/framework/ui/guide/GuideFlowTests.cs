/*
 * Runs guides from table rows through the guide manager and checks which steps start and finish,
 * in what order, and what progress is saved. RunGuides loads the rows and starts the track;
 * clicks, events and panel changes then drive it. The outcome is read from the analytics labels,
 * which TakeReports empties at each call, so an assertion covers only what happened since the call
 * before. Saved progress is read from DataRecord, under guide_1 and guidekey_1 for guide 1.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class GuideFlowTests : GuideTest
{
    private const string ClickA = "ButtonCommand:#0";
    private const string ClickB = "ButtonCommand:#1";
    /// <summary>
    /// Finishes its step without any input, so such a step reports Start and Finish in one go. It
    /// also leaves Cover open above the lesson.
    /// </summary>
    private const string AtOnce = "OpenPanelCommand:Ostrel.Tests.LessonUI,Cover";
    private const string Bell = "EventTrigger:Ostrel.Tests.LessonEvent,Bell";

    private static int SavedKeyStep => DataRecord.S.GetInt("guidekey_1");

    [Fact]
    public void AGuideRunsByPointerAndResumesAfterItsKeyStep()
    {
        const string PointAtB = "HighlightUICommand:#1;GuideHandCommand:#1;ButtonCommand:#1";
        StepRow[] steps =
        [
            new(101, "HighlightUICommand:#0;GuideHandCommand:#0;ButtonHackCommand:#0", Key: true),
            new(102, PointAtB, After: 101),
            new(103, ClickA, After: 102),
        ];
        Run(steps);
        Assert.True(Vector2.Distance(A.ScreenRect.Center, Hand!.m_HandImage.UIRect.ScreenRect.Center) < 2);
        // B is clicked out of turn here, and A after the step. Neither click reaches its button
        // while the other one is highlighted, so four clicks leave only A and B in Clicks.
        Host.Click(B);
        Host.Click(A);
        Host.Step();
        Host.Click(A);
        Host.Click(B);
        Assert.Equal(["A", "B"], Clicks);
        Assert.Equal("Start_101 Finish_101 Start_102 Finish_102 Start_103", Tables.TakeReports());

        // Step 102 had finished but is no key step, so the saved progress is still 101 and the
        // guide resumes at 102 instead of 103.
        RunAgain();
        Assert.Equal("Start_102", Tables.TakeReports());
        Host.Click(B);
        Host.Click(A);
        Assert.Equal("Finish_102 Start_103 Finish_103", Tables.TakeReports());
        Assert.Null(Mask);
        Assert.Null(Hand);

        RunAgain();
        Assert.True(DataRecord.S.GetBool("guide_1"));
        Assert.Equal("", Tables.TakeReports());

        void RunAgain()
        {
            Restart();
            Install();
            Run(steps);
        }
    }

    [Fact]
    public void AGuideWaitsForItsTriggersAndThenStaysActive()
    {
        List<object> announced = [];
        EventSystem.S.Register(EngineEventID.OnGuideIdChange, (_, args) => announced.AddRange(args));
        // Rings before the guide listens, so it must not count later.
        EventSystem.S.Send(LessonEvent.Bell);
        RunGuides([new(1, $"TopPanelTrigger:Lesson;{Bell}")], new StepRow(101, ClickA));
        Assert.Empty(announced);

        EventSystem.S.Send(LessonEvent.Bell);
        // Losing and regaining the top place neither announces the guide again nor restarts its
        // step, which has only an EmptyTrigger.
        Cover();
        Uncover();
        Assert.Equal([1], announced);
        Assert.Equal("Start_101", Tables.TakeReports());
    }

    [Fact]
    public void GuidesThatCannotRunCountAsFinishedAndFreeTheirDependants()
    {
        // The chain runs 1, 3, 2, 4, 5. Guide 1 has no trigger and guide 3 an unknown one, so both
        // count as finished; guide 2 is jumped, so step 201 never starts. An unknown jump trigger
        // does not jump guide 4, and guide 5 still lacks its bell.
        RunGuides(
            [
                new(1, Trigger: ""),
                new(2, Jump: "EmptyTrigger", Requires: 3),
                new(3, Trigger: "Unknown", Requires: 1),
                new(4, Jump: "Unknown", Requires: 2),
                new(5, Jump: $"EmptyTrigger;{Bell}", Requires: 4),
            ],
            new(201, ClickA), new(401, ClickA), new(501, ClickB));
        Assert.Equal([1, 2, 3], Enumerable.Range(1, 5).Where(GuideMgr.S.IsGuideFinish));
        Assert.Equal("Start_401", Tables.TakeReports());

        Host.Click(A);
        Assert.Equal("Finish_401 Start_501", Tables.TakeReports());
    }

    [Fact]
    public void StepsThatFinishInsideATriggersStartRunOnce()
    {
        // Guide 1 frees both 2 and 4, and 2 frees 3. The expected order puts 401 ahead of 201,
        // with 301 last.
        RunGuides(
            [new(1), new(2, Requires: 1), new(3, Requires: 2), new(4, Requires: 1)],
            new(101, AtOnce, "EmptyTrigger;UINodeVisibleTrigger:#0"),
            new(102, AtOnce, After: 101),
            new(201, AtOnce), new(301, AtOnce), new(401, AtOnce));
        // Closes the Cover that the steps opened. This changes the panels once more, and still no
        // step may report twice.
        Uncover();
        Assert.Equal(
            string.Join(' ', new[] { 101, 102, 401, 201, 301 }.Select(id => $"Start_{id} Finish_{id}")),
            Tables.TakeReports());
    }

    [Fact]
    public void CommandsAfterTheOneThatFinishedTheStepAreStillStarted()
    {
        Run(new StepRow(101, $"{AtOnce};GuideHandCommand:#0"));
        Assert.True(GuideMgr.S.IsGuideFinish(1));
        Assert.NotNull(Hand);
    }

    [Fact]
    public void AGuideWithNoStepLeftStaysActiveAndNeverFinishes()
    {
        List<object> announced = [];
        EventSystem.S.Register(EngineEventID.OnGuideIdChange, (_, args) => announced.AddRange(args));
        // The only step of guide 1 is already passed, so nothing can start or finish it, and guide
        // 2, which requires it, stays blocked.
        DataRecord.S.SetInt("guidekey_1", 101);
        RunGuides([new(1), new(2, Requires: 1)], new(101, ClickA, Key: true), new(201, ClickA));
        Host.Click(A);
        Assert.Empty(announced);
        Assert.False(GuideMgr.S.IsGuideFinish(1));
        Assert.False(DataRecord.S.GetBool("guide_1"));
        Assert.Equal("", Tables.TakeReports());
    }

    [Fact]
    public void ALaterStepTakesTheEarlierOnesWithItAndSavesTheKeyStepThatItPassed()
    {
        // No step names a predecessor, so all may start at once. Step 102 waits for a bell, 104
        // has no command that can be made and 105 has no trigger, which leaves 101, 103 and 106.
        Run(
            new(101, "DelayCommand:100", Key: true),
            new(102, ClickA, Bell, Key: true),
            new(103, ClickA),
            new(104, "Unknown", Key: true),
            new(105, ClickB, Trigger: ""),
            new(106, ClickB));
        Assert.Equal("Start_101 Start_103 Start_106", Tables.TakeReports());

        // Finishing 103 also finishes 101 and passes 102. The highest key step up to 103 is saved,
        // though 102 never started.
        Host.Click(A);
        Assert.Equal("Finish_101 Finish_103", Tables.TakeReports());
        Assert.Equal(102, SavedKeyStep);

        Host.Click(B);
        Assert.Equal(104, SavedKeyStep);
        Assert.True(GuideMgr.S.IsGuideFinish(1));
    }

    [Fact]
    public void AStepIsInterruptedByAnotherPanelButNotByTheHandOrTheMask()
    {
        Run(new StepRow(101, $"HighlightUICommand:#0,0;GuideHandCommand:#0,0;{ClickA}", "TopPanelTrigger:Lesson"));
        Assert.NotNull(Mask);

        // The hand and the mask also lie above the lesson without stopping the step; a different
        // panel stops it and takes both away.
        Cover();
        Assert.Null(Mask);
        Assert.Null(Hand);
        // Must not finish the step, which is interrupted; the single Finish_101 below comes from
        // the click after Uncover.
        Host.Click(A);

        Uncover();
        Host.Click(A);
        Assert.Equal("Start_101 Start_101 Finish_101", Tables.TakeReports());
    }

    [Fact]
    public void NodeTriggersFollowTheirNodeAtEveryChangeOfPanels()
    {
        // This trigger has to be registered by hand, or its keyword would be unknown and step 102
        // would never start.
        GuideMgr.RegisterGuideTrigger(typeof(UINodeInvisibleTrigger));
        Run(new(101, ClickB, "UINodeVisibleTrigger:#0"), new(102, ClickB, "UINodeInvisibleTrigger:#0"));
        Assert.Equal("Start_101", Tables.TakeReports());

        foreach (var (active, expected) in new[] { (false, "Start_102"), (true, "Start_101") })
        {
            A.Object.Active = active;
            // Switching the node is not itself a change of panels, so this makes the manager go
            // through them and the triggers look again.
            UI.SetPanelSortingOrderDirty();
            Host.Step();
            Assert.Equal(expected, Tables.TakeReports());
        }
    }

    [Theory]
    [InlineData("TopPanelTrigger:Nowhere")]
    [InlineData("UINodeVisibleTrigger:A")]
    [InlineData("EventTrigger:Ostrel.Tests.LessonEvent,Gong")]
    [InlineData("EventTrigger:")]
    public void ATriggerWithBadParametersWaitsForEver(string trigger)
    {
        Run(new StepRow(101, ClickA, trigger));
        // Neither an event nor a closing panel may wake a trigger whose parameters name nothing
        // that exists.
        EventSystem.S.Send(LessonEvent.Bell);
        UI.ClosePanel(Lesson);
        Host.Step();
        Assert.Equal("", Tables.TakeReports());
    }
}
