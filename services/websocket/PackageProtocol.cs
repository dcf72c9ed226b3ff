using System;

namespace Ostrel;

/// <summary>A package is one type byte, the body's length in three bytes (big-endian), and the body.</summary>
public static class PackageProtocol
{
    public const int HEADER_LENGTH = 4;

    private const int MaxBodyLength = 0xFFFFFF;

    public static byte[] encode(PackageType type) => encode(type, [])!;

    /// <summary>Null, with an error line, when the body's length does not fit into the header.</summary>
    public static byte[]? encode(PackageType type, byte[]? body)
    {
        body ??= [];
        if (body.Length > MaxBodyLength)
        {
            Log.e("Package not encoded: a body of {0} bytes is too long for its header.", body.Length);
            return null;
        }
        return [(byte)type, (byte)(body.Length >> 16), (byte)(body.Length >> 8), (byte)body.Length, .. body];
    }

    /// <summary>
    /// A frame holds exactly one package, so its body is all the rest, whatever the header says. Null, with an error
    /// line, when the header is incomplete.
    /// </summary>
    public static Package? decode(byte[]? bytes)
    {
        if (bytes != null && bytes.Length >= HEADER_LENGTH)
            return new Package((PackageType)bytes[0], bytes[HEADER_LENGTH..]);
        Log.e("Websocket package dropped: it has only {0} bytes.", bytes?.Length ?? 0);
        return null;
    }
}
