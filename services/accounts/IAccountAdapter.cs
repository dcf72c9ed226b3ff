namespace Ostrel;

/// <summary>The device's open id, and the form in which payloads travel. Null where a platform has none.</summary>
public interface IAccountAdapter : ISDKAdapter
{
    string? GetOpenUdid();

    /// <summary>Makes a JSON text ready for sending.</summary>
    byte[]? Encrypt(string json);

    /// <summary>Deciphers a payload that was received.</summary>
    byte[]? Decrypt(byte[] payload);
}
