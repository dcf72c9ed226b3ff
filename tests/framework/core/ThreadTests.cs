/*
 * Checks the queues that run posted actions and tasks on the main thread and on a worker. The main
 * queue is emptied once per Host.Step, so those tests count steps, while the worker runs by itself
 * and has to be waited for. The nested Work runs a given function, then sends its result to the
 * source handler it was built with.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class ThreadTests : EngineTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void PostsRunInPostingOrderAndThoseOfAPassInTheNext()
    {
        IThreadHandler main = ThreadMgr.S.mainThread;
        main.PostAction(() => m_Calls.Add("rewarded"));
        // The inner post is made while the queue is being run, so it has to wait for the next
        // step.
        main.PostAction(() => main.PostAction(() => m_Calls.Add("later")));
        main.PostAction(() => m_Calls.Add("closed"));

        Host.Step();
        Assert.Equal(["rewarded", "closed"], m_Calls);
        Host.Step();
        Assert.Equal(["rewarded", "closed", "later"], m_Calls);
    }

    [Fact]
    public void AnUnfinishedTaskRunsOncePerPassAndWorkThatThrowsEndsItsPassOnce()
    {
        IThreadHandler main = ThreadMgr.S.mainThread;
        main.PostAction(() => throw new FormatException());
        // Work calls SendResult on each pass, so a null source must be tolerated; a failure there
        // would raise the exception count above 2.
        main.PostTask(new Work(null, () => throw new FormatException()));
        main.PostTask(new Work(null, () =>
        {
            m_Calls.Add($"{GameTime.Frame}");
            return m_Calls.Count == 3;
        }));
        Host.Step(5);

        // The failing action ends the first pass before the tasks, the failing task the second before the other.
        Assert.Equal(["3", "4", "5"], m_Calls);
        Assert.Equal(2, TakeExceptions().Count);
    }

    [Fact]
    public void TheWorkerSurvivesAnExceptionAndHandsItsResultToTheMainThread()
    {
        string? workedOn = null;
        var work = new Work(ThreadMgr.S.mainThread, () => (workedOn = Thread.CurrentThread.Name) != null);
        // Posted before the task, so the task can only run if the worker outlived the exception.
        ThreadMgr.S.workThread.PostAction(() => throw new FormatException());
        ThreadMgr.S.workThread.PostTask(work);
        // ResultThread stays 0 until ProcessResult has run. Pumping lets the main thread take the
        // result, which the comparison with the current thread id proves.
        PumpUntil(() => work.ResultThread != 0);

        Assert.Equal(("WorkThread", Environment.CurrentManagedThreadId), (workedOn, work.ResultThread));
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void AStoppedWorkerRefusesWork()
    {
        new ThreadHandler("Stopped") { isRunning = false }.PostAction(() => throw new FormatException());

        Assert.Equal(["Work Thread Not Start."], Logged(Severity.Warning));
    }

    private sealed class Work(IThreadHandler? source, Func<bool> run) : CalculateResultTask(source)
    {
        public int ResultThread { get; private set; }

        public override bool Execute()
        {
            bool isDone = run();
            SendResult();
            return isDone;
        }

        public override void ProcessResult() => ResultThread = Environment.CurrentManagedThreadId;
    }
}
