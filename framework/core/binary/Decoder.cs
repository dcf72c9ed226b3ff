namespace Ostrel;

/// <summary>Reads the varints that <see cref="Encoder"/> writes. Bits beyond the 32nd are dropped.</summary>
public static class Decoder
{
    public static uint decodeUInt32(byte[]? bytes) => decodeUInt32(0, bytes, out _);

    /// <summary>
    /// Reads one number. The end of the array ends it too; an offset outside the array gives 0 of length 0, logged
    /// when it lies before the start.
    /// </summary>
    public static uint decodeUInt32(int offset, byte[]? bytes, out int length)
    {
        uint number = 0;
        length = 0;
        if (bytes is null || offset < 0)
        {
            Log.e(bytes is null ? "Decoder Not Support Null Bytes" : "Decoder Bad Offset:{0}", offset);
            return 0;
        }

        for (bool more = true; more && offset + length < bytes.Length; length++)
        {
            byte group = bytes[offset + length];
            if (length < Encoder.MaxLength)
                number |= (uint)(group & Encoder.GroupMask) << (length * Encoder.GroupBits);
            more = group >= Encoder.MoreFollows;
        }
        return number;
    }

    public static int decodeSInt32(byte[]? bytes)
    {
        uint zigzag = decodeUInt32(bytes);
        return (int)(zigzag >> 1) ^ -(int)(zigzag & 1);
    }
}
