using System;
using System.Buffers.Binary;
using System.IO;
using System.Numerics;
using System.Threading;

namespace Ostrel;

/// <summary>
/// A growing byte array with separate read and write positions. Numbers are stored most significant byte first.
/// Several threads may write; everything else is for one thread at a time.
/// </summary>
public sealed class ByteBuffer(byte[] bytes)
{
    private readonly Lock m_WriteLock = new();
    private byte[] m_Storage = bytes;
    private int m_ReadIndex;
    private int m_WriteIndex;
    private int m_MarkedReadIndex;
    private int m_MarkedWriteIndex;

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

    public int ReadableBytes() => m_WriteIndex - m_ReadIndex;

    /// <summary>A copy of the written bytes, read or not.</summary>
    public byte[] ToArray() => m_Storage[..m_WriteIndex];

    /// <summary>The storage itself.</summary>
    public byte[] GetReadAbleArray() => m_Storage;

    public int GetCapacity() => m_Storage.Length;

    public int GetReadIndex() => m_ReadIndex;

    /// <summary>Moves the read position. A negative one is ignored.</summary>
    public void SetReaderIndex(int index)
    {
        if (index >= 0)
            m_ReadIndex = index;
    }

    public void JumpReaderIndex(int count) => m_ReadIndex += count;
    public void MarkReaderIndex() => m_MarkedReadIndex = m_ReadIndex;
    public void ResetReaderIndex() => m_ReadIndex = m_MarkedReadIndex;
    public void MarkWriterIndex() => m_MarkedWriteIndex = m_WriteIndex;
    public void ResetWriterIndex() => m_WriteIndex = m_MarkedWriteIndex;

    /// <summary>Puts both positions back to 0. The storage and the marks stay.</summary>
    public void Clear() => m_ReadIndex = m_WriteIndex = 0;

    /// <summary>Cuts the bytes before the read position off the storage. Positions and marks move along.</summary>
    public void DiscardReadBytes()
    {
        int discarded = Math.Min(m_ReadIndex, m_Storage.Length);
        if (discarded <= 0)
            return;

        m_Storage = m_Storage[discarded..];
        m_ReadIndex = 0;
        m_WriteIndex = Math.Max(0, m_WriteIndex - discarded);
        m_MarkedReadIndex = Math.Max(0, m_MarkedReadIndex - discarded);
        m_MarkedWriteIndex = Math.Max(0, m_MarkedWriteIndex - discarded);
    }

    private static int SizeClass(int length) =>
        length < 3 ? 2 : Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)length));

    private void WriteNumber<T>(T value) where T : IBinaryInteger<T>
    {
        Span<byte> encoded = stackalloc byte[value.GetByteCount()];
        value.WriteBigEndian(encoded);
        Append(encoded);
    }

    private void Append(ReadOnlySpan<byte> source)
    {
        lock (m_WriteLock)
        {
            int end = m_WriteIndex + source.Length;
            if (end > m_Storage.Length)
            {
                int doubled = 2 * SizeClass(m_Storage.Length);
                Array.Resize(ref m_Storage, doubled >= end ? doubled : 2 * SizeClass(end));
            }

            source.CopyTo(m_Storage.AsSpan(m_WriteIndex));
            m_WriteIndex = end;
        }
    }

    // The limit is the storage, not the write position: a wrapped array is read without ever being written.
    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > m_Storage.Length - m_ReadIndex)
            throw new EndOfStreamException();

        var taken = m_Storage.AsSpan(m_ReadIndex, count);
        m_ReadIndex += count;
        return taken;
    }
}
