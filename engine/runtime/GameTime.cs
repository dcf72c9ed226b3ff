using System;

namespace Tern;

/// <summary>The frame clock, in seconds. It moves only when the host steps a frame.</summary>
public static class GameTime
{
    /// <summary>The length of a physics step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>
    /// The longest frame that scaled time knows: after a stall the game slows down instead of jumping.
    /// </summary>
    public const float MaxDelta = 0.1f;

    private static float s_FrameDelta;
    private static double s_Unsimulated;

    static GameTime() => StaticState.OnReset(() =>
    {
        Exact = ExactUnscaled = s_Unsimulated = UnscaledDelta = s_FrameDelta = Frame = 0;
        Scale = 1;
        InPhysicsStep = false;
    });

    /// <summary>The scaled length of this frame, or <see cref="FixedDelta"/> inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? FixedDelta : s_FrameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Exact;

    /// <summary>Real time since the start.</summary>
    public static float UnscaledNow => (float)ExactUnscaled;

    /// <summary><see cref="Now"/> at full precision, for deadlines.</summary>
    public static double Exact { get; private set; }

    /// <summary><see cref="UnscaledNow"/> at full precision, for deadlines.</summary>
    public static double ExactUnscaled { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>The number of this frame; 0 before the first.</summary>
    public static int Frame { get; private set; }

    internal static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepFraction => (float)(s_Unsimulated / FixedDelta);

    internal static void BeginFrame(float realDelta)
    {
        Frame++;
        UnscaledDelta = realDelta;
        s_FrameDelta = Math.Min(realDelta, MaxDelta) * Scale;
        ExactUnscaled += realDelta;
        Exact += s_FrameDelta;
        s_Unsimulated += s_FrameDelta;
    }

    /// <summary>Enters the next physics step that this frame owes; false when none is left.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = s_Unsimulated >= FixedDelta;
        if (InPhysicsStep)
            s_Unsimulated -= FixedDelta;
        return InPhysicsStep;
    }
}
