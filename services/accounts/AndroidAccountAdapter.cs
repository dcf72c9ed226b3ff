/*
 * Passes each account call to HostActivity and keeps no state.
 */
namespace Ostrel;

/// <summary>Asks the host application's activity.</summary>
public sealed class AndroidAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    public string? GetOpenUdid() => HostActivity.GetOpenUdid();

    /// <summary>
    /// Compression has to come first, because encrypted bytes hardly compress.
    /// </summary>
    public byte[]? Encrypt(string json) => HostActivity.HttpEncrypt(HostActivity.HttpCompress(json));

    public byte[]? Decrypt(byte[] payload) => HostActivity.HttpDecrypt(payload);
}
