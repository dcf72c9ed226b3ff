using System;
using System.Linq;

namespace Tern;

/// <summary>Opens web pages and store pages in the system's own applications, once a host has connected them.</summary>
public static class Links
{
    // Addresses come from servers and tables too, and other schemes reach files and programs.
    private static readonly string[] s_Schemes = ["http://", "https://", "market://", "itms-apps://"];

    private static Action<string>? s_Open;

    static Links() => StaticState.OnReset(() => s_Open = null);

    /// <summary>Hands an address to the system. All but web and store addresses are refused with a warning.</summary>
    public static void Open(string? address)
    {
        if (address != null && IsAllowed(address))
            s_Open?.Invoke(address);
        else
            GameConsole.Warning($"Not a web or store address: {address?.ReplaceLineEndings(" ")}");
    }

    /// <summary>For hosts.</summary>
    public static void Connect(Action<string> open) => s_Open = open;

    private static bool IsAllowed(string address) =>
        s_Schemes.Any(scheme => address.StartsWith(scheme, StringComparison.OrdinalIgnoreCase))
        && !address.Any(char.IsControl);
}
