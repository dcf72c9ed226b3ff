using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Ostrel;

/// <summary>A package that is a plain folder, as on the desktop.</summary>
internal sealed class FolderPackage(string folder) : IPackage
{
    private readonly HashSet<string> m_Entries =
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')),
    ];

    public IEnumerable<string> Entries => m_Entries;

    public byte[]? Read(string relativePath) =>
        m_Entries.Contains(relativePath) ? File.ReadAllBytes(Path.Combine(folder, relativePath)) : null;
}
