/*
 * Turns the bytes of a WAV file into a mono clip of floats. Decode finds the format and data
 * chunks by name through Chunk, so neither their order nor other chunks between them matter, then
 * checks the format and averages the channels.
 */
using System;
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tern.Audio;

/// <summary>Reads WAV files of 16-bit samples.</summary>
public static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;

    /// <summary>Null for any other kind of file, and for one without samples.</summary>
    public static AudioClip? Decode(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        var data = Chunk(file, "data"u8);
        if (!file.StartsWith("RIFF"u8) || format.Length < FormatSize || data.IsEmpty)
            return null;
        int channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        if (channels < 1 || sampleRate < 1 || BinaryPrimitives.ReadInt16LittleEndian(format[14..]) != 16)
            return null;

        var interleaved = MemoryMarshal.Cast<byte, short>(data);
        var samples = new float[interleaved.Length / channels];
        // Each channel adds its share to the average: stereo values 16384 and 0 give 0.25 + 0. The
        // bound leaves out an incomplete last frame.
        for (int i = 0; i < samples.Length * channels; i++)
            samples[i / channels] += interleaved[i] / (32768f * channels);
        return new AudioClip(samples, sampleRate);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (long at = FileHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            var chunk = file[(int)at..];
            // A size beyond the end of the file is cut to the bytes that are left.
            long size = long.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), chunk.Length - ChunkHeaderSize);
            if (chunk.StartsWith(name))
                return chunk.Slice(ChunkHeaderSize, (int)size);
            // Chunks start at even offsets: one of 5 bytes at 12 puts the next at 12 + 8 + 5 + 1 =
            // 26.
            at += ChunkHeaderSize + size + size % 2;
        }
        return [];
    }
}
