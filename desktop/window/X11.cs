using System;
using System.Runtime.InteropServices;

namespace Kestrow.Desktop;

/// <summary>The little that the window library leaves to be asked of the X server itself.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    /// <summary>Throws when no window can be had. The window library would crash instead.</summary>
    /// <returns>
    /// The connection, to be closed once the window is open: a bare server restarts when its last client leaves.
    /// </returns>
    public static nint RequireDisplay()
    {
        foreach (string library in (ReadOnlySpan<string>)[Xlib, Glx])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new DisplayException($"{library} is not installed");
        }

        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            throw new DisplayException("there is no display (DISPLAY is not set)");

        nint display = XOpenDisplay(0);
        if (display == 0)
            throw new DisplayException($"the display {name} does not answer");

        if (glXQueryExtension(display, null, null) != 0)
            return display;
        XCloseDisplay(display);
        throw new DisplayException($"the display {name} has no OpenGL");
    }

    [LibraryImport(Xlib)]
    public static partial nint XESetWireToEvent(nint display, int eventType, nint converter);

    [LibraryImport(Glx)]
    public static partial nint glXGetCurrentDisplay();

    [LibraryImport(Glx)]
    private static partial int glXQueryExtension(nint display, int* firstError, int* firstEvent);

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    public static partial int XCloseDisplay(nint display);
}
