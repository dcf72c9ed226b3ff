using System;
using System.IO;

namespace Tern;

/// <summary>Writing that survives a crash or a full disk: a reader finds the old file or the new one, whole.</summary>
public static class SafeFile
{
    public const string DamagedSuffix = ".bad";

    private const string TemporarySuffix = ".tmp";

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file, creating its folder if need be. A failure is thrown and leaves the old file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + TemporarySuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteToDisk(temporary, content);
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Keeps a copy of an unreadable file beside it, before a save replaces it.</summary>
    public static void KeepDamaged(string path)
    {
        string kept = path + DamagedSuffix;
        try
        {
            CopyOrMove(path, kept);
            GameConsole.Warning($"{path} is damaged; it is kept as {Path.GetFileName(kept)}.");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            GameConsole.Warning($"{path} is damaged, and no copy could be kept: {exception.Message}");
        }
    }

    private static void WriteToDisk(string path, ReadOnlySpan<byte> content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    private static void CopyOrMove(string from, string to)
    {
        try
        {
            File.Copy(from, to, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // Renaming needs neither free space nor the right to read the file.
            File.Move(from, to, overwrite: true);
        }
    }
}
