using System;
using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Kestrow.Desktop;

/// <summary>
/// Sees every change of the left mouse button. The window library keeps only the button's latest state, and so loses a
/// click that begins and ends between two polls. This listens in where Xlib decodes events, and takes none away.
/// </summary>
internal sealed unsafe class X11ButtonWatcher : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const uint LeftButton = 1;

    // Static, because the callback from native code has no instance.
    private static readonly ConcurrentQueue<ButtonChange> s_Changes = [];
    private static nint s_Decoder;

    private readonly nint m_Display = X11.glXGetCurrentDisplay();

    public X11ButtonWatcher()
    {
        s_Changes.Clear();
        s_Decoder = Install((nint)(delegate* unmanaged<nint, ButtonEvent*, nint, int>)&Decode);
    }

    public bool TryTake(out ButtonChange change) => s_Changes.TryDequeue(out change);

    public void Dispose() => Install(s_Decoder);

    [UnmanagedCallersOnly]
    private static int Decode(nint display, ButtonEvent* decoded, nint wire)
    {
        int keep = ((delegate* unmanaged<nint, ButtonEvent*, nint, int>)s_Decoder)(display, decoded, wire);
        if (keep != 0 && decoded->Button == LeftButton)
            s_Changes.Enqueue(new ButtonChange(new Vector2(decoded->X, decoded->Y), decoded->Type == ButtonPress));
        return keep;
    }

    /// <returns>The previous decoder; Xlib has one for all its core events.</returns>
    private nint Install(nint decoder)
    {
        X11.XESetWireToEvent(m_Display, ButtonRelease, decoder);
        return X11.XESetWireToEvent(m_Display, ButtonPress, decoder);
    }

    /// <summary>The fields that matter of a button event, where they lie in a 64-bit process.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}
