using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>Reads files by relative name: from the search folders first, then from the application package.</summary>
public sealed class FileMgr : TSingleton<FileMgr>
{
    private readonly List<string> m_SearchDirList = [];
    private string m_StreamingAssetsPath = "";
    private IPackage? m_ZipFile;

    private IEnumerable<string> Entries => m_ZipFile?.Entries ?? [];

    public override void OnSingletonInit()
    {
        try
        {
            AddSearchPath(FilePath.persistentDataPath4Res);
            InitStreamingAssetPath();
            m_ZipFile = AppPackage.Open();
        }
        catch (Exception exception)
        {
            Log.e("FileMgr OnSingletonInit==》{0}/n{1}", exception.Message, exception.StackTrace);
        }
    }

    public void InitStreamingAssetPath() => m_StreamingAssetsPath = FilePath.streamingAssetsPath;

    public void AddSearchPath(string dir) => m_SearchDirList.Add(dir);

    /// <summary>Unlike the reads, this ignores letter case in the package.</summary>
    public bool FileExists(string relativePath) =>
        FindFilePathInExteral(relativePath) != null || Entries.Contains(relativePath, StringComparer.OrdinalIgnoreCase);

    public bool FindResInAppInternal(string relativePath) => Entries.Contains(relativePath);

    public string? FindFilePath(string file) => FindFilePathInExteral(file)
        ?? (File.Exists(m_StreamingAssetsPath + file) ? m_StreamingAssetsPath + file : null);

    public byte[]? ReadSync(string relativePath) => ReadSyncExtenal(relativePath) ?? ReadSyncInternal(relativePath);

    public byte[]? ReadSyncExtenal(string relativePath) =>
        ReadSyncByAbsoluteFilePath(FindFilePathInExteral(relativePath));

    public byte[]? ReadSyncInternal(string relativePath) => ReadDataInAndriodApk(relativePath, relativePath);

    public byte[]? ReadSyncByAbsoluteFilePath(string? path) =>
        File.Exists(path) ? OpenFile(path, ReadFile) : null;

    /// <summary>
    /// Opens a file on disk, or one that a path points to inside the package archive. None, logged, for a file that
    /// exists but cannot be opened.
    /// </summary>
    public Stream? OpenReadStream(string? absFilePath)
    {
        if (File.Exists(absFilePath))
            return OpenFile(absFilePath, File.OpenRead);
        return OpenStreamInZip(absFilePath);
    }

    /// <summary>
    /// Appends the package's files that end with a name, as paths for <see cref="OpenReadStream"/>, which opens
    /// those among the shipped files.
    /// </summary>
    public void GetFileInInner(string fileName, List<string> outResult) => outResult.AddRange(
        (m_ZipFile?.ArchiveEntries ?? [])
            .Where(entry => entry.EndsWith(fileName, StringComparison.Ordinal))
            .Select(entry => AppPackage.ArchiveRoot + entry));

    private static byte[] ReadFile(string file) => File.ReadAllBytes(file);

    // Another program may hold a downloaded file, or the data folder may have lost its rights: the caller goes on
    // as though the file were missing.
    private static T? OpenFile<T>(string path, Func<string, T> open) where T : class
    {
        try
        {
            return open(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.e("Can't Open File {0}: {1}", path, exception.Message);
            return null;
        }
    }

    /// <summary>The package entry that a path points to; none for a path outside the package.</summary>
    private MemoryStream? OpenStreamInZip(string? absPath)
    {
        if (absPath?.Split(AppPackage.ArchiveMarker, 2) is not [_, var entry])
            return null;
        return ReadDataInAndriodApk(entry, absPath) is { } bytes ? new MemoryStream(bytes) : null;
    }

    private string? FindFilePathInExteral(string file) =>
        m_SearchDirList.Select(folder => $"{folder}/{file}").FirstOrDefault(File.Exists);

    private byte[]? ReadDataInAndriodApk(string relativePath, string reportedAs)
    {
        byte[]? content = m_ZipFile?.Read(relativePath);
        if (m_ZipFile == null)
            Log.e("can't open apk");
        else if (content == null)
            Log.e("Can't Find File {0}", reportedAs);
        return content;
    }
}
