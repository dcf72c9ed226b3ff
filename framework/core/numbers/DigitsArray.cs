using System;
using System.Buffers.Binary;
using Number = System.Numerics.BigInteger;

namespace Ostrel;

/// <summary>A <see cref="BigInteger"/> as 32-bit digits in two's complement, least significant first.</summary>
public sealed class DigitsArray
{
    public const int DataSizeOf = sizeof(uint);
    public const int DataSizeBits = DataSizeOf * 8;
    public const uint AllBits = uint.MaxValue;
    public const uint HiBitSet = 1u << (DataSizeBits - 1);

    // The last element carries the sign.
    private readonly uint[] m_Data;

    /// <summary>Zero, with room for <paramref name="size"/> digits and the sign.</summary>
    public DigitsArray(int size) => m_Data = new uint[size + 1];

    internal DigitsArray(Number value) : this((value.GetByteCount() + DataSizeOf - 1) / DataSizeOf)
    {
        for (int i = 0; i < m_Data.Length; i++, value >>= DataSizeBits)
            m_Data[i] = (uint)(value & AllBits);
        ResetDataUsed();
    }

    /// <summary>
    /// How many digits are in use. <see cref="ResetDataUsed"/> works it out after digits were written.
    /// </summary>
    public int DataUsed { get; set; } = 1;

    public bool IsNegative => (m_Data[^1] & HiBitSet) != 0;

    private uint SignDigit => IsNegative ? AllBits : 0;

    /// <summary>A digit. Beyond the used ones it reads as the extension of the sign.</summary>
    public uint this[int index]
    {
        get => index < DataUsed && index < m_Data.Length ? m_Data[index] : SignDigit;
        set => m_Data[index] = value;
    }

    /// <summary>Counts the significant digits. A negative value keeps one digit of all ones above them.</summary>
    public void ResetDataUsed()
    {
        int significant = Math.Max(1, m_Data.AsSpan().LastIndexOfAnyExcept(SignDigit) + 1);
        DataUsed = IsNegative ? significant + 1 : significant;
    }

    internal Number ToNumber()
    {
        var bytes = new byte[m_Data.Length * DataSizeOf];
        for (int i = 0; i < m_Data.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * DataSizeOf), m_Data[i]);
        return new Number(bytes);
    }
}
