using System;
using System.Buffers.Binary;
using System.Text;

namespace Ostrel;

/// <summary>
/// A message is its id, a byte with type and flag, the main id, the sub id in two bytes (big-endian), and the payload.
/// </summary>
public static class MessageProtocol
{
    public const int MSG_Type_Mask = 15;
    public const int MSG_Route_Limit = 255;
    public const int MSG_Route_Mask = 1;

    private const int HeaderLength = 5;
    private const int SubIdOffset = 3;
    private const int TypeShift = 4;

    /// <summary>By message type.</summary>
    private const string RouteLetters = "FSCNP";

    /// <summary>A request. Null, with an error line, when the main id does not fit into a byte.</summary>
    public static byte[]? encode(uint mid, short flag, short mainid, short subid, byte[] body) =>
        Encode(MessageType.MSG_REQUEST, mid, flag, mainid, subid, body);

    /// <summary>A notification. Null, with an error line, when the main id does not fit into a byte.</summary>
    public static byte[]? encodeNotify(uint mid, short flag, short mainid, short subid, byte[] body) =>
        Encode(MessageType.MSG_NOTIFY, mid, flag, mainid, subid, body);

    /// <summary>Null, with an error line, when the header is incomplete or names an unknown type.</summary>
    public static Message? decode(byte[]? bytes)
    {
        if (bytes == null || bytes.Length < HeaderLength)
            return Refuse("A message of {0} bytes is shorter than its header.", bytes?.Length ?? 0);

        int type = bytes[1] >> TypeShift;
        if (type >= RouteLetters.Length)
            return Refuse("There is no message type {0}.", type);

        uint flag = (uint)(bytes[1] & MSG_Type_Mask);
        uint mainid = bytes[2];
        uint subid = readShort(SubIdOffset, bytes);
        string route = $"{RouteLetters[type]}{flag:D1}{mainid:X2}{subid:X4}";
        return new Message((MessageType)type, bytes[0], flag, mainid, subid, route, bytes[HeaderLength..]);
    }

    public static void writeInt(int offset, uint value, byte[] target) =>
        BinaryPrimitives.WriteUInt32BigEndian(target.AsSpan(offset), value);

    public static void writeShort(int offset, ushort value, byte[] target) =>
        BinaryPrimitives.WriteUInt16BigEndian(target.AsSpan(offset), value);

    public static ushort readShort(int offset, byte[] bytes) =>
        BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(offset));

    public static int byteLength(string text) => Encoding.UTF8.GetByteCount(text);

    public static void writeBytes(byte[] source, int offset, byte[] target) => source.CopyTo(target, offset);

    internal static byte[]? Encode(MessageType type, uint mid, short flag, short mainid, short subid, byte[]? body)
    {
        if (mainid is < 0 or > byte.MaxValue)
            return Refuse<byte[]>("Message not encoded: the main id {0} does not fit into one byte.", mainid);

        body ??= [];
        var bytes = new byte[HeaderLength + body.Length];
        bytes[0] = (byte)mid;
        bytes[1] = (byte)(((int)type << TypeShift) | (flag & MSG_Type_Mask));
        bytes[2] = (byte)mainid;
        writeShort(SubIdOffset, (ushort)subid, bytes);
        writeBytes(body, HeaderLength, bytes);
        return bytes;
    }

    private static T? Refuse<T>(string reason, object value) where T : class
    {
        Log.e(reason, value);
        return null;
    }

    private static Message? Refuse(string reason, object value) => Refuse<Message>(reason, value);
}
