using System;
using System.Runtime.InteropServices;

namespace Kestrow.Desktop;

/// <summary>
/// Tells the player why the game cannot start. On Windows it is a windowed program, which has no terminal to say it in.
/// </summary>
internal static partial class ErrorBox
{
    private const uint ErrorIcon = 0x10;

    /// <summary>Writes the line to standard error and, on Windows, shows it until the player closes the box.</summary>
    public static void Show(string text)
    {
        Console.Error.WriteLine(text);
        if (OperatingSystem.IsWindows())
            _ = MessageBoxW(0, text, GameWindow.Title, ErrorIcon);
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
