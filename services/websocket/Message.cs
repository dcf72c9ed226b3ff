namespace Ostrel;

/// <summary>The body of a data package. The route spells out its type, flag and ids, as in "S20A0102".</summary>
public sealed record Message
{
    public Message(MessageType type, uint mid, uint flag, uint mainid, uint subid, string route, byte[] data) =>
        (this.type, this.mid, this.flag, this.mainid, this.subid, this.route, this.data) =
        (type, mid, flag, mainid, subid, route, data);

    public MessageType type { get; init; }

    public string route { get; init; }

    public uint mid { get; init; }

    public uint flag { get; init; }

    public uint mainid { get; init; }

    public uint subid { get; init; }

    public byte[] data { get; init; }
}
