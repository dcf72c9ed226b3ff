using System;
using Tern.Animation;
using Tern.Audio;
using Tern.Input;
using Tern.Physics;
using Tern.Tweening;
using Tern.UI;

namespace Tern;

/// <summary>One frame of the engine, in the order that callers can rely on.</summary>
public static class FrameLoop
{
    /// <summary>
    /// Runs a frame that took <paramref name="realDelta"/> seconds. A host without a window does not draw.
    /// </summary>
    public static void Step(float realDelta, Action? draw = null)
    {
        GameTime.BeginFrame(realDelta);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Mixer.AdvanceSilently(realDelta);
        NextFrame.Run();
        Scenes.AdvanceOperations();
        ComponentScheduler.RunStarts();
        UIInput.Dispatch();

        while (GameTime.NextPhysicsStep())
        {
            ComponentScheduler.RunPhysicsSteps();
            PhysicsWorld.Main.Step();
        }
        PhysicsWorld.Main.Interpolate(GameTime.StepFraction);

        ComponentScheduler.RunUpdates();
        RoutineRunner.Resume(atEndOfFrame: false);

        Tweens.Update();
        Animator.AdvanceAll();
        ComponentScheduler.RunLateUpdates();
        DestroyQueue.Flush();
        Canvases.Layout();

        draw?.Invoke();
        RoutineRunner.Resume(atEndOfFrame: true);
    }
}
