using System;

namespace Tern;

/// <summary>
/// The waits of a routine. It may also yield null (one frame), any other <see cref="IWaitable"/>, or another
/// iterator, which runs in its place until it ends.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after this frame has been drawn.</summary>
    public static readonly object EndOfFrame = new();

    /// <summary>Waits for scaled time, counted from this call.</summary>
    public static IWaitable Seconds(float seconds)
    {
        double end = GameTime.Exact + seconds;
        return Until(() => GameTime.Exact >= end);
    }

    /// <summary>Waits for real time, counted from this call.</summary>
    public static IWaitable RealSeconds(float seconds)
    {
        double end = GameTime.ExactUnscaled + seconds;
        return Until(() => GameTime.ExactUnscaled >= end);
    }

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> test) : IWaitable
    {
        public bool IsDone => test();
    }
}
