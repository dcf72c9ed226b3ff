using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tern;

namespace Kestrow.Desktop;

/// <summary>Sends the window library's warnings to the engine console instead of the terminal.</summary>
internal static unsafe class LibraryLog
{
    private const string WindowFailure = "GLFW: Failed to initialize";

    // The window system's code for a context version that the driver lacks. On Windows it comes before the line above.
    private const string VersionUnavailable = "GLFW: Error: 65543 ";

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    public static void Write(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        GameConsole.Warning(text);

        // The library crashes right after this line, and no exception can cross its frames.
        if (text.StartsWith(WindowFailure, StringComparison.Ordinal)
            || text.StartsWith(VersionUnavailable, StringComparison.Ordinal))
        {
            ErrorBox.Show(new DisplayException("the display does not offer OpenGL 3.3").Message);
            Environment.Exit(DesktopHost.NoDisplayExitCode);
        }
    }
}
