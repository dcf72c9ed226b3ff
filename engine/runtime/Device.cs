using System;
using System.IO;
using System.Runtime.InteropServices;

namespace Tern;

/// <summary>The machine that the application runs on.</summary>
public static class Device
{
    private const string IdFileName = "device-id";

    private static string? s_UniqueId;

    static Device() => StaticState.OnReset(() => s_UniqueId = null);

    public static string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>A random identifier kept in the data folder. It says nothing about the hardware or its user.</summary>
    public static string UniqueId => s_UniqueId ??= LoadOrCreateId();

    private static string LoadOrCreateId()
    {
        string path = Path.Combine(App.DataPath, IdFileName);
        string fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");
            File.WriteAllText(path, fresh);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            App.ReportUnwritableData(exception);
        }
        return fresh;
    }
}
