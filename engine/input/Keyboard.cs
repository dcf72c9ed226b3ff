using System.Collections.Generic;

namespace Tern.Input;

/// <summary>The keys. Each changes at most once in a frame, so the shortest stroke is still down, then up.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, bool Held)> s_Pending = [];
    private static readonly HashSet<Key> s_Held = [];
    private static readonly HashSet<Key> s_Changed = [];
    private static string s_PendingText = "";

    static Keyboard() => StaticState.OnReset(() =>
    {
        s_Pending.Clear();
        s_Held.Clear();
        s_Changed.Clear();
        Typed = s_PendingText = "";
    });

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    internal static bool HasPending => s_Pending.Count > 0;

    public static bool IsHeld(Key key) => s_Held.Contains(key);

    public static bool WentDown(Key key) => s_Changed.Contains(key) && IsHeld(key);

    /// <summary>For hosts.</summary>
    public static void QueuePress(Key key) => s_Pending.Enqueue((key, true));

    /// <summary>For hosts.</summary>
    public static void QueueRelease(Key key) => s_Pending.Enqueue((key, false));

    /// <summary>For hosts.</summary>
    public static void QueueText(string text) => s_PendingText += text;

    internal static void BeginFrame()
    {
        (Typed, s_PendingText) = (s_PendingText, "");
        s_Changed.Clear();
        while (s_Pending.TryPeek(out var next) && !s_Changed.Contains(next.Key))
        {
            s_Pending.Dequeue();
            if (next.Held ? s_Held.Add(next.Key) : s_Held.Remove(next.Key))
                s_Changed.Add(next.Key);
        }
    }
}
