using System;
using System.Collections.Generic;
using System.Diagnostics;
using Kestrow.Desktop;
using Kestrow.Game;

namespace Kestrow.Playtest;

/// <summary>Measures every frame that a driver steps, and draws it. What the scripted human does between frames is left out.</summary>
public sealed class FrameMeter
{
    private readonly GameWindow m_Window;
    private long m_Started;
    private long m_Allocated;
    private TimeSpan m_Drawing;

    public FrameMeter(GameDriver game, GameWindow window)
    {
        m_Window = window;
        game.Host.Draw = Draw;
        game.FrameStarting += () => (m_Allocated, m_Started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.FrameEnded += Record;
    }

    public List<Frame> Frames { get; } = [];

    private void Draw()
    {
        long started = Stopwatch.GetTimestamp();
        m_Window.Draw();
        m_Window.PollEvents();
        m_Drawing = Stopwatch.GetElapsedTime(started);
    }

    private void Record()
    {
        var whole = Stopwatch.GetElapsedTime(m_Started);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - m_Allocated;
        Frames.Add(new Frame(whole.TotalMilliseconds, (whole - m_Drawing).TotalMilliseconds, bytes, m_Window.Stats, PlayerCtrl.I.IsIn<PlayerRunState>()));
    }

    /// <param name="IsRunning">Whether the human was between stations.</param>
    public readonly record struct Frame(double Ms, double UpdateMs, long Bytes, RenderStats Stats, bool IsRunning);
}
