using System;
using System.Globalization;
using System.Text;

namespace Ostrel;

/// <summary>Writes 32-bit integers as varints: seven bits to a byte, least significant first.</summary>
public static class Encoder
{
    internal const int GroupBits = 7;
    internal const byte GroupMask = 0x7F;
    internal const byte MoreFollows = 0x80;
    internal const int MaxLength = 5;

    /// <summary>The varint of a decimal text; nothing, logged, for a text that is no 32-bit unsigned number.</summary>
    public static byte[] encodeUInt32(string? number) =>
        uint.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out uint value)
            ? encodeUInt32(value) : NotANumber(number);

    public static byte[] encodeUInt32(uint number)
    {
        Span<byte> bytes = stackalloc byte[MaxLength];
        int length = 0;
        for (; number > GroupMask; number >>= GroupBits)
            bytes[length++] = (byte)((number & GroupMask) | MoreFollows);
        bytes[length++] = (byte)number;
        return bytes[..length].ToArray();
    }

    /// <summary>The zigzag varint of a decimal text; nothing, logged, for a text that is no 32-bit number.</summary>
    public static byte[] encodeSInt32(string? number) =>
        int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? encodeSInt32(value) : NotANumber(number);

    /// <summary>Maps 0, -1, 1, -2 to 0, 1, 2, 3 first, so that small negative numbers stay short.</summary>
    public static byte[] encodeSInt32(int number) => encodeUInt32((uint)((number << 1) ^ (number >> 31)));

    private static byte[] NotANumber(string? number)
    {
        Log.e("Encoder Not A Number:{0}", number);
        return [];
    }

    /// <summary>The length of a text in UTF-8.</summary>
    public static int byteLength(string text) => Encoding.UTF8.GetByteCount(text);
}
