using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Linq;

namespace Tern.Assets;

/// <summary>A package that is a zip archive with its files below "assets/", as on a phone.</summary>
internal sealed class ZipPackage : IPackage
{
    public const string Root = "assets/";

    private readonly string m_Path;

    public ZipPackage(string path)
    {
        m_Path = path;
        using var zip = ZipFile.OpenRead(path);
        ArchiveEntries = [.. from entry in zip.Entries where entry.Name != "" select entry.FullName];
        Entries =
        [
            .. from entry in ArchiveEntries
               where entry.StartsWith(Root, StringComparison.Ordinal)
               select entry[Root.Length..],
        ];
    }

    public IEnumerable<string> Entries { get; }

    public IEnumerable<string> ArchiveEntries { get; }

    // Each read opens the archive for itself, so that threads share nothing.
    public byte[]? Read(string relativePath)
    {
        using var zip = ZipFile.OpenRead(m_Path);
        using var entry = zip.GetEntry(Root + relativePath)?.Open();
        if (entry == null)
            return null;
        using var content = new MemoryStream();
        entry.CopyTo(content);
        return content.ToArray();
    }
}
