/*
 * Times each frame that a driver steps and counts the bytes that the stepping thread allocates in
 * it. FrameStarting takes the opening readings, the host's Draw hook times the window's share, and
 * FrameEnded turns both into a FrameCost. The three handlers pass their readings on through
 * fields, so frames must follow one another on a single thread.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using Kestrow.Desktop;
using Kestrow.Game;

namespace Kestrow.Playtest;

/// <summary>Draws and measures a driver's frames. What the scripted human does between them is left out.</summary>
public sealed class FrameMeter
{
    private readonly GameWindow m_Window;
    private List<FrameCost> m_Frames = [];
    private long m_Started;
    private long m_Allocated;
    private TimeSpan m_Drawing;

    public FrameMeter(GameDriver game, GameWindow window)
    {
        m_Window = window;
        game.Host.Draw = Draw;
        game.FrameStarting += Begin;
        game.FrameEnded += Record;
    }

    /// <summary>The frames that an action steps.</summary>
    public List<FrameCost> Measure(Action play)
    {
        var frames = m_Frames = [];
        play();
        // Later frames go to a fresh list, or they would still be added to the one just returned.
        m_Frames = [];
        return frames;
    }

    private void Begin() =>
        (m_Allocated, m_Started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void Draw()
    {
        long started = Stopwatch.GetTimestamp();
        m_Window.Draw();
        m_Window.PollEvents();
        m_Drawing = Stopwatch.GetElapsedTime(started);
    }

    private void Record()
    {
        double ms = Stopwatch.GetElapsedTime(m_Started).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - m_Allocated;
        bool isRunning = PlayerCtrl.I.IsIn<PlayerRunState>();
        // UpdateMs is what drawing leaves over: a 10 ms frame with 6 ms in Draw records 4.
        m_Frames.Add(new FrameCost(ms, ms - m_Drawing.TotalMilliseconds, bytes, m_Window.Stats, isRunning));
    }
}
