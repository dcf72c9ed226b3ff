using System;
using System.Buffers.Binary;
using System.IO;
using System.Numerics;

namespace Ostrel;

/// <summary>
/// A growing byte array with separate read and write positions. Numbers are stored most significant byte first.
/// Several threads may write, under a lock on the buffer itself; everything else is for one thread at a time.
/// </summary>
public sealed class ByteBuffer(byte[] bytes)
{
    private byte[] buf = bytes;
    private int readIndex;
    private int writeIndex;
    private int markReadIndex;
    private int markWirteIndex;

    // The storage length after the last growth: cutting off read bytes does not change it.
    private int capacity = bytes.Length;

    public ByteBuffer(int capacity) : this(new byte[capacity]) { }

    public static ByteBuffer Allocate(int capacity) => new(capacity);

    /// <summary>A buffer that uses the given array as its storage, with both positions at 0.</summary>
    public static ByteBuffer Allocate(byte[] bytes) => new(bytes);

    public void WriteByte(byte value) => Append([value]);
    public void WriteBytes(byte[] source) => Append(source);
    public void WriteBytes(byte[] source, int length) => Append(source.AsSpan(0, length));
    public void WriteBytes(byte[] source, int start, int length) => Append(source.AsSpan(start, length));
    public void WriteShort(short value) => WriteNumber(value);
    public void WriteUshort(ushort value) => WriteNumber(value);
    public void WriteInt(int value) => WriteNumber(value);
    public void WriteUint(uint value) => WriteNumber(value);
    public void WriteLong(long value) => WriteNumber(value);
    public void WriteUlong(ulong value) => WriteNumber(value);
    public void WriteFloat(float value) => WriteNumber(BitConverter.SingleToInt32Bits(value));
    public void WriteDouble(double value) => WriteNumber(BitConverter.DoubleToInt64Bits(value));

    /// <summary>
    /// Appends all that was written to another buffer, read or not, provided that some of it is unread.
    /// </summary>
    public void Write(ByteBuffer? other)
    {
        if (other?.ReadableBytes() > 0)
            Append(other.ToArray());
    }

    public byte ReadByte() => Take(1)[0];
    public byte[] Read(int count) => Take(count).ToArray();
    public void ReadBytes(byte[] target, int start, int count) => Take(count).CopyTo(target.AsSpan(start));
    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));
    public ushort ReadUshort() => BinaryPrimitives.ReadUInt16BigEndian(Take(sizeof(ushort)));
    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));
    public uint ReadUint() => BinaryPrimitives.ReadUInt32BigEndian(Take(sizeof(uint)));
    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));
    public ulong ReadUlong() => BinaryPrimitives.ReadUInt64BigEndian(Take(sizeof(ulong)));
    public float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));
    public double ReadDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));

    public int ReadableBytes() => writeIndex - readIndex;

    /// <summary>A copy of the written bytes, read or not.</summary>
    public byte[] ToArray() => buf[..writeIndex];

    /// <summary>The storage itself.</summary>
    public byte[] GetReadAbleArray() => buf;

    public int GetCapacity() => capacity;

    public int GetReadIndex() => readIndex;

    /// <summary>Moves the read position. A negative one is ignored.</summary>
    public void SetReaderIndex(int index)
    {
        if (index >= 0)
            readIndex = index;
    }

    public void JumpReaderIndex(int count) => readIndex += count;
    public void MarkReaderIndex() => markReadIndex = readIndex;
    public void ResetReaderIndex() => readIndex = markReadIndex;
    public void MarkWriterIndex() => markWirteIndex = writeIndex;
    public void ResetWriterIndex() => writeIndex = markWirteIndex;

    /// <summary>Puts both positions back to 0. The storage and the marks stay.</summary>
    public void Clear() => readIndex = writeIndex = 0;

    /// <summary>Cuts the bytes before the read position off the storage. Positions and marks move along.</summary>
    public void DiscardReadBytes()
    {
        int discarded = Math.Min(readIndex, buf.Length);
        if (discarded <= 0)
            return;

        buf = buf[discarded..];
        readIndex = 0;
        writeIndex = Math.Max(0, writeIndex - discarded);

        // A read mark among the discarded bytes goes to the start, where the unread bytes now begin; a write mark
        // there, or under the read mark, goes to the end of the written bytes, so that nothing written is lost.
        markReadIndex = Math.Max(0, markReadIndex - discarded);
        markWirteIndex -= discarded;
        if (markWirteIndex < 0 || markWirteIndex < markReadIndex)
            markWirteIndex = writeIndex;
    }

    /// <summary>
    /// The storage length for a write that ends at <paramref name="end"/>: twice the size class of the length, or of
    /// the end when that is still too small, but no more than an array can hold; -1 when the end lies beyond that.
    /// </summary>
    internal static int GrownLength(int length, long end)
    {
        if (end > Array.MaxLength)
            return -1;
        long doubled = 2 * SizeClass(length);
        return (int)Math.Min(doubled >= end ? doubled : 2 * SizeClass(end), Array.MaxLength);
    }

    private static long SizeClass(long length) =>
        length < 3 ? 2 : Math.Max(8, (long)BitOperations.RoundUpToPowerOf2((ulong)length));

    private void WriteNumber<T>(T value) where T : IBinaryInteger<T>
    {
        Span<byte> encoded = stackalloc byte[value.GetByteCount()];
        value.WriteBigEndian(encoded);
        Append(encoded);
    }

    private void Append(ReadOnlySpan<byte> source)
    {
        lock (this)
        {
            long end = (long)writeIndex + source.Length;
            if (end > buf.Length)
            {
                int grown = GrownLength(buf.Length, end);
                if (grown < 0)
                {
                    // Nothing is written, so the buffer keeps all that it holds.
                    Log.e("ByteBuffer Can Not Grow To:{0}", end);
                    return;
                }
                Array.Resize(ref buf, grown);
                capacity = buf.Length;
            }

            source.CopyTo(buf.AsSpan(writeIndex));
            writeIndex = (int)end;
        }
    }

    // The limit is the storage, not the write position: a wrapped array is read without ever being written.
    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > buf.Length - readIndex)
            throw new EndOfStreamException();

        var taken = buf.AsSpan(readIndex, count);
        readIndex += count;
        return taken;
    }
}
