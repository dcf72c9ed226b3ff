using System.Collections.Generic;

namespace Tern.Assets;

/// <summary>
/// The files that ship with the application, by their "/"-separated relative paths. Safe on any thread.
/// </summary>
public interface IPackage
{
    IEnumerable<string> Entries { get; }

    /// <summary>Null when there is no such entry.</summary>
    byte[]? Read(string relativePath);
}
