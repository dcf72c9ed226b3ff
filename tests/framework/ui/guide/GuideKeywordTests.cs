/*
 * Checks how the texts in the guide tables become triggers, commands and runtime parameters. Items
 * are split at semicolons, a keyword is parted from its values by a colon, and "#n" takes the n-th
 * common parameter. The factories make an object per keyword and the loaders pass it its values,
 * which Spy records as text. Failures are expected in the log and as missing items, not as
 * exceptions.
 */
using System;
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public sealed class GuideKeywordTests : GuideTest
{
    public GuideKeywordTests()
    {
        // The manager is touched before the static calls, since these tests load items without
        // starting a guide track.
        _ = GuideMgr.S;
        GuideMgr.RegisterGuideTrigger(typeof(Spy));
    }

    /// <summary>
    /// Without a colon SetParam is not called; with nothing after it the values are null. Spaces
    /// and a trailing empty value are kept, and text after a second colon is dropped. Without
    /// common parameters "#0" stays plain text. In the last row a common parameter itself refers to
    /// an earlier one, "B".
    /// </summary>
    [Theory]
    [InlineData("Spy", "", "not called")]
    [InlineData("Spy:", "", "none")]
    [InlineData("Spy:a, b,:ignored", "", "a| b|")]
    [InlineData("Spy:#0", "", "#0")]
    [InlineData("Spy:#1,x,#0", "first;second", "second|x|first")]
    [InlineData("Spy:#1", "B;UINodeFinder:Lesson,#0", "Panel:Lesson,UI:B")]
    public void AnItemsValuesReachItsObject(string text, string common, string received)
    {
        Assert.Equal(received, LoadSpy(text, common).Received);
        Assert.Empty(Logged(Severity.Warning).Concat(Logged(Severity.Error)));
    }

    /// <summary>
    /// An index past the end, a negative one, one that is no number and a parameter that cannot be
    /// made each give null. SetParam still runs, so the other values would keep their positions.
    /// </summary>
    [Theory]
    [InlineData("Spy:#1", "only", "Invalid Param For Process:#1")]
    [InlineData("Spy:#-1", "only", "Invalid Param For Process:#-1")]
    [InlineData("Spy:#{x}", "only", "Invalid Param For Process:#{x}")]
    [InlineData("Spy:#0", "Seeker:Lesson", "Create Runtime Param Failed:Seeker")]
    public void ABadReferenceIsLoggedAndLeavesItsPlaceEmpty(string text, string common, string message)
    {
        Assert.Equal("null", LoadSpy(text, common).Received);
        Assert.Contains(Lines, line => line.Text == message);
    }

    [Fact]
    public void UnknownAndEmptyItemsAreSkipped()
    {
        // The empty item is skipped without a message and the unregistered one with an error,
        // which leaves Spy and EmptyTrigger.
        Assert.Equal(2, GuideTriggerHandler.LoadTrigger("Spy;;UINodeInvisibleTrigger;EmptyTrigger", null)!.Count);
        Tables.Load([], new StepRow(101, "OpenTopPanelCommand", Common: "Seeker:x"));
        // Its only command has no creator, so there is no list at all. The common parameters are
        // loaded first, which the order of the messages shows.
        Assert.Null(new GuideStep(101).LoadCommands());
        Assert.Equal(
            [
                "Create Trigger Failed:UINodeInvisibleTrigger",
                "Create RuntimeParam Failed:Seeker",
                "Create Command Failed:OpenTopPanelCommand",
            ],
            Logged(Severity.Error));
    }

    [Fact]
    public void AKeywordKeepsItsFirstCreatorAndMakesOnlyItsOwnKind()
    {
        // The second creator is refused with a warning and Spy stays in place. The two
        // registrations below have the wrong kind: they add nothing and warn of nothing.
        GuideTriggerFactory.S.RegisterCreator(nameof(Spy), () => new EmptyTrigger());
        GuideMgr.RegisterGuideCommand(typeof(Spy));
        GuideMgr.RegisterGuideCommand(typeof(GuideStep));

        Assert.IsType<Spy>(GuideTriggerFactory.S.Create(nameof(Spy)));
        Assert.Null(GuideCommandFactory.S.Create(nameof(Spy)));
        Assert.Null(GuideCommandFactory.S.Create(nameof(GuideStep)));
        Assert.Equal(["Already Add Creator for :Spy"], Logged(Severity.Warning));
    }

    [Fact]
    public void NothingThrowsThroughTheFactoriesOrTheListLoaders()
    {
        GuideMgr.RegisterGuideTrigger(typeof(Broken));
        GuideMgr.RegisterGuideTrigger(typeof(Picky));
        // Null types, names and creators must be put up with too; they do not add to the
        // exceptions counted below.
        GuideMgr.RegisterGuideTrigger(null!);
        GuideTriggerFactory.S.RegisterCreator(null!, () => new EmptyTrigger());
        GuideTriggerFactory.S.RegisterCreator("Nobody", null!);
        RuntimeParamFactory.S.RegisterCreator("Faulty", () => throw new InvalidOperationException("faulty"));

        Assert.Null(GuideTriggerFactory.S.Create(null!));
        Assert.Null(GuideTriggerFactory.S.Create("Nobody"));
        Assert.Null(GuideTriggerFactory.S.Create(nameof(Broken)));
        var loaded = GuideTriggerHandler.LoadTrigger("Broken;Picky:x;EmptyTrigger;Spy:#0", "Faulty:x");

        // Each item that failed is left out; the others still form the list.
        Assert.Collection(loaded!, item => Assert.IsType<EmptyTrigger>(item), item => Assert.IsType<Spy>(item));
        // Broken throws twice, once in Create and once in the list, Picky once in SetParam and
        // Faulty once in its creator.
        Assert.Equal(4, TakeExceptions().Count);
        Assert.Contains("Create Trigger Failed:Broken", Logged(Severity.Error));
        Assert.Contains("Create Runtime Param Failed:Faulty", Logged(Severity.Error));
    }

    [Fact]
    public void ANodeIsFoundInAnOpenPanelWhileItsOwnSwitchIsOn()
    {
        // Only the node's own switch matters: A itself is no longer found, but its child Face is,
        // although its parent is off. An empty path gives the panel's own transform.
        A.Object.Active = false;
        Assert.Same(Lesson.Transform, UINodeFinder.FindTransformInPanel("Lesson", ""));
        Assert.Equal("Face", UINodeFinder.FindTransformInPanel("Lesson", "A/Face")?.Name);
        Assert.All(
            [("Lesson", "A"), ("Lesson", "C"), ("Cover", ""), ("Nowhere", "")],
            ((string Panel, string Path) at) => Assert.Null(UINodeFinder.FindTransformInPanel(at.Panel, at.Path)));
    }

    /// <summary>
    /// Goes through the list loader, so the text must hold exactly one item that can be made.
    /// </summary>
    private static Spy LoadSpy(string text, string common) =>
        Assert.IsType<Spy>(Assert.Single(GuideTriggerHandler.LoadTrigger(text, common)!));

    private sealed class Broken : ITrigger
    {
        public Broken() => throw new InvalidOperationException("broken");

        public bool isReady => true;

        public void SetParam(object?[]? pv) { }

        public void Start(Action<bool, ITrigger> listener) { }

        public void Stop() { }
    }

    private sealed class Picky : ITrigger
    {
        public bool isReady => true;

        public void SetParam(object?[]? pv) => throw new FormatException("picky");

        public void Start(Action<bool, ITrigger> listener) { }

        public void Stop() { }
    }

    private sealed class Spy : ITrigger
    {
        /// <summary>
        /// Starts with a text of its own, so that a missing call differs from a call with null.
        /// </summary>
        public string Received { get; private set; } = "not called";

        public bool isReady => false;

        public void SetParam(object?[]? pv) =>
            Received = pv == null ? "none" : string.Join('|', pv.Select(value => value ?? "null"));

        public void Start(Action<bool, ITrigger> listener) { }

        public void Stop() { }
    }
}
