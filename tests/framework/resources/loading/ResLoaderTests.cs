/*
 * Tests how loaders share resources, count references, report progress and complete, and how
 * ResMgr runs their work in a limited number of slots. A loader takes names through Add2Load,
 * finds or creates each resource in ResMgr, and calls its own listener when all of them have
 * ended, whether well or not. A resource that no loader holds is swept in a later step. ManualRes
 * and HeldTask stand still until a test ends them, so the states in between can be checked without
 * depending on real loading times.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Tern;
using Tern.Assets;
using Xunit;

namespace Ostrel.Tests;

public sealed class ResLoaderTests : ResourceTest
{
    /// <summary>
    /// The prefix is registered before each test, so names such as Manual:a create a resource that
    /// the test controls.
    /// </summary>
    public ResLoaderTests() => ResFactory.RegisterResCreate("Manual:", ManualRes.Allocate);

    [Fact]
    public void LoadersShareOneResourceWhichIsSweptAfterTheLastLetsGo()
    {
        string name = BuiltIn("Texts/Hello");
        // The same name is added twice to one loader. It gets two listeners and so two notes, but
        // the loader counts as one holder, which makes 2 together with the second loader.
        ResLoader first = LoaderOf(name, name), second = LoaderOf();
        Assert.Same(first.LoadSync(name), second.LoadSync(name));
        var res = ResMgr.S.GetRes(name)!;
        Assert.Equal(2, res.refCount);
        Assert.Equal([$"{name} loaded", $"{name} loaded"], Heard);

        second.LoadAsync(HearDone);
        // Everything is loaded already, so the completion comes inside the call without a step.
        Assert.Equal("done", Heard[^1]);

        first.Recycle2Cache();
        Host.Step();
        Assert.NotNull(ResMgr.S.GetAsset<TextAsset>(name));
        second.Recycle2Cache();
        // The last release drops the asset at once, while the entry in the manager goes only with
        // the next step.
        Assert.Null(res.asset);
        Host.Step();
        Assert.Equal((0, 0), (ResMgr.S.totalResCount, ResLoader.activeResLoaderCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrThrowingBuiltInResourceFailsAloneAndCanBeTriedAgain(bool overFrames)
    {
        string broken = BuiltIn("Broken", () => throw new FormatException());
        var loader = LoaderOf("Resources/Absent", broken, BuiltIn("Fine"));

        if (overFrames)
            LoadToTheEnd(loader);
        else
            loader.LoadSync();

        // The two failures come first and do not keep the third resource from loading.
        Assert.Equal(["Resources/Absent failed", "Resources/Broken failed", "Resources/Fine loaded"], Heard);
        Assert.Contains("Failed to Load Asset From Resources:Absent", Errors);
        Assert.IsType<FormatException>(Assert.Single(TakeExceptions()));
        Assert.False(loader.IsAllResLoadSuccess());
        // The name gets a builder that works, and a new loader must try again although the first
        // one still holds the failed resource.
        Assert.NotNull(LoaderOf().LoadSync(BuiltIn("Broken")));
    }

    [Fact]
    public void NamesThatNothingServesAreRefusedAndALaterCreatorWinsItsPrefix()
    {
        // Each refused call adds its own errors, in the order of the list below; the unknown name
        // {odd} adds two, one for the missing creator and one for the failed load.
        var loader = LoaderOf();
        Assert.False(loader.Add2Load(""));
        Assert.Null(loader.LoadSync("{odd}"));
        Assert.Null(ResMgr.S.GetRes(null, createNew: true));
        Assert.Null(ResMgr.S.GetAsset<TextAsset>(null));
        Assert.Equal(
            ["Res Name Is Null.", "Not Find ResCreate For Res:{odd}", "Failed to Load Res:{odd}", "Res Name Is Null.",
                "Res Name Is Null."],
            Errors);

        // Resources/ has a creator already. The one registered later must be found first.
        ResFactory.RegisterResCreate("Resources/", ManualRes.Allocate);
        Assert.IsType<ManualRes>(ResMgr.S.GetRes("Resources/A", createNew: true));
    }

    [Fact]
    public void ProgressCountsFinishedAndWaitingLoadsAndReadsOneOnlyWhenNoneIsLeft()
    {
        var loader = LoaderOf("Manual:a", "Manual:b", "Manual:c", "Manual:d");
        loader.LoadAsync(HearDone);
        Assert.Equal(0, loader.progress);

        Manual("a").End(true);
        // A failed load counts as finished, just like a good one.
        Manual("b").End(false);
        Manual("c").Share = 0.5f;
        // a and b are finished, which is 2 of 4. The share of c is not added, because a load the
        // loader has started counts only when it ends.
        Assert.Equal(0.5f, loader.progress);

        Manual("c").End(true);
        Manual("d").Share = 1;
        // Three of four are finished. Even a full share of d must not bring the value to 1 while d
        // is still running.
        Assert.Equal(0.75f, loader.progress);

        Manual("d").End(true);
        Assert.Equal((1, "done"), (loader.progress, Heard[^1]));

        var waiting = LoaderOf("Manual:e", "Manual:f");
        Manual("e").Share = 0.5f;
        // The resource is started directly and not through the loader, so both loads are still
        // waiting there. Waiting loads do add their share: 0.5 of one out of two gives 0.25.
        Manual("e").LoadAsync();
        Assert.Equal(0.25f, waiting.progress);
        Manual("e").End(true);
        Manual("f").End(true);
        // Both resources are ready, but the loader has not been started and so has not taken them
        // off its list. The value stays just below 1, which is kept for a loader with nothing
        // left.
        Assert.InRange(waiting.progress, 0.9f, 0.999f);
    }

    [Fact]
    public void AListenerOnAReadyResourceRunsBeforeTheLoaderTakesItIn()
    {
        string name = BuiltIn("Texts/Ready");
        LoaderOf().LoadSync(name);
        int seen = -1;

        // The resource is ready, so the listener runs inside Add2Load, before the new loader adds
        // its reference, and sees the 1 of the first loader.
        LoaderOf().Add2Load(name, (_, res) => seen = res.refCount);
        Assert.Throws<InvalidOperationException>(
            () => LoaderOf().Add2Load(name, (_, _) => throw new InvalidOperationException()));

        // The count is 2 and not 3: the throwing listener leaves Add2Load before its loader takes
        // the resource.
        Assert.Equal((1, 2), (seen, ResMgr.S.GetRes(name)!.refCount));
    }

    [Fact]
    public void AReleasedLoadCountsAsFinishedButReleasingTheLastOneDropsTheListener()
    {
        var loader = LoaderOf("Manual:a", "Manual:b");
        loader.LoadAsync(HearDone);
        // A released load no longer reports to the loader, but it must not hold up the completion
        // either, so b alone brings "done".
        loader.ReleaseRes("Manual:a");
        Manual("a").End(true);
        Manual("b").End(true);
        Assert.Equal(["Manual:b loaded", "done"], Heard);

        loader.Add2Load("Manual:c", Hear);
        loader.LoadAsync(HearDone);
        // This was the only load left, so the completion listener goes with it. Neither the end of
        // c nor another start of the loader may call it later, and Heard stays at the two notes
        // from before.
        loader.ReleaseRes("Manual:c");
        Manual("c").End(true);
        loader.DoLoadAsync();
        Assert.Equal(2, Heard.Count);
    }

    [Fact]
    public void ReleasingARunningDependencyFailsItsDependentAndCompletesTheLoader()
    {
        Manual("top").Needs = ["Manual:base"];
        var loader = LoaderOf("Manual:top");
        loader.LoadAsync(HearDone);
        // The loader has started top, but top waits for its base and has not begun its own load.
        Assert.Equal(eResState.kWaiting, Manual("top").resState);

        // The loader holds the dependency as well as the resource it was asked for. Without its
        // base top can never start, so it has to fail at once or the loader would wait for ever.
        loader.ReleaseRes("Manual:base");

        Assert.Equal(["Manual:top failed", "done"], Heard);
    }

    [Fact]
    public void ALoaderCompletesThoughADependencyHasNoCreatorOrAResourceRefusesToStart()
    {
        Manual("top").Needs = ["unknown"];

        // The first resource needs a name that no creator serves, and the second does not start
        // its load. Neither may leave the loader waiting, and it completes without a step.
        LoaderOf("Manual:top", "HotUpdateRes:without address").LoadAsync(HearDone);

        Assert.Equal(["Manual:top failed", "done"], Heard);
    }

    [Fact]
    public void ACompletionListenerThatTriesAFailedResourceAgainHearsTheSecondResult()
    {
        // The new loader is made while the first is still completing. The resource must be able to
        // start again at that moment, and its second result goes only to the new loader, hence one
        // "loaded" in the list.
        LoaderOf("Manual:a").LoadAsync(() => LoaderOf("Manual:a").LoadAsync(HearDone));

        Manual("a").End(false);
        Manual("a").End(true);

        Assert.Equal(["Manual:a failed", "Manual:a loaded", "done"], Heard);
    }

    [Fact]
    public void AskingALoaderThatHoldsSomethingToGiveUpItsBundlesSweepsWhatNobodyHolds()
    {
        string unheld = BuiltIn("Texts/Unheld"), held = BuiltIn("Texts/Held");
        // Created without a loader, the resource has no holder, but it stays until something asks
        // for a sweep.
        ResMgr.S.GetRes(unheld, createNew: true);
        var loader = LoaderOf();
        loader.LoadSync(held);
        Host.Step();
        // This loader holds nothing, so its call does not ask for a sweep and the unheld resource
        // is still there after the step.
        LoaderOf().UnloadImage(false);
        Host.Step();
        Assert.NotNull(ResMgr.S.GetRes(unheld));

        // The same call on a loader that holds something starts the sweep, which takes the unheld
        // resource and leaves the one still in use.
        loader.UnloadImage(false);
        Host.Step();

        Assert.Null(ResMgr.S.GetRes(unheld));
        Assert.NotNull(ResMgr.S.GetAsset<TextAsset>(held));
    }

    [Fact]
    public void AReleasedAssetIsMadeAnewWhileItsUsersKeepItAndATemplateIsOnlyForgotten()
    {
        string text = BuiltIn("Texts/Kept"), template = BuiltIn("Things/Box", () => new SceneObject("Box"));
        var loader = LoaderOf();
        // These two variables stand for users who keep the assets after the loader has let go of
        // them.
        EngineObject first = loader.LoadSync(text)!, box = loader.LoadSync(template)!;

        loader.Recycle2Cache();
        Host.Step();

        var again = LoaderOf();
        Assert.True(first.IsAlive());
        // The text is loaded again as a new object while the old one lives on. The template is
        // found as the same object, although its builder would make another if it ran again.
        Assert.NotSame(first, again.LoadSync(text));
        Assert.Same(box, again.LoadSync(template));
    }

    [Fact]
    public void ATaskPostedWhileTheManagerIsInactiveWaitsAndTakesNoSlot()
    {
        ResMgr.S.Object.Active = false;
        var waiting = new HeldTask();
        ResMgr.S.PostIEnumeratorTask(waiting);
        // An iterator's body does not run until it is first advanced, so a null Finish shows that
        // the task has not started.
        Assert.Null(waiting.Finish);

        ResMgr.S.Object.Active = true;
        List<HeldTask> tasks = [.. Enumerable.Range(0, 8).Select(_ => new HeldTask())];
        tasks.ForEach(ResMgr.S.PostIEnumeratorTask);

        Assert.NotNull(waiting.Finish);
        // The waiting task starts first and takes one of the eight slots, so seven of the eight
        // new ones run.
        Assert.Equal(7, tasks.Count(task => task.Finish != null));
    }

    [Fact]
    public void LoadsPostedWhileTheManagerIsInactiveStartWhenItIsActiveAgain()
    {
        ResMgr.S.Object.Active = false;
        // Ten loads are more than the eight slots, so the last two start only if the first ones
        // give their slots back.
        var loader = LoaderOf([.. Enumerable.Range(0, 10).Select(i => BuiltIn($"Late{i}"))]);
        loader.LoadAsync(HearDone);
        Host.Step();
        Assert.Empty(Heard);

        ResMgr.S.Object.Active = true;
        RunUntil(() => Heard.Contains("done"), limitSeconds: 1);

        Assert.Equal(11, Heard.Count(line => line.EndsWith(" loaded", StringComparison.Ordinal) || line == "done"));
    }

    [Fact]
    public void LoadsStoppedByDeactivatingTheManagerFailAndGiveTheirSlotsBack()
    {
        // Eight loads fill all the slots, so the second round below could not run if the stopped
        // ones kept theirs.
        string[] names = [.. Enumerable.Range(0, 8).Select(i => BuiltIn($"Stopped{i}"))];
        var stopped = LoaderOf(names);
        stopped.LoadAsync(HearDone);

        // Deactivating stops the running loads for good. They are reported as failed at once, and
        // activating the manager does not resume them.
        ResMgr.S.Object.Active = false;
        ResMgr.S.Object.Active = true;

        Assert.Equal([.. names.Select(name => name + " failed"), "done"], Heard);
        // The state goes back to waiting, from which the next loader can start them again.
        Assert.All(names, name => Assert.Equal(eResState.kWaiting, ResMgr.S.GetRes(name)!.resState));
        Heard.Clear();
        LoadToTheEnd(LoaderOf(names));
        Assert.Equal([.. names.Select(name => name + " loaded")], Heard);
    }

    [Fact]
    public void EightTasksRunAtOnceAndTheRestStartInPostingOrder()
    {
        List<HeldTask> tasks = [.. Enumerable.Range(0, 10).Select(_ => new HeldTask())];
        tasks.ForEach(ResMgr.S.PostIEnumeratorTask);
        Assert.Equal(8, tasks.Count(task => task.Finish != null));

        tasks[3].Finish!();

        // The slot freed by task 3 goes to the ninth task inside the Finish call, and the tenth
        // goes on waiting.
        Assert.NotNull(tasks[8].Finish);
        Assert.Null(tasks[9].Finish);
    }

    [Fact]
    public void ThrowingListenersDoNotUseUpTheTaskSlotsAndADroppedTaskLoadsNothing()
    {
        // Eight listeners that throw are enough to block all the slots if an exception kept a slot
        // from being given back.
        var throwing = LoaderOf();
        for (int i = 0; i < 8; i++)
            throwing.Add2Load(BuiltIn($"Text{i}"), (_, _) => throw new InvalidOperationException());
        throwing.LoadAsync();
        var dropped = LoaderOf(BuiltIn("Dropped", () => throw new NotSupportedException()));
        dropped.LoadAsync(HearDone);
        // The slots are full, so this load is still queued when its loader lets go. Its builder
        // would throw a NotSupportedException if it ran, and the check of the exceptions below
        // would show it.
        dropped.Recycle2Cache();

        LoadToTheEnd(LoaderOf(BuiltIn("Last")));

        Assert.Equal(["Resources/Last loaded"], Heard);
        Assert.Equal([.. Enumerable.Repeat(true, 8)], TakeExceptions().Select(e => e is InvalidOperationException));
    }

    /// <summary>
    /// Finds the resource or creates it, so a test can set Needs before a loader asks for the name
    /// and reach the same object later.
    /// </summary>
    private static ManualRes Manual(string name) => (ManualRes)ResMgr.S.GetRes("Manual:" + name, createNew: true)!;

    /// <summary>A resource whose load ends when the test says so.</summary>
    private sealed class ManualRes : AbstractRes
    {
        public string[]? Needs { get; set; }

        public float Share { get; set; }

        public static ManualRes Allocate(string name) => new() { name = name };

        public override string[]? GetDependResList() => Needs;

        /// <summary>
        /// Only marks the load as begun. It stays there until End is called.
        /// </summary>
        public override void LoadAsync() => BeginLoad();

        public void End(bool success)
        {
            // Success is told by the change of state alone, which is what notifies the listeners;
            // failure goes through the base class.
            if (success)
                resState = eResState.kReady;
            else
                OnResLoadFaild();
        }

        protected override float CalculateProgress() => Share;
    }

    /// <summary>
    /// The enumerator ends at once, but the task keeps its slot until Finish is called, so a test
    /// can fill the slots and free them one by one.
    /// </summary>
    private sealed class HeldTask : IEnumeratorTask
    {
        public Action? Finish { get; private set; }

        public IEnumerator StartIEnumeratorTask(Action finishCallback)
        {
            Finish = finishCallback;
            yield break;
        }
    }
}
