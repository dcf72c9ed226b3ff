/*
 * Reads back what publishing writes: icon containers drawn from the logo, and the lowest macOS
 * version that native libraries ask for. The icon tests walk the ICO and ICNS bytes by their own
 * offsets and decode the pictures with SkiaSharp. The version tests need no real libraries: Thin
 * builds a small Mach-O file from load commands, Fat joins several into a universal one, and
 * MachOVersion reads the bytes or files on disk.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Kestrow.Packaging;
using SkiaSharp;
using Xunit;

namespace Kestrow.Desktop.Tests;

/// <summary>The icons and the macOS version that publishing writes into the archives.</summary>
public sealed class PackagingTests
{
    /// <summary>
    /// The two version commands differ in layout: BuildVersion has the platform first and then the
    /// minimum, MacMinimum starts with the minimum. Segment carries no version.
    /// </summary>
    private const uint BuildVersion = 0x32;
    private const uint MacMinimum = 0x24;
    private const uint Segment = 0x19;

    private static readonly string s_Logo = Path.Combine(AppContext.BaseDirectory, "content", "Resources", "UI",
        "Titles", "Logo.svg");

    /// <summary>
    /// Hex 0D is 13, so 0x000A0D00 reads as 10.13.0. The word after the minimum is the SDK's
    /// version, 15.2 in the first case, which must not be taken for it. In the universal file the
    /// newer slice wins, 12.3.1 over 11.0.0.
    /// </summary>
    public static TheoryData<byte[], string?> Libraries => new()
    {
        // A segment before the version, as in every real library, and the version packed as xxxx.yy.zz.
        { Thin((Segment, [0, 0, 0]), (BuildVersion, [1, 0x000F0000, 0x000F0200, 0])), "15.0.0" },
        { Thin((MacMinimum, [0x000A0D00, 0x000A0E00])), "10.13.0" },
        { Fat(Thin((BuildVersion, [1, 0x000B0000, 0, 0])), Thin((BuildVersion, [1, 0x000C0301, 0, 0]))), "12.3.1" },
        // Built for iOS: nothing about macOS.
        { Thin((BuildVersion, [2, 0x000F0000, 0, 0])), null },
    };

    [Theory]
    [MemberData(nameof(Libraries))]
    public void TheMacOSVersionIsReadFromTheLoadCommands(byte[] library, string? version) =>
        Assert.Equal(version, MachOVersion.Minimum(library)?.ToString());

    [Fact]
    public void ABundleNeedsTheNewestSystemThatAnyOfItsLibrariesNeeds()
    {
        string folder = Directory.CreateTempSubdirectory("kestrow-macho-").FullName;
        try
        {
            string[] paths = [Path.Combine(folder, "a.dylib"), Path.Combine(folder, "b.dylib")];
            File.WriteAllBytes(paths[0], Thin((BuildVersion, [1, 0x000F0000, 0, 0])));
            File.WriteAllBytes(paths[1], Thin((MacMinimum, [0x000C0000, 0])));

            // 15.0 from the first library beats 12.0 from the second, although they say it with
            // different commands.
            Assert.Equal("15.0", MachOVersion.LowestSystemFor(paths));
            // A library that names no macOS version throws instead of being passed over.
            File.WriteAllBytes(paths[1], Thin((Segment, [0])));
            Assert.Throws<InvalidDataException>(() => MachOVersion.LowestSystemFor(paths));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheWindowsIconHoldsTheLogosBalloonAtEverySizeItNames()
    {
        byte[] ico = IconFiles.Ico(IconArt.FromLogo(File.ReadAllText(s_Logo)).Render);

        Assert.Equal([0, 1], [BinaryPrimitives.ReadUInt16LittleEndian(ico), ReadUInt16(ico, 2)]);
        int count = ReadUInt16(ico, 4);
        var sides = new List<int>();
        for (int i = 0; i < count; i++)
        {
            // Entries of 16 bytes follow the 6-byte header, so the second is at 22. A side of 256
            // does not fit in its byte and is written as 0.
            int entry = 6 + 16 * i;
            int side = ico[entry] == 0 ? 256 : ico[entry];
            int length = BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 8));
            int offset = BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 12));
            using var picture = SKBitmap.Decode(ico.AsSpan(offset, length));
            Assert.Equal((side, side), (picture.Width, picture.Height));

            // The balloon's red lies where it hangs, left of the middle at the top.
            SKColor balloon = picture.GetPixel(side * 45 / 100, side * 30 / 100);
            Assert.True(balloon.Red > 200 && balloon.Green < 140, $"{side}: {balloon}");
            sides.Add(side);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sides);
    }

    [Fact]
    public void TheMacIconIsOneChunkOfPicturesThatMacOSNames()
    {
        byte[] icns = IconFiles.Icns(IconArt.FromLogo(File.ReadAllText(s_Logo)).Render);

        Assert.Equal("icns", Type(icns, 0));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        // A chunk's big-endian length counts its own 8-byte header, so adding it lands on the next
        // chunk, and the picture is 8 bytes shorter.
        for (int at = 8, length; at < icns.Length; at += length)
        {
            length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            types.Add(Type(icns, at));
            Assert.NotNull(SKBitmap.Decode(icns.AsSpan(at + 8, length - 8)));
        }
        Assert.Contains("ic10", types);
        Assert.Contains("icp4", types);
    }

    /// <summary>
    /// The path here is no balloon, and FromLogo must refuse it rather than return art without one.
    /// </summary>
    [Fact]
    public void ALogoWithoutItsBalloonMakesNoIcon() => Assert.Throws<FormatException>(
        () => IconArt.FromLogo("<svg xmlns=\"http://www.w3.org/2000/svg\"><path d=\"M0,0 H1\"/></svg>"));

    private static int ReadUInt16(byte[] data, int at) => BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at));

    private static string Type(byte[] data, int at) => new([.. data.Skip(at).Take(4).Select(b => (char)b)]);

    /// <summary>A 64-bit Mach-O file; each load command is its kind and the words after its size.</summary>
    private static byte[] Thin(params (uint Kind, uint[] Words)[] commands)
    {
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write(0xFEEDFACFu);
        writer.Write(0x0100000Cu); // 64-bit Arm.
        writer.Write(0u);
        writer.Write(6u); // A library.
        writer.Write((uint)commands.Length);
        // The header states the size of the commands together: 8 bytes for kind and size plus 4
        // per word, so a BuildVersion of four words takes 24.
        writer.Write((uint)commands.Sum(command => 8 + 4 * command.Words.Length));
        writer.Write(0u);
        writer.Write(0u);
        foreach ((uint kind, uint[] words) in commands)
        {
            writer.Write(kind);
            writer.Write((uint)(8 + 4 * words.Length));
            foreach (uint word in words)
                writer.Write(word);
        }
        return file.ToArray();
    }

    /// <summary>A universal file of several architectures' slices, whose header is big-endian.</summary>
    private static byte[] Fat(params byte[][] slices)
    {
        // The header takes 8 bytes and 20 per slice, so two slices start at 48. A first slice with
        // a single four-word command is 32 + 24 = 56 long, which puts the second at 104.
        int headerLength = 8 + 20 * slices.Length;
        var file = new byte[headerLength + slices.Sum(slice => slice.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)slices.Length);
        int offset = headerLength;
        for (int i = 0; i < slices.Length; i++)
        {
            // The processor fields and the alignment stay zero; only offset and length are filled
            // in.
            Span<byte> entry = file.AsSpan(8 + 20 * i, 20);
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)slices[i].Length);
            slices[i].CopyTo(file, offset);
            offset += slices[i].Length;
        }
        return file;
    }
}
