/*
 * Runs guide commands the way a guide table states them, as text in step rows, and checks their
 * effect on input, panels, sorting orders, sound and the guide's progress. Run starts a guide from
 * its rows; a row names commands separated by semicolons, and "#0" and "#1" refer to the finders
 * of its common part, by default the buttons A and B of the Lesson panel. Cover and Uncover
 * interrupt and resume a step that has the OnTop trigger. Clicks, logs and reports then show what
 * came through.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Tern;
using Tern.Assets;
using Tern.Audio;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class GuideCommandTests : GuideTest
{
    /// <summary>
    /// A step with this trigger runs only while the Lesson panel is on top, which lets a test
    /// interrupt it by covering the panel.
    /// </summary>
    private const string OnTop = "TopPanelTrigger:Lesson";
    private const string Chooser = "Ostrel.Tests.NodeChooser";

    private static bool IsFinished => GuideMgr.S.IsGuideFinish(1);

    [Fact]
    public void OnlyAPressAndReleaseOnTheHackedButtonFinishTheStepAndThenClickIt()
    {
        Run(new StepRow(101, "ButtonHackCommand:#0"));
        bool finishedFirst = false;
        // Records whether the guide had already finished when the click arrived, since the command
        // must finish the step before it passes the click on.
        A.Require<Button>().Clicked += () => finishedFirst = IsFinished;

        Host.Click(B);
        // Pressed on B and released on A: the press is not the hacked button's, so nothing reaches
        // A.
        Host.Drag(B.ScreenRect.Center, A.ScreenRect.Center);
        Assert.False(A.Require<Button>().IsPressed);
        // Pressed on A and released on B: the press goes through, but without a release on A there
        // is no click and the step goes on.
        Host.Drag(A.ScreenRect.Center, B.ScreenRect.Center);
        Assert.True(A.Require<Button>().IsPressed);
        Assert.Empty(Clicks);

        Host.Click(A);
        // B receives clicks again, so the hold on the input ended with the step.
        Host.Click(B);
        Assert.True(finishedFirst);
        Assert.Equal(["A", "B"], Clicks);
    }

    [Fact]
    public void ThePanelsTakeInputAgainWhenTheHackedButtonIsDestroyed()
    {
        Run(new StepRow(101, "ButtonHackCommand:#0"));
        A.Object.Destroy();
        // The step can no longer finish, but its hold on the input has to end, or the panels would
        // stay dead.
        Host.Step(2);
        Host.Click(B);
        Assert.Equal(["B"], Clicks);
    }

    [Fact]
    public void CommandsWithoutTheirNodeStayIdle()
    {
        // An inactive node is not found. Each command must then leave the input alone and open no
        // panel, so the count stays at the lesson itself.
        A.Object.Active = false;
        Run(new StepRow(101, "ButtonHackCommand:#0;ButtonCommand:#0;HighlightUICommand:#0;GuideHandCommand:"));
        Host.Click(B);
        Assert.Equal(["B"], Clicks);
        Assert.Equal(1, UI.GetPanelCount());
        Assert.False(IsFinished);
        Assert.Equal(["GuideHandCommand Init With Invalid Param."], Logged(Severity.Warning));
    }

    [Fact]
    public void AHighlightedNodeStaysJustAboveTheMaskAndIsPutBack()
    {
        var own = B.Object.Add(new Canvas { SortingOrder = 7 });
        Run(
            new(101, "HighlightUICommand:#0,0;ButtonCommand:#0"),
            new(102, "HighlightUICommand:#1;ButtonCommand:#1", After: 101));
        var mask = Mask!;
        // Makes both the panel and the manager hand out sorting orders again, which could push the
        // node back under the mask. After 0.15 seconds it must still be one above.
        Lesson.SetSortingOrderDirty();
        UI.SetPanelSortingOrderDirty();
        Host.Run(0.15f);
        Assert.Equal(mask.sortingOrder + 1, A.Require<Canvas>().SortingOrder);

        // Sets the order again after the reordering above, so that 7 is what the second step finds
        // and has to put back.
        own.SortingOrder = 7;
        Host.Click(A);
        // The second step takes over the open mask instead of opening another. The canvas and
        // raycaster that the first step added to A are gone.
        Assert.Same(mask, Mask);
        Assert.Null(A.Get<Canvas>());
        Assert.Null(A.Get<Raycaster>());

        Host.Click(B);
        // The mask does not have to close in the same frame as its step, hence the wait.
        Host.Run(0.3f);
        Assert.Null(Mask);
        Assert.Equal((true, 7), (own.IsAlive(), own.SortingOrder));
        Assert.Null(B.Get<Raycaster>());
    }

    // The node's own canvas is the template's: whatever its order, and whether it drew in its parent's layer or in
    // one of its own, it is put back as it was and never destroyed.
    [Theory]
    [InlineData(-3, false)]
    [InlineData(-3, true)]
    [InlineData(7, false)]
    public void AHighlightPutsBackTheCanvasThatTheNodeHad(int order, bool overrides)
    {
        var own = A.Object.Add(new Canvas { SortingOrder = order, OverrideSorting = overrides });
        Run(new StepRow(101, "HighlightUICommand:#0;ButtonCommand:#0"));
        Host.Run(0.15f);
        // During the highlight the canvas must override sorting, whatever it did before, or its
        // order above the mask would have no effect.
        Assert.Equal((true, Mask!.sortingOrder + 1), (own.OverrideSorting, own.SortingOrder));

        Host.Click(A);
        Assert.True(IsFinished);
        Assert.Equal((true, order, overrides), (own.IsAlive(), own.SortingOrder, own.OverrideSorting));
    }

    [Fact]
    public void TwoStepsInARowCanHighlightTheSameNode()
    {
        const string Command = "HighlightUICommand:#0;ButtonCommand:#0";
        Run(new(101, Command), new(102, Command, After: 101));
        Host.Click(A);
        // Gives whatever the first step still has to clean up time to run. It must not take the
        // highlight from the second step, which needs a click of its own.
        Host.Run(0.3f);
        Assert.False(IsFinished);
        Host.Click(A);
        Assert.True(IsFinished);
    }

    // Interrupted once, the command lifts the node again when the lesson comes back, which has by then a raycaster of
    // its own: that one is the node's and stays.
    [Fact]
    public void AHighlightKeepsARaycasterThatItFoundAfterOneThatItAdded()
    {
        Run(new StepRow(101, "HighlightUICommand:#0;ButtonCommand:#0", "TopPanelTrigger:Lesson"));
        // The node had no raycaster, so this one was added by the command, which removes it again
        // when the lesson is covered.
        Assert.NotNull(A.Get<Raycaster>());

        Cover();
        Assert.Null(A.Get<Raycaster>());
        var own = A.Object.Add<Raycaster>();
        Uncover();
        // The second interruption is the check: the command must not remember from its first run
        // that the raycaster is its own.
        Cover();

        Assert.True(own.IsAlive());
    }

    [Fact]
    public void AHighlightedNodeMayBeDestroyedBeforeTheStepEnds()
    {
        // The delay ends the step without the node, so the clean-up meets a destroyed one and must
        // still close the mask.
        Run(new StepRow(101, "HighlightUICommand:#0;DelayCommand:1"));
        A.Object.Destroy();
        RunUntil(() => IsFinished);
        Assert.Null(Mask);
    }

    [Fact]
    public void TheHandIsHandedOnAndAClickOnItFinishesOnlyAStepThatStillPoints()
    {
        // The second value says whether the hand closes with its step, and the third is an offset
        // with its parts split by bars. With 0 the hand stays open and the next step takes over
        // the same panel.
        Run(
            new(101, "GuideHandCommand:#0,0;ButtonCommand:#0"),
            new(102, "GuideHandCommand:#1,1,10|-20|0", After: 101));
        var hand = Hand!;
        Host.Click(A);
        Assert.Same(hand, Hand);
        Assert.Equal(B.Position, hand.targetPosition);
        Assert.Equal(new(10, -20, 0), hand.m_OffsetPos);

        EventSystem.S.Send(EngineEventID.OnWorldHandBeClick);
        // One event finishes step 102 once, and step 101, already over, does not react to it.
        Assert.Equal("Start_101 Finish_101 Start_102 Finish_102", Tables.TakeReports());
        Assert.Null(Hand);
    }

    // "#1" hands the switch a finder where a text belongs: that is reported, and the hand still closes with its step.
    [Theory]
    [InlineData("#0,#1", new[] { 0f, 0, 0 })]
    [InlineData("#0,1,#1", new[] { 0f, 0, 0 })]
    [InlineData("#0,yes,5|6", new[] { 5f, 6, 0 })]
    public void AHandValueOfTheWrongKindIsReportedAndKeepsWhatCameBefore(string values, float[] offset)
    {
        // A value that is no text is reported and the defaults stay, so the hand closes with the
        // step. "yes" is a text but does not count as true, so the hand stays open without an
        // error, and "5|6" leaves the third part at 0.
        Run(new StepRow(101, $"GuideHandCommand:{values};ButtonCommand:#0"));
        Assert.Equal(new(offset[0], offset[1], offset[2]), Hand!.m_OffsetPos);
        bool reported = values.Contains("#1");
        Assert.Equal(reported ? 1 : 0, Logged(Severity.Error).Count);

        Host.Click(A);
        Assert.True(IsFinished);
        Assert.Equal(reported, Hand == null);
    }

    [Fact]
    public void ADelayRunsOnTheGameClockAndStartsAfreshAfterAnInterruption()
    {
        // German writes decimals with a comma, so reading "1.5" by the current culture would not
        // give one and a half. The culture matters only while the row is read.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Run(new StepRow(101, "EventPauseCommand;DelayCommand:1.5", OnTop));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Host.Click(A);
        Host.Run(1);
        // One of the 1.5 seconds has passed. The interruption also lifts the pause on input, so B
        // gets its click while A's was held back.
        Cover();
        Host.Click(B);
        Host.Run(1);

        Uncover();
        // At half speed 2.8 seconds count as 1.4, just short of the delay, and 0.3 more make 1.55.
        // Had the first second been kept, or the real clock used, the step would be over at the
        // first check.
        GameTime.Scale = 0.5f;
        Host.Run(2.8f);
        Assert.False(IsFinished);
        Host.Run(0.3f);
        Assert.True(IsFinished);
        Assert.Equal(["B"], Clicks);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("0", false)]
    public void ASoundsEndFinishesTheStepWhenAskedAndAnInterruptionStopsIt(string flag, bool finishes)
    {
        // As many samples as the mixer plays in a second, so the clip lasts one second.
        BuiltInResources.Register("Audio/Line", () => new AudioClip(new float[Mixer.SampleRate]));
        Run(new StepRow(101, $"PlayAudioCommand:Resources/Audio/Line,{flag}", OnTop));
        RunUntil(IsSounding, 0.5f);
        Cover();
        Assert.False(IsSounding());

        Uncover();
        // The sound starts from its beginning again, so 0.9 seconds are not enough and 1.9 are.
        // With "0" its end does not finish the step.
        Host.Run(0.9f);
        Assert.False(IsFinished);
        Host.Run(1);
        Assert.Equal(finishes, IsFinished);

        static bool IsSounding() => AudioMgr.S.GetAllInChildren<AudioSource>().Any(source => source.IsPlaying);
    }

    /// <summary>
    /// The value is an enum type and one of its members. An unknown type or a member without a
    /// panel opens nothing and logs one error, which is the 2 - panels expected below, but the step
    /// finishes all the same.
    /// </summary>
    [Theory]
    [InlineData("OpenPanelCommand:Ostrel.Tests.LessonUI,Cover", LessonUI.Lesson, 2)]
    [InlineData("OpenTopPanelCommand:Ostrel.Tests.LessonUI,Cover", LessonUI.Cover, 2)]
    [InlineData("OpenPanelCommand:Ostrel.Tests.LessonUI,Attic", LessonUI.Lesson, 1)]
    [InlineData("OpenPanelCommand:Ostrel.Guide,Cover", LessonUI.Lesson, 1)]
    public void OpeningAPanelFinishesTheStepEvenWhenItFails(string command, LessonUI top, int panels)
    {
        // A table can name a command only once its type is registered, so this comes before Run.
        GuideMgr.RegisterGuideCommand(typeof(OpenTopPanelCommand));
        Run(new StepRow(101, command));
        // Opened after the command's panel, Lesson goes above an ordinary Cover but stays below
        // one opened as a top panel. That is what tells the two commands apart.
        UI.OpenPanel(LessonUI.Lesson);
        Host.Step();
        Assert.True(IsFinished);
        Assert.Equal(((int)top, panels), (UI.FindTopPanel(), UI.GetPanelCount()));
        Assert.Equal(2 - panels, Logged(Severity.Error).Count);
    }

    [Fact]
    public void AComponentsMethodServesAsACommandAndAsAFinder()
    {
        // Added before Run, because the step calls the method as soon as it starts.
        var chooser = Lesson.Object.Add<NodeChooser>();
        // This common part replaces the usual one: "#0" is the lesson's node and "#1" is whatever
        // Choose returns for "B". The same call with "A" stands among the commands, where its
        // result finishes nothing.
        Run(new StepRow(
            101,
            $"MonoFuncCall:#0,{Chooser},Choose,A;ButtonCommand:#1",
            Common: $"UINodeFinder:Lesson;MonoFuncCall:#0,{Chooser},Choose,B"));
        Host.Click(A);
        Assert.False(IsFinished);
        Host.Click(B);
        Assert.True(IsFinished);
        // The command asks once and the finder once, although two clicks were made.
        Assert.Equal(["A", "B"], chooser.Asked);
    }

    /// <summary>
    /// The four ways to fail, in the order they are met: an unknown type, a component that the node
    /// lacks, a missing method, and a method that throws.
    /// </summary>
    [Theory]
    [InlineData("Nowhere.Thing", "Choose", "Not Find Type Class:Nowhere.Thing")]
    [InlineData("Tern.UI.Button", "Choose", "Not Find Componment:Tern.UI.Button")]
    [InlineData(Chooser, "Pick", "Not Find Method Info:Pick")]
    [InlineData(Chooser, "Choose", "no choice")]
    public void AFailedCallIsLoggedAndFindsNothing(string type, string method, string message)
    {
        Lesson.Object.Add<NodeChooser>();
        var call = new MonoFuncCall();
        // No argument follows the method's name, so Choose resolves to the overload without
        // parameters, which throws.
        call.SetParam([Finder(""), type, method]);
        Assert.Null(call.FindNode(search: true));
        Assert.Contains(Lines, line => line.Text.Contains(message));
        // Only the throwing case leaves an exception, and its message must be the method's own,
        // not that of a reflection wrapper. For the other cases the list may be empty and the
        // check passes.
        Assert.All(TakeExceptions(), exception => Assert.Equal(message, exception.Message));
    }
}

/// <summary>
/// A public class outside the test class, so that its full name is the plain text in Chooser. Its
/// two overloads let the number of arguments in a call decide between failing and finding.
/// </summary>
public sealed class NodeChooser : Component
{
    public List<string> Asked { get; } = [];

    public Transform Choose() => throw new InvalidOperationException("no choice");

    /// <summary>
    /// Notes the name before searching, so a search that finds nothing and returns null is counted
    /// too.
    /// </summary>
    public Transform? Choose(string name)
    {
        Asked.Add(name);
        return Transform.Find(name);
    }
}
