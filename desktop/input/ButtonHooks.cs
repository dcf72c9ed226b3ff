using System;
using Raylib_cs;
using Tern;

namespace Kestrow.Desktop;

/// <summary>
/// Chooses how the left button is seen. The window library keeps only its latest state, and so loses a click, like a
/// touchpad's tap, that begins and ends between two polls; a hook into the window's own events sees every one.
/// </summary>
internal static unsafe class ButtonHooks
{
    /// <summary>Hooks the open window, where this system has a way.</summary>
    /// <returns>The hook, or null where the button can only be polled.</returns>
    public static IDisposable? Install(ButtonQueue queue) => Install(ForThisSystem(), queue);

    /// <returns>Null where nothing fits, or the hook failed to install, which is logged.</returns>
    internal static IDisposable? Install(Func<ButtonQueue, IDisposable>? hook, ButtonQueue queue)
    {
        if (hook is null)
            return null;

        try
        {
            return hook(queue);
        }
        catch (Exception exception)
        {
            // Clicks shorter than a poll may be lost, but the game must start all the same.
            GameConsole.Warning($"The mouse button is polled: its hook could not be installed. {exception.Message}");
            return null;
        }
    }

    private static Func<ButtonQueue, IDisposable>? ForThisSystem()
    {
        if (OperatingSystem.IsLinux())
            return queue => new X11ButtonWatcher(queue);
        if (OperatingSystem.IsWindows())
            return queue => new WindowsButtonHook((nint)Raylib.GetWindowHandle(), queue);
        if (OperatingSystem.IsMacOS())
            return queue => new MacButtonHook((nint)Raylib.GetWindowHandle(), queue);
        return null;
    }
}
