namespace Ostrel;

/// <summary>The body of a data package. The route spells out its type, flag and ids, as in "S20A0102".</summary>
public sealed record Message(MessageType type, uint mid, uint flag, uint mainid, uint subid, string route, byte[] data);
