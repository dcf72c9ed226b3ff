namespace Ostrel;

/// <summary>iOS has neither an open id nor the payload transforms.</summary>
public sealed class IOSAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    public string GetOpenUdid() => "openudid";

    public byte[]? Encrypt(string json) => null;

    public byte[]? Decrypt(byte[] payload) => null;
}
