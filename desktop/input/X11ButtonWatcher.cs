using System;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Kestrow.Desktop;

/// <summary>Sees every change of the left mouse button where Xlib decodes events, and takes none away.</summary>
internal sealed unsafe class X11ButtonWatcher : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const uint LeftButton = 1;

    // Static, because the callback from native code has no instance.
    private static ButtonQueue? s_Queue;
    private static nint s_Decoder;

    private readonly nint m_Display = X11.glXGetCurrentDisplay();

    /// <exception cref="InvalidOperationException">The window is not drawn through an X display.</exception>
    public X11ButtonWatcher(ButtonQueue queue)
    {
        if (m_Display == 0)
            throw new InvalidOperationException("the window has no X display");
        s_Queue = queue;
        s_Decoder = Install((nint)(delegate* unmanaged<nint, ButtonEvent*, nint, int>)&Decode);
    }

    public void Dispose() => Install(s_Decoder);

    [UnmanagedCallersOnly]
    private static int Decode(nint display, ButtonEvent* decoded, nint wire)
    {
        int keep = ((delegate* unmanaged<nint, ButtonEvent*, nint, int>)s_Decoder)(display, decoded, wire);
        if (keep != 0 && decoded->Button == LeftButton)
            s_Queue?.Add(new Vector2(decoded->X, decoded->Y), decoded->Type == ButtonPress);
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
