using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.Input;

/// <summary>
/// The primary pointer: the first touch, or the left mouse button. A frame sees at most one press or release, so a
/// click shorter than a frame is still down in one frame and up in the next.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool? Held)> s_Pending = [];
    private static float s_PendingWheel;
    private static bool s_Held;
    private static bool s_Ignored;

    static Pointer() => StaticState.OnReset(() =>
    {
        s_Pending.Clear();
        Position = Delta = default;
        Wheel = s_PendingWheel = 0;
        IsHeld = WentDown = WentUp = s_Held = s_Ignored = false;
        MultiTouch = true;
        TouchStarted = null;
    });

    /// <summary>Raised with the position of every press, whatever it lands on.</summary>
    public static event Action<Vector2>? TouchStarted;

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The notches that the mouse wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool IsHeld { get; private set; }

    /// <summary>
    /// True in the frame of a press, unless the UI rules the press out as the second half of a double click whose
    /// first click took away what it clicked: such a press is not reported at all, nor its hold and release.
    /// </summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Whether a host may report further touches. A mouse never has any.</summary>
    public static bool MultiTouch { get; set; } = true;

    internal static bool HasPending => s_Pending.Count > 0 || s_PendingWheel != 0;

    /// <summary>For hosts.</summary>
    public static void QueueMove(Vector2 position) => s_Pending.Enqueue((position, null));

    /// <summary>For hosts.</summary>
    public static void QueuePress(Vector2 position) => s_Pending.Enqueue((position, true));

    /// <summary>For hosts.</summary>
    public static void QueueRelease(Vector2 position) => s_Pending.Enqueue((position, false));

    /// <summary>For hosts.</summary>
    public static void QueueWheel(float notches) => s_PendingWheel += notches;

    /// <summary>
    /// Hides the press of this frame, its hold and its release from every reader, as if the pointer had stayed up.
    /// </summary>
    internal static void IgnorePress()
    {
        if (!WentDown)
            return;
        s_Ignored = true;
        IsHeld = WentDown = false;
    }

    internal static void BeginFrame()
    {
        (Wheel, s_PendingWheel) = (s_PendingWheel, 0);

        var before = Position;
        bool wasHeld = s_Held;
        while (s_Held == wasHeld && s_Pending.TryDequeue(out var next))
            (Position, s_Held) = (next.Position, next.Held ?? s_Held);

        WentDown = s_Held && !wasHeld;
        WentUp = wasHeld && !s_Held && !s_Ignored;
        if (WentDown || !s_Held)
            s_Ignored = false;
        IsHeld = s_Held && !s_Ignored;
        Delta = WentDown ? Vector2.Zero : Position - before;
        if (WentDown)
            RaiseTouchStarted();
    }

    private static void RaiseTouchStarted()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(TouchStarted))
        {
            try
            {
                listener(Position);
            }
            catch (Exception exception)
            {
                GameConsole.Exception(exception);
            }
        }
    }
}
