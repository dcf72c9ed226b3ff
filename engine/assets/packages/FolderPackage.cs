using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Tern.Assets;

/// <summary>A package that is a plain folder, as on the desktop.</summary>
internal sealed class FolderPackage(string folder) : IPackage
{
    // Sorted, because file systems list in an order of their own.
    private readonly SortedSet<string> m_Entries = new(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')),
        StringComparer.Ordinal);

    public IEnumerable<string> Entries => m_Entries;

    public byte[]? Read(string relativePath) =>
        m_Entries.Contains(relativePath) ? File.ReadAllBytes(Path.Combine(folder, relativePath)) : null;
}
