/*
 * Puts guide commands to work in small guides made of step rows and watches the panels, events and
 * log lines that result. A row holds commands separated by semicolons, with parameters after a
 * colon, where #0 and #1 stand for the step's first and second node. Run starts guide 1 with the
 * given rows, and IsFinished tells whether it has come to its end. Cover and Uncover interrupt and
 * restart a step that carries the OnTop trigger. The nodes A and B lie on the Lesson panel, and
 * Clicks records which of them a click has reached.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Kestrow.Templates;
using Ostrel;
using Ostrel.Tests;
using Tern;
using Tern.UI;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class GameGuideCommandTests : GuideTest
{
    /// <summary>
    /// Ties a step to the Lesson panel being on top, which is what lets Cover interrupt it.
    /// </summary>
    private const string OnTop = "TopPanelTrigger:Lesson";

    /// <summary>
    /// xUnit creates the class anew for each test, so the commands are registered before any row
    /// names them.
    /// </summary>
    public GameGuideCommandTests() => GamePlugIns.Register();

    private static bool IsFinished => GuideMgr.S.IsGuideFinish(1);

    [Fact]
    public void AWaitRunsOnTheRealClockInAnyRegionAndEndsWithAnInterruption()
    {
        GameTime.Scale = 0;
        // German writes decimals with a comma, so a parameter read by the current culture would
        // turn 1.23 into 123 and the wait would not end in time.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Run(new StepRow(101, "WaitCommand:1.23", OnTop));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Cover();
        // The two seconds under the cover must not count. After the restart 1.1 s are too short
        // for 1.23 s, and 1.3 s are enough.
        Host.Run(2);
        Uncover();
        Host.Run(1.1f);
        Assert.False(IsFinished);
        Host.Run(0.2f);
        Assert.True(IsFinished);
    }

    [Fact]
    public void AGuideLineListensForItsOwnWordUntilItComesEvenPastAnInterruption()
    {
        List<string> requests = [];
        EventSystem.S.Register(EventID.ShowGuideLine, (_, args) => requests.Add(string.Join(' ', args)));
        Run(new StepRow(101, "ShowGuideLineCommand:cat", OnTop));
        // An event without a word and one with another word must both leave the step waiting.
        EventSystem.S.Send(EventID.AddWord);
        EventSystem.S.Send(EventID.AddWord, "dog");
        Cover();
        Assert.False(IsFinished);

        // The first cat arrives while the panel is covered and still ends the step. The second
        // must not send another request to hide the line, so the list stays at one show and one
        // hide.
        EventSystem.S.Send(EventID.AddWord, "cat");
        EventSystem.S.Send(EventID.AddWord, "cat");
        Assert.True(IsFinished);
        Assert.Equal(["True cat", "False"], requests);
    }

    [Fact]
    public void AGuideLineWithoutAKeyAsksWithNone()
    {
        // The command runs without a guide here and the raw arguments are kept, because joined
        // text could not tell null from an empty string.
        List<object?[]> requests = [];
        EventSystem.S.Register(EventID.ShowGuideLine, (_, args) => requests.Add(args));
        var command = new ShowGuideLineCommand();
        command.SetParam([]);
        command.Start();
        Assert.Equal([[true, null]], requests);
        Assert.Contains("ShowGuideLineCommand Init With Invalid Param.", Logged(Severity.Warning));
    }

    [Fact]
    public void ANodeThatWasMissingAtOneStartFinishesNothingAfterTheNext()
    {
        var face = A.Find("Face")!.Object;
        // Face lies inside A. It is switched on before the restart while A stays off, so it is not
        // visible at the second start either, and A's return afterwards must not finish the step.
        A.Object.Active = face.Active = false;
        Run(new StepRow(101, "FinishStepCommand:#0", OnTop, "UINodeFinder:Lesson,A/Face"));
        face.Active = true;
        Cover();
        Uncover();
        Assert.False(IsFinished);

        A.Object.Active = true;
        Host.Step();
        Assert.False(IsFinished);
    }

    [Fact]
    public void AnActiveNodeFinishesTheStepAtTheNextFrameAndOnlyOnce()
    {
        Run(new StepRow(101, "FinishStepCommand:#0;ScreenTouchCommand", Common: "UINodeFinder:Lesson,A"));
        // The second frame gives a repeated finish the chance to show up as a second log line. No
        // touch is made, so ScreenTouchCommand cannot be what ended the step.
        Host.Step(2);
        Assert.Single(Lines, line => line.Text == "#Guide Finish:1");
    }

    [Fact]
    public void EachTouchFinishesOneStep()
    {
        Run(new(101, "ScreenTouchCommand"), new(102, "ScreenTouchCommand", After: 101));
        Host.Click(Vector2.One);
        // The touch that ends step 101 also lets 102 start, but must not finish it as well.
        Assert.Equal("Start_101 Finish_101 Start_102", Tables.TakeReports());
        Host.Click(Vector2.One);
        // This third touch meets a guide that is already over and must not log its end again.
        Host.Click(Vector2.One);
        Assert.Single(Lines, line => line.Text == "#Guide Finish:1");
    }

    /// <summary>
    /// The first parameter decides what happens after the step: 1 and true hide the words, 0 leaves
    /// them. Bottom puts the panel under Lesson, while Top or no place puts it above.
    /// </summary>
    [Theory]
    [InlineData("CharaWordsCommand:1,hello", true, false)]
    [InlineData("MyGuideWordsCommand:true,a,b,c", true, false)]
    [InlineData("MyGuideWordsCommand:0,a,b,c,Top", true, true)]
    [InlineData("MyGuideWordsCommand:1,a,b,c,Bottom", false, false)]
    public void WordsOpenWhereTheyAreToldAndHideWithoutClosing(string command, bool onTop, bool staysVisible)
    {
        var id = command.StartsWith("Chara") ? UIID.GuideWordsPanel : UIID.MyGuideWordsPanel;
        RegisterPanel(id, root => root.Object.Add<WordsPanel>().UIRect.PopsIn(root));
        Run(new StepRow(101, $"{command};WaitCommand:1"));
        var panel = Assert.IsType<WordsPanel>(UI.FindPanel(id));
        // The colon in front makes this a comparison of the whole parameter list: the panel must
        // receive all of it, including the first value, and not just its tail.
        Assert.EndsWith($":{panel.Arguments}", command);
        Assert.Equal(onTop, panel.sortingOrder > Lesson.sortingOrder);

        // Two seconds cover the step's wait of 1 s and the hiding. The panel must still be the
        // same open object, merely invisible.
        Host.Run(2);
        Assert.Same(panel, UI.FindPanel(id));
        Assert.Equal(staysVisible, panel.Require<AnimatedElement>().IsVisible);
    }

    [Fact]
    public void WordsForAnUnknownPlaceOpenNothing()
    {
        RegisterPanel(UIID.MyGuideWordsPanel, root => root.Object.Add<WordsPanel>());
        // The short wait proves that the refused words do not keep the step from ending.
        Run(new StepRow(101, "MyGuideWordsCommand:1,a,b,c,Left;WaitCommand:0.1"));
        RunUntil(() => IsFinished);
        Assert.Null(UI.FindPanel(UIID.MyGuideWordsPanel));
    }

    [Fact]
    public void SeveralNodesRiseAboveTheMaskAndEndAsTheyWere()
    {
        // B brings its own canvas and raycaster while A has neither, so the command has to borrow
        // from one node and add to the other.
        var own = B.Object.Add(new Canvas { SortingOrder = 3 });
        var raycaster = B.Object.Add<Raycaster>();
        Run(new StepRow(101, "HighlightUIsCommand:#0,#1;WaitCommand:1"));
        Host.Click(A);
        Host.Click(B);
        Assert.Equal(["A", "B"], Clicks);
        Assert.Equal((true, Mask!.sortingOrder + 1), (own.OverrideSorting, own.SortingOrder));

        Host.Run(2);
        // What was added to A is gone, and B has its old order of 3 without override and still
        // owns its raycaster.
        Assert.Null(Mask);
        Assert.Null(A.Get<Canvas>());
        Assert.Equal((false, 3, true), (own.OverrideSorting, own.SortingOrder, raycaster.IsAlive()));
    }

    [Fact]
    public void ALiftedNodeIsRaisedAgainUntilItsStepEnds()
    {
        var own = B.Object.Add(new Canvas { SortingOrder = 3 });
        Run(new StepRow(101, "HighlightUIsCommand:#0,#1;WaitCommand:1"));
        int lifted = Mask!.sortingOrder + 1;
        // Plays the part of other code that lowers the node during the step; within 0.15 s it must
        // be back at one above the mask.
        own.SortingOrder = 0;
        Host.Run(0.15f);
        Assert.Equal(lifted, own.SortingOrder);

        // This second takes the step past its wait, after which the order 7 must survive for 0.3
        // s, twice the time in which it was corrected before.
        Host.Run(1);
        own.SortingOrder = 7;
        Host.Run(0.3f);
        Assert.Equal(7, own.SortingOrder);
    }

    [Fact]
    public void OneMissingNodeKeepsTheMaskShut()
    {
        B.Object.Active = false;
        Run(new StepRow(101, "HighlightUIsCommand:#0,#1;ScreenTouchCommand"));
        Assert.Null(Mask);
        // The touch ends the step, so the checks on A cover both the start and the clean-up:
        // neither may leave a component behind.
        Host.Click(Vector2.One);
        Assert.Null(A.Get<Canvas>());
        Assert.Null(A.Get<Raycaster>());
    }

    [Fact]
    public void AListScrollsToItsPlaceInHalfASecond()
    {
        var list = Lesson.UIRect.Box("List", 0, 0, 200, 200);
        var view = list.Object.Add(new ScrollView { Content = list.Box("Content", 0, 0, 200, 1000) });
        Run(new StepRow(101, "ScrollMoveCommand:#0,0.25;ScrollMoveCommand:#1", Common: "UINodeFinder:Lesson,List;A"));
        // The range catches the list on its way, before it reaches 0.25. The second command points
        // at A, which gets no ScrollView in this test, and must not disturb the first.
        Assert.InRange(view.VerticalPosition, 0.4f, 0.5f);
        Host.Run(0.5f);
        Assert.Equal(0.25f, view.VerticalPosition, 1e-3f);
    }

    [Fact]
    public void APressAnywhereDragsTheTargetAndStaysHeldAcrossARestart()
    {
        var log = A.Object.Add<DragLog>();
        Run(new StepRow(101, "ButtonDragCommand:#0", OnTop));
        // The pointer is over B, yet the drag has to reach A, with a begin, three moves and an
        // end.
        Host.Press(B.ScreenRect.Center);
        Host.Step();
        Host.Release();
        Host.Step();
        Assert.Equal("(---)", log.Events);

        Host.Press(Vector2.One);
        Cover();
        // The button is let go while the step is interrupted. After the restart only moves are
        // logged, neither a begin nor an end, so the drag is carried on as if the button were
        // still down.
        Host.Release();
        log.Events = "";
        Uncover();
        Host.Step();
        Assert.Matches("^-+$", log.Events);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void ThePanelsTakeInputAgainWhenTheDraggedNodeIsDestroyed()
    {
        Run(new StepRow(101, "ButtonDragCommand:#0"));
        A.Object.Destroy();
        Host.Step(2);
        // The test above shows that a press on B is no click while the drag command runs, so a
        // click arriving here means that the block was lifted when A went away.
        Host.Click(B);
        Assert.Equal(["B"], Clicks);
    }

    private sealed class WordsPanel : AbstractAnimPanel
    {
        public string? Arguments { get; private set; }

        /// <summary>
        /// Joins the arguments with commas, the form in which the command text holds them, so that
        /// the two can be compared.
        /// </summary>
        protected override void OnPanelOpen(params object[] args) => Arguments = string.Join(',', args);
    }

    /// <summary>
    /// Writes a drag as text, with brackets for its begin and end and a dash for each move, so one
    /// string shows both order and number.
    /// </summary>
    private sealed class DragLog : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public string Events { get; set; } = "";

        public void OnBeginDrag(PointerEvent pointer) => Events += "(";

        public void OnDrag(PointerEvent pointer) => Events += "-";

        public void OnEndDrag(PointerEvent pointer) => Events += ")";
    }
}
