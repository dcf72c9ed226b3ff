using Tern;

namespace Ostrel;

/// <summary>For a platform without a host application: the engine's device id, and no transforms.</summary>
public sealed class DefauleAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    public string GetOpenUdid() => Device.UniqueId;

    public byte[]? Encrypt(string json) => null;

    public byte[]? Decrypt(byte[] payload) => null;
}
