using System;
using System.Globalization;
using System.IO;

namespace Tern;

/// <summary>What a host tells the engine about the application and the machine when it starts.</summary>
public sealed record AppInfo
{
    /// <summary>The folder for everything that the application writes.</summary>
    public required string DataPath { get; init; }

    /// <summary>The shipped data: a folder, or a zip archive that holds it below "assets/".</summary>
    public string ContentPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string ProductName { get; init; } = "Kestrow Run";

    public string Identifier { get; init; } = "com.kestrow.run";

    public string Version { get; init; } = "1.0.0";

    /// <summary>The user's language and region. Nothing is formatted with it unless a caller asks.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;
}
