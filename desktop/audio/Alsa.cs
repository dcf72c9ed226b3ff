using System;
using System.Runtime.InteropServices;

namespace Kestrow.Desktop;

/// <summary>The Linux sound library, which the window library loads if it is installed.</summary>
internal static unsafe partial class Alsa
{
    private const string Library = "libasound.so.2";

    /// <summary>Keeps it from filling the terminal with a complaint about every device that it fails to find.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
            snd_lib_error_set_handler(&Ignore);
    }

    // The caller clears its own arguments away, so they need not be declared.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [LibraryImport(Library)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged<void> handler);
}
