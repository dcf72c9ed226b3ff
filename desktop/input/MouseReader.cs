using System;
using System.Numerics;
using Raylib_cs;
using Tern;
using Tern.Input;

namespace Kestrow.Desktop;

/// <summary>Reports the mouse, its left button and its wheel as the engine's pointer.</summary>
internal sealed class MouseReader : IDisposable
{
    private readonly ButtonQueue m_Changes;
    private readonly IDisposable? m_Hook;
    private Vector2 m_Position;
    private bool m_ButtonHeld;
    private bool m_Touching;

    /// <summary>Hooks the open window's button where this system allows it.</summary>
    public MouseReader()
        : this(new ButtonQueue(), hook: null)
    {
        m_Hook = ButtonHooks.Install(m_Changes);
    }

    internal MouseReader(ButtonQueue changes, IDisposable? hook)
    {
        m_Changes = changes;
        m_Hook = hook;
    }

    /// <summary>False where a click is seen only if a poll falls within it.</summary>
    public bool SeesEveryClick => m_Hook is not null && !m_Changes.IsBroken;

    /// <summary>Call after each poll of the window's events.</summary>
    public void Read(ViewArea view)
    {
        float pixelsPerPoint = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;
        Vector2 pixel = Raylib.GetMousePosition() * pixelsPerPoint;
        if (SeesEveryClick)
            ReadChanges(view);
        else
            Report(new ButtonChange(pixel, Raylib.IsMouseButtonDown(MouseButton.Left)), view);

        Vector2 position = view.ToScreen(pixel);
        if (position != m_Position)
            Pointer.QueueMove(m_Position = position);
        Pointer.QueueWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    public void Dispose()
    {
        try
        {
            m_Hook?.Dispose();
        }
        catch (Exception exception)
        {
            // The window is closing: its events no longer matter.
            GameConsole.Swallow(exception);
        }
    }

    /// <summary>Passes on every press and release that the hook saw since the last frame, in order.</summary>
    internal void ReadChanges(ViewArea view)
    {
        while (m_Changes.TryTake(out ButtonChange change))
            Report(change, view);
    }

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
