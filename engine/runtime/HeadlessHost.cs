using System;

namespace Tern;

/// <summary>
/// Runs the engine without a window, on a manual clock and a fixed seed, as fast as the machine allows. Disposing it
/// quits the application and resets the process for the next one.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private static readonly DateTimeOffset s_DefaultStart = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public HeadlessHost(AppInfo info, int seed = 1, DateTimeOffset? start = null)
    {
        StaticState.Reset();
        WallClock.Provider = Clock = new ManualClock(start ?? s_DefaultStart);
        Rng.Seed(seed);
        App.Start(info);
    }

    /// <summary>The calendar clock, which moves with the frames.</summary>
    public ManualClock Clock { get; }

    /// <summary>The real length of each frame.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Called where a window would draw.</summary>
    public Action? Draw { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepBy(FrameSeconds);
    }

    /// <summary>Runs one frame of any length: a stall, or a jump over a long real-time wait.</summary>
    public void StepBy(float seconds)
    {
        BackgroundWork.WaitForAll();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        FrameLoop.Step(seconds, Draw);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Steps until a condition holds; false when it still does not after a limit on the manual clock.
    /// </summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        double end = GameTime.ExactUnscaled + limitSeconds;
        while (!condition())
        {
            if (GameTime.ExactUnscaled >= end)
                return false;
            Step();
        }
        return true;
    }

    public void Dispose()
    {
        BackgroundWork.WaitForAll();
        App.Shutdown();
        StaticState.Reset();
    }
}
