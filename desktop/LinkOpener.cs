using System;
using System.ComponentModel;
using System.Diagnostics;
using Tern;

namespace Kestrow.Desktop;

/// <summary>Hands an address to the system's opener: as one argument, and never through a shell.</summary>
public static class LinkOpener
{
    public static void Open(string address)
    {
        try
        {
            Process.Start(Command(address))?.Dispose();
        }
        catch (Win32Exception exception)
        {
            GameConsole.Warning($"Cannot open {address}: {exception.Message}");
        }
    }

    public static ProcessStartInfo Command(string address) => OperatingSystem.IsWindows()
        ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
}
