using System;

namespace Ostrel;

/// <summary>
/// The digits of a <see cref="BigInteger"/>: 32-bit digits in two's complement, least significant first. The last
/// element of the store carries the sign.
/// </summary>
public sealed class DigitsArray
{
    public const int DataSizeOf = sizeof(uint);
    public const int DataSizeBits = DataSizeOf * 8;

    public static readonly uint AllBits = uint.MaxValue;
    public static readonly uint HiBitSet = 1u << (DataSizeBits - 1);

    private readonly uint[] m_data;
    private int m_dataUsed;

    /// <summary>Zero, with room for <paramref name="size"/> digits and the sign.</summary>
    public DigitsArray(int size)
    {
        m_data = new uint[size + 1];
        m_dataUsed = 1;
    }

    /// <summary>A copy of another store.</summary>
    public DigitsArray(DigitsArray copyFrom)
    {
        m_data = (uint[])copyFrom.m_data.Clone();
        m_dataUsed = copyFrom.m_dataUsed;
    }

    /// <summary>The number of digits in use. <see cref="ResetDataUsed"/> works it out after digits were written.</summary>
    public int DataUsed
    {
        get => m_dataUsed;
        set => m_dataUsed = value;
    }

    /// <summary>The length of the store, the sign digit included.</summary>
    public int Count => m_data.Length;

    public bool IsNegative => (m_data[^1] & HiBitSet) != 0;

    public bool IsZero => m_dataUsed == 1 && m_data[0] == 0;

    /// <summary>A digit. At or beyond the used ones it reads as the extension of the sign.</summary>
    public uint this[int index]
    {
        get => index < m_dataUsed ? m_data[index] : IsNegative ? AllBits : 0;
        set => m_data[index] = value;
    }

    /// <summary>
    /// Counts the significant digits. A negative value keeps one digit of all ones above them, where the store has
    /// room for it.
    /// </summary>
    public void ResetDataUsed()
    {
        m_dataUsed = m_data.Length;
        if (IsNegative)
        {
            while (m_dataUsed > 1 && m_data[m_dataUsed - 1] == AllBits)
                m_dataUsed--;
            m_dataUsed = Math.Min(m_dataUsed + 1, m_data.Length);
        }
        else
        {
            while (m_dataUsed > 1 && m_data[m_dataUsed - 1] == 0)
                m_dataUsed--;
        }
    }
}
