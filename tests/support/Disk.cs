using System;
using System.IO;
using System.Linq;

namespace Kestrow.Testing;

/// <summary>Ways in which storage fails. None relies on permissions, which do not bind an administrator.</summary>
public static class Disk
{
    private const string AlwaysFull = "/dev/full";

    /// <summary>Makes the next replacement of a file run out of space, where the system can stage that.</summary>
    public static void FillFor(string path)
    {
        if (File.Exists(AlwaysFull))
            File.CreateSymbolicLink(Temporary(path), AlwaysFull);
        else
            RefuseWritesTo(path);
    }

    /// <summary>Makes every replacement of a file fail with "access denied", until <see cref="Repair"/>.</summary>
    public static void RefuseWritesTo(string path) => Directory.CreateDirectory(Temporary(path));

    public static void Repair(string path)
    {
        if (Directory.Exists(Temporary(path)))
            Directory.Delete(Temporary(path));
    }

    /// <summary>The same bytes of noise in every run.</summary>
    public static byte[] Noise(int length)
    {
        var random = new Random(length);
        return [.. Enumerable.Range(0, length).Select(_ => (byte)random.Next(256))];
    }

    private static string Temporary(string path) => path + ".tmp";
}
