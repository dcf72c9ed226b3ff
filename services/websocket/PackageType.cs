namespace Ostrel;

/// <summary>The first byte of every package. Only data and heartbeats are sent.</summary>
public enum PackageType
{
    PKG_DATA,
    PKG_HANDSHAKE,
    PKG_HANDSHAKE_ACK,
    PKG_HEARTBEAT,
    PKG_DATA_CLOSE,
    PKG_KICK,
}
