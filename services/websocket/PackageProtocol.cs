using System;

namespace Ostrel;

/// <summary>A package is one type byte, the body's length in three bytes (big-endian), and the body.</summary>
public static class PackageProtocol
{
    public const int HEADER_LENGTH = 4;

    private const int MaxBodyLength = 0xFFFFFF;

    public static byte[] encode(PackageType type) => encode(type, []);

    /// <exception cref="ArgumentException">The length does not fit into the header.</exception>
    public static byte[] encode(PackageType type, byte[] body)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(body.Length, MaxBodyLength);
        return [(byte)type, (byte)(body.Length >> 16), (byte)(body.Length >> 8), (byte)body.Length, .. body];
    }

    /// <summary>A frame holds exactly one package, so its body is all the rest, whatever the header says.</summary>
    /// <exception cref="FormatException">The header is incomplete.</exception>
    public static Package decode(byte[] bytes) => bytes.Length >= HEADER_LENGTH
        ? new Package((PackageType)bytes[0], bytes[HEADER_LENGTH..])
        : throw new FormatException($"A package of {bytes.Length} bytes is shorter than its header.");
}
