using System;
using System.Buffers.Binary;
using System.IO;

namespace Kestrow.Packaging;

/// <summary>
/// Reads from macOS libraries the system version that each was built for, as their load commands state it.
/// </summary>
internal static class MachOVersion
{
    private const uint Thin64 = 0xFEEDFACF;
    private const uint Fat = 0xCAFEBABE;
    private const uint BuildVersion = 0x32;
    private const uint MacMinimum = 0x24;
    private const uint MacPlatform = 1;

    /// <returns>The highest of the libraries' minimum versions, as "major.minor", or "major.minor.patch".</returns>
    /// <exception cref="InvalidDataException">A file is no macOS library, or states no version.</exception>
    public static string LowestSystemFor(params string[] paths)
    {
        Version lowest = new(0, 0);
        foreach (string path in paths)
        {
            Version needed = Minimum(File.ReadAllBytes(path))
                ?? throw new InvalidDataException($"{path} states no macOS version.");
            if (needed > lowest)
                lowest = needed;
        }
        return lowest.ToString(lowest.Build > 0 ? 3 : 2);
    }

    /// <returns>The highest minimum version among the file's architectures, or null where it states none.</returns>
    public static Version? Minimum(ReadOnlySpan<byte> file)
    {
        if (file.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(file) == Fat)
        {
            // Each architecture's slice: type, subtype, offset, size, alignment, all big-endian.
            Version? highest = null;
            uint count = BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
            for (int i = 0; i < count; i++)
            {
                ReadOnlySpan<byte> entry = file.Slice(8 + i * 20, 20);
                int offset = checked((int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]));
                int size = checked((int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
                if (Thin(file.Slice(offset, size)) is { } version && (highest is null || version > highest))
                    highest = version;
            }
            return highest;
        }
        return Thin(file);
    }

    private static Version? Thin(ReadOnlySpan<byte> file)
    {
        if (file.Length < 32 || BinaryPrimitives.ReadUInt32LittleEndian(file) != Thin64)
            throw new InvalidDataException("Not a 64-bit Mach-O file.");

        uint commands = BinaryPrimitives.ReadUInt32LittleEndian(file[16..]);
        int at = 32;
        for (int i = 0; i < commands; i++)
        {
            ReadOnlySpan<byte> command = file[at..];
            uint kind = BinaryPrimitives.ReadUInt32LittleEndian(command);
            int size = checked((int)BinaryPrimitives.ReadUInt32LittleEndian(command[4..]));
            if (kind == BuildVersion && BinaryPrimitives.ReadUInt32LittleEndian(command[8..]) == MacPlatform)
                return Decode(BinaryPrimitives.ReadUInt32LittleEndian(command[12..]));
            if (kind == MacMinimum)
                return Decode(BinaryPrimitives.ReadUInt32LittleEndian(command[8..]));
            if (size < 8)
                throw new InvalidDataException("A load command is shorter than its header.");
            at += size;
        }
        return null;
    }

    /// <summary>Versions are packed as xxxx.yy.zz, a nibble pair for each of the last two.</summary>
    private static Version Decode(uint packed) =>
        new((int)(packed >> 16), (int)((packed >> 8) & 0xFF), (int)(packed & 0xFF));
}
