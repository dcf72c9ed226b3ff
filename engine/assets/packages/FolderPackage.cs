using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Tern.Assets;

/// <summary>A package that is a plain folder, as on the desktop.</summary>
internal sealed class FolderPackage(string folder) : IPackage
{
    // Replaced as a whole, since other threads read it.
    private volatile SortedSet<string> m_Entries = ListEntries(folder);

    public IEnumerable<string> Entries => m_Entries;

    public IEnumerable<string> ArchiveEntries => m_Entries;

    public byte[]? Read(string relativePath)
    {
        // A developer's tool may have changed the folder since it was listed.
        string path = Path.Combine(folder, relativePath);
        if (m_Entries.Contains(relativePath) != File.Exists(path))
            m_Entries = ListEntries(folder);
        return m_Entries.Contains(relativePath) ? File.ReadAllBytes(path) : null;
    }

    // Sorted, because file systems list in an order of their own.
    private static SortedSet<string> ListEntries(string folder) => new(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')),
        StringComparer.Ordinal);
}
