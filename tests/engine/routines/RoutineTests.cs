/*
 * Checks when routines start, resume and end. Await is the common probe: it notes the frame number
 * on entry and after each wait, so a test reads a routine's timing from m_Frames, to which all its
 * routines add. Routines belong to the object that started them and end with its deactivation,
 * with their own stop or with an exception; Guarded shows that their finally blocks still run.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Kestrow.Testing;
using Xunit;

namespace Tern.Tests;

public class RoutineTests : EngineTest
{
    private readonly Transform m_Owner;
    private readonly List<int> m_Frames = [];

    public RoutineTests() => m_Owner = new SceneObject("Owner").Transform;

    [Fact]
    public void ARoutineStartsInsideTheCallAndResumesAfterEachKindOfWait()
    {
        Host.FrameSeconds = 1f / 16;
        GameTime.Scale = 0.5f;
        // The waits are created here, in frame 0, and the timed ones count from then, not from
        // when they are reached. Half a real second at 1/16 s per frame is over in frame 8; half a
        // scaled second at 1/32 per frame is over in frame 16. Until costs a frame even if already
        // true, and the nested routine starts in the frame that reaches it.
        m_Owner.StartRoutine(Await(
            null, Wait.EndOfFrame, Wait.RealSeconds(0.5f), Wait.Seconds(0.5f), Wait.Until(() => true), Await([null])));
        Assert.Equal([0], m_Frames);

        Host.Step(30);
        Assert.Equal([0, 1, 1, 8, 16, 17, 17, 18, 18], m_Frames);
    }

    [Fact]
    public void DeactivatingTheHostEndsItsRoutinesForGoodAndReleasesWhoWaitsForThem()
    {
        Routine routine = m_Owner.StartRoutine(Await(Wait.Seconds(1)));
        Routine waiter = new SceneObject("Other").Transform.StartRoutine(Await(routine));
        m_Owner.Object.Active = false;
        m_Owner.Object.Active = true;
        Host.Run(2);

        Assert.True(waiter.IsDone);
        // The two zeros are the starts; the 1 is the waiter, released in the next frame. The ended
        // routine adds nothing, though the run outlasts its one second.
        Assert.Equal([0, 0, 1], m_Frames);
    }

    [Fact]
    public void ARoutineEndedBeforeItsLastStepRunsItsFinallyBlocksInnermostFirst()
    {
        List<string> ran = [];
        m_Owner.StartRoutine(Guarded("deactivated", Guarded("inner", Await(Wait.Seconds(1)))));
        Routine stopped = m_Owner.StartRoutine(Guarded("stopped", Await(Wait.Seconds(1))));
        stopped.Stop();
        Assert.Equal(["stopped"], ran);

        m_Owner.Object.Active = false;
        var other = new SceneObject("Other").Transform;
        other.StartRoutine(Guarded("itself", Deactivate(other.Object)));
        Host.Step();

        Assert.Equal(["stopped", "inner", "deactivated", "itself"], ran);

        static IEnumerator Deactivate(SceneObject host)
        {
            yield return null;
            // The host goes inactive while this routine is itself running, so its finally block is
            // due only once the current step has given up control.
            host.Active = false;
            yield return null;
        }

        IEnumerator Guarded(string name, IEnumerator steps)
        {
            try
            {
                yield return steps;
            }
            finally
            {
                ran.Add(name);
            }
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutine()
    {
        m_Owner.StartRoutine(Await(Wait.Until(() => throw new InvalidOperationException())));
        // The brackets matter: a bare null would be taken as the whole params array and the loop
        // would fail on it.
        m_Owner.StartRoutine(Await([null]));
        Host.Step(3);

        // Three frames but one exception, so the failed condition is not asked again.
        Assert.Single(TakeExceptions());
        Assert.Equal([0, 0, 1], m_Frames);
    }

    private IEnumerator Await(params object?[] waits)
    {
        m_Frames.Add(GameTime.Frame);
        foreach (object? wait in waits)
        {
            yield return wait;
            m_Frames.Add(GameTime.Frame);
        }
    }
}
