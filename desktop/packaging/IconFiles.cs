using System;
using System.IO;

namespace Kestrow.Packaging;

/// <summary>Icon files for Windows and macOS, each a set of PNG pictures of one drawing at several sizes.</summary>
internal static class IconFiles
{
    private static readonly int[] s_WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // macOS names each size by a code; the @2x ones are for sharp displays.
    private static readonly (string Type, int Size)[] s_MacSizes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <param name="render">Draws the icon at a size, as a PNG file.</param>
    public static byte[] Ico(Func<int, byte[]> render)
    {
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // An icon, not a cursor.
        writer.Write((ushort)s_WindowsSizes.Length);

        byte[][] pictures = Array.ConvertAll(s_WindowsSizes, size => render(size));
        int offset = 6 + 16 * pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(s_WindowsSizes[i] % 256));
            writer.Write((byte)(s_WindowsSizes[i] % 256));
            writer.Write((byte)0); // No palette.
            writer.Write((byte)0);
            writer.Write((ushort)1); // Planes.
            writer.Write((ushort)32); // Bits per pixel.
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (byte[] picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    /// <param name="render">Draws the icon at a size, as a PNG file.</param>
    public static byte[] Icns(Func<int, byte[]> render)
    {
        var body = new MemoryStream();
        foreach ((string type, int size) in s_MacSizes)
            Chunk(body, type, render(size));

        var file = new MemoryStream();
        Chunk(file, "icns", body.ToArray());
        return file.ToArray();
    }

    /// <summary>A type of four letters, the length with this header, and the data; numbers are big-endian.</summary>
    private static void Chunk(Stream stream, string type, byte[] data)
    {
        Span<byte> header = stackalloc byte[8];
        for (int i = 0; i < 4; i++)
            header[i] = (byte)type[i];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header[4..], data.Length + 8);
        stream.Write(header);
        stream.Write(data);
    }
}
