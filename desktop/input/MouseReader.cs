using System;
using System.Numerics;
using Raylib_cs;
using Tern;
using Tern.Input;

namespace Kestrow.Desktop;

/// <summary>Reports the mouse, its left button and its wheel as the engine's pointer.</summary>
internal sealed class MouseReader : IDisposable
{
    private readonly X11ButtonWatcher? m_Watcher = OperatingSystem.IsLinux() ? new X11ButtonWatcher() : null;
    private Vector2 m_Position;
    private bool m_ButtonHeld;
    private bool m_Touching;

    /// <summary>False where a click is seen only if a poll falls within it.</summary>
    public bool SeesEveryClick => m_Watcher is not null;

    /// <summary>Call after each poll of the window's events.</summary>
    public void Read(ViewArea view)
    {
        float pixelsPerPoint = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;
        Vector2 pixel = Raylib.GetMousePosition() * pixelsPerPoint;
        if (m_Watcher is null)
        {
            Report(new ButtonChange(pixel, Raylib.IsMouseButtonDown(MouseButton.Left)), view);
        }
        else
        {
            while (m_Watcher.TryTake(out ButtonChange change))
                Report(change, view);
        }

        Vector2 position = view.ToScreen(pixel);
        if (position != m_Position)
            Pointer.QueueMove(m_Position = position);
        Pointer.QueueWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    public void Dispose() => m_Watcher?.Dispose();

    private void Report(ButtonChange change, ViewArea view)
    {
        if (change.Held == m_ButtonHeld)
            return;

        m_ButtonHeld = change.Held;
        Vector2 position = view.ToScreen(change.Pixel);

        // A press on the bars is no touch, but a touch that began in the view may end anywhere.
        bool touching = change.Held && new Rect(0, 0, view.Width, view.Height).Contains(position);
        if (touching)
            Pointer.QueuePress(m_Position = position);
        else if (m_Touching)
            Pointer.QueueRelease(m_Position = position);
        m_Touching = touching;
    }
}
