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

    public static byte[] encodeUInt32(string number) => encodeUInt32(uint.Parse(number, CultureInfo.InvariantCulture));

    public static byte[] encodeUInt32(uint number)
    {
        Span<byte> bytes = stackalloc byte[MaxLength];
        int length = 0;
        for (; number > GroupMask; number >>= GroupBits)
            bytes[length++] = (byte)((number & GroupMask) | MoreFollows);
        bytes[length++] = (byte)number;
        return bytes[..length].ToArray();
    }

    public static byte[] encodeSInt32(string number) => encodeSInt32(int.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>Maps 0, -1, 1, -2 to 0, 1, 2, 3 first, so that small negative numbers stay short.</summary>
    public static byte[] encodeSInt32(int number) => encodeUInt32((uint)((number << 1) ^ (number >> 31)));

    /// <summary>The length of a text in UTF-8.</summary>
    public static int byteLength(string text) => Encoding.UTF8.GetByteCount(text);
}
