using System;
using System.IO;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Tern;

namespace Kestrow.Platform;

/// <summary>The static helpers of the host's main activity.</summary>
public sealed class HostActivityClass : RecordingStandIn
{
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    // There is no server to share a key with, so it lasts for one run.
    private readonly byte[] m_Key = RandomNumberGenerator.GetBytes(KeyBytes);

    /// <summary>Switches the MAX adapter's log lines on.</summary>
    public bool LogsAds { get; set; }

    public bool AfInitSuccess(PlayerActivity activity)
    {
        Note([]);
        return true;
    }

    public bool ApplovinMaxAdsLog(PlayerActivity activity) => LogsAds;

    public string GetOpenUdid(PlayerActivity activity) => Device.UniqueId;

    public byte[] HttpCompress(PlayerActivity activity, string json)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Optimal))
            zip.Write(Encoding.UTF8.GetBytes(json));
        return packed.ToArray();
    }

    /// <summary>A nonce, a tag, and then the payload under AES-GCM.</summary>
    public byte[] HttpEncrypt(PlayerActivity activity, byte[] plain)
    {
        byte[] message = new byte[HeaderBytes + plain.Length];
        var nonce = message.AsSpan(..NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(m_Key, TagBytes);
        cipher.Encrypt(nonce, plain, message.AsSpan(HeaderBytes..), message.AsSpan(NonceBytes..HeaderBytes));
        return message;
    }

    /// <exception cref="CryptographicException">The message is damaged, or was not enciphered in this run.</exception>
    public byte[] HttpDecrypt(PlayerActivity activity, byte[] message)
    {
        if (message.Length < HeaderBytes)
            throw new CryptographicException("The message is cut short.");
        byte[] plain = new byte[message.Length - HeaderBytes];
        using var cipher = new AesGcm(m_Key, TagBytes);
        cipher.Decrypt(message[..NonceBytes], message[HeaderBytes..], message[NonceBytes..HeaderBytes], plain);
        return plain;
    }
}
