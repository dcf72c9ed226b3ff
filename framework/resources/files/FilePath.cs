using System;
using System.Collections.Generic;
using System.IO;
using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>The application's folders, each with a closing "/", and searches through folders.</summary>
public static class FilePath
{
    private static string? m_PersistentDataPath;
    private static string? m_StreamingAssetsPath;
    private static string? m_PersistentDataPath4Res;
    private static string? m_PersistentDataPath4Photo;
    private static string? m_PersistentDownloadCachePath;

    static FilePath() => StaticState.OnReset(() =>
    {
        (m_PersistentDataPath, m_StreamingAssetsPath) = (null, null);
        (m_PersistentDataPath4Res, m_PersistentDataPath4Photo, m_PersistentDownloadCachePath) = (null, null, null);
    });

    public static string persistentDataPath => m_PersistentDataPath ??= App.DataPath + "/";

    /// <summary>The shipped files: a folder, or a place inside the package archive.</summary>
    public static string streamingAssetsPath => m_StreamingAssetsPath ??= AppPackage.Root;

    /// <summary>Downloaded files, which take the place of the shipped ones of the same relative path.</summary>
    public static string persistentDataPath4Res => Created(m_PersistentDataPath4Res ??= persistentDataPath + "Res/");

    /// <summary>Ends with a backslash, which outside Windows is simply part of the names that are appended.</summary>
    public static string persistentDataPath4Photo =>
        Created(m_PersistentDataPath4Photo ??= persistentDataPath + "Photos\\");

    public static string persistentDownloadCachePath =>
        Created(m_PersistentDownloadCachePath ??= persistentDataPath + "Download/");

    /// <summary>A folder below the data folder, created if that is possible.</summary>
    public static string GetPersistentPath(string subFolder) => Created(persistentDataPath + subFolder);

    public static string GetResPathInPersistentOrStream(string relativePath) =>
        persistentDataPath4Res + relativePath is var downloaded && File.Exists(downloaded)
            ? downloaded
            : streamingAssetsPath + relativePath;

    public static string GetParentDir(string dir, int floor = 1)
    {
        for (; floor > 0 && dir.LastIndexOf('/') is >= 0 and var cut; floor--)
            dir = dir[..cut];
        return dir;
    }

    /// <summary>Appends the files of a name: a folder's own first, then those below it.</summary>
    public static void GetFileInFolder(string dirName, string fileName, List<string>? outResult) =>
        Search(new DirectoryInfo(dirName), fileName, folder => folder.GetFiles(), outResult);

    public static void GetFolderInFolder(string dirName, string folderName, List<string>? outResult) =>
        Search(new DirectoryInfo(dirName), folderName, folder => folder.GetDirectories(), outResult);

    /// <summary>Deletes a file of the data folder, as far as that folder can be written.</summary>
    internal static void DeleteIfPresent(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            App.ReportUnwritableData(exception);
        }
    }

    private static void Search(
        DirectoryInfo folder, string name, Func<DirectoryInfo, FileSystemInfo[]> entriesOf, List<string>? found)
    {
        if (found == null || !folder.Exists)
            return;
        if (folder.Parent != null && folder.Attributes.HasFlag(FileAttributes.System))
            return;

        foreach (var entry in entriesOf(folder))
        {
            if (entry.Name == name)
                found.Add(entry.FullName);
        }
        foreach (var child in folder.GetDirectories())
            Search(child, name, entriesOf, found);
    }

    private static string Created(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            App.ReportUnwritableData(exception);
        }
        return path;
    }
}
