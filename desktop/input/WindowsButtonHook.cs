using System;
using System.ComponentModel;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Kestrow.Desktop;

/// <summary>
/// Sees every press and release of the left mouse button in the window's messages. It stands in front of the window
/// library's own window procedure and passes every message on to it.
/// </summary>
internal sealed unsafe partial class WindowsButtonHook : IDisposable
{
    private const string User32 = "user32.dll";
    private const int WindowProcedureSlot = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;
    private const uint LeftButtonDoubleClick = 0x0203;

    // Static, because the callback from native code has no instance.
    private static ButtonQueue? s_Queue;
    private static nint s_Original;

    private readonly nint m_Window;

    /// <exception cref="Win32Exception">The window procedure could not be replaced.</exception>
    public WindowsButtonHook(nint window, ButtonQueue queue)
    {
        if (window == 0 || !Environment.Is64BitProcess)
            throw new PlatformNotSupportedException("the window has no handle that can be hooked");

        // The original is known before the replacement is in place, which may be called at once.
        nint original = GetWindowLongPtrW(window, WindowProcedureSlot);
        if (original == 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
        s_Queue = queue;
        s_Original = original;
        Marshal.SetLastPInvokeError(0);
        if (SetWindowLongPtrW(
                window, WindowProcedureSlot, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Listen) == 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
        m_Window = window;
    }

    public void Dispose() => SetWindowLongPtrW(m_Window, WindowProcedureSlot, s_Original);

    [UnmanagedCallersOnly]
    private static nint Listen(nint window, uint message, nint wParam, nint lParam)
    {
        if (message is LeftButtonDown or LeftButtonUp or LeftButtonDoubleClick)
        {
            try
            {
                // The client area's pixel, from its top left: two signed 16-bit halves.
                var pixel = new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));
                s_Queue?.Add(pixel, message != LeftButtonUp);
            }
            catch (Exception exception)
            {
                s_Queue?.Break(exception);
            }
        }
        return CallWindowProcW(s_Original, window, message, wParam, lParam);
    }

    [LibraryImport(User32, SetLastError = true)]
    private static partial nint GetWindowLongPtrW(nint window, int index);

    [LibraryImport(User32, SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(User32)]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
