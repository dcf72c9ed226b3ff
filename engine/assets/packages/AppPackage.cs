using System.IO;

namespace Tern.Assets;

/// <summary>Opens the application's shipped files, which are a folder or a zip archive.</summary>
public static class AppPackage
{
    /// <summary>In a path, this separates the archive from the entry inside it.</summary>
    public const string ArchiveMarker = "!/" + ZipPackage.Root;

    public static bool Exists => Path.Exists(App.ContentPath);

    /// <summary>What stands before an entry's name in its full path.</summary>
    public static string Root => App.ContentPath + (IsArchive ? "/" + ArchiveMarker : "/");

    /// <summary>What stands before the name of one of <see cref="IPackage.ArchiveEntries"/> in its full path.</summary>
    public static string ArchiveRoot => App.ContentPath + (IsArchive ? "/!/" : "/");

    private static bool IsArchive => File.Exists(App.ContentPath);

    /// <exception cref="IOException">There is no package.</exception>
    /// <exception cref="InvalidDataException">The archive is damaged.</exception>
    public static IPackage Open() => IsArchive ? new ZipPackage(App.ContentPath) : new FolderPackage(App.ContentPath);
}
