using System.Collections.Generic;

namespace Tern.Assets;

/// <summary>
/// The files that ship with the application, by their "/"-separated relative paths. Safe on any thread.
/// </summary>
public interface IPackage
{
    IEnumerable<string> Entries { get; }

    /// <summary>
    /// Every file of the package by its path from the package's own root: in an archive, also those outside the
    /// shipped files, which cannot be read.
    /// </summary>
    IEnumerable<string> ArchiveEntries { get; }

    /// <summary>Null when there is no such entry.</summary>
    byte[]? Read(string relativePath);
}
