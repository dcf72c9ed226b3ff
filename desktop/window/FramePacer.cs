using System;
using System.Diagnostics;
using System.Threading;

namespace Kestrow.Desktop;

/// <summary>Measures frames, and holds a frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan s_Nap = TimeSpan.FromMilliseconds(1);

    private readonly Stopwatch m_Clock = Stopwatch.StartNew();
    private TimeSpan m_FrameStart;
    private TimeSpan m_Due;

    /// <summary>Begins a frame.</summary>
    /// <returns>The seconds since the last one began.</returns>
    public float BeginFrame()
    {
        TimeSpan previous = m_FrameStart;
        m_FrameStart = m_Clock.Elapsed;
        return (float)(m_FrameStart - previous).TotalSeconds;
    }

    /// <summary>Sleeps until the next frame is due; a rate of 0 or less does not wait.</summary>
    /// <param name="meanwhile">When given, the sleep is taken in naps, with a call to this after each.</param>
    public void Wait(int framesPerSecond, Action? meanwhile = null)
    {
        if (framesPerSecond <= 0)
            return;

        // Counting from when the last frame was due evens out coarse sleeps; a stall is not caught up on.
        TimeSpan length = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        TimeSpan now = m_Clock.Elapsed;
        m_Due = m_Due + length < now - length ? now : m_Due + length;
        while (m_Due - m_Clock.Elapsed is var left && left >= s_Nap)
        {
            Thread.Sleep(meanwhile is null ? left : s_Nap);
            meanwhile?.Invoke();
        }
    }
}
