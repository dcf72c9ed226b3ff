using System;
using System.Security.Cryptography;
using System.Text;

namespace Ostrel;

/// <summary>
/// The text cipher of the data files: AES-128 in CBC mode with PKCS#7 padding, as Base64. The key ships with the
/// game, so this discourages editing a save by hand and protects no secret.
/// </summary>
public static class EncryptUtil
{
    private const int KeyLength = 16;

    public static string AesStr(string? value, string keyVal, string ivVal)
    {
        if (value == null)
            throw new ArgumentNullException("未将对象引用设置到对象的实例。");

        using Aes aes = CreateCipher(keyVal);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(value), FormatByte(ivVal, Encoding.UTF8)));
    }

    public static string UnAesStr(string value, string keyVal, string ivVal)
    {
        using Aes aes = CreateCipher(keyVal);
        byte[] plain = aes.DecryptCbc(Convert.FromBase64String(value), FormatByte(ivVal, Encoding.UTF8));
        return Encoding.UTF8.GetString(plain);
    }

    /// <summary>Turns a text of at least ten bytes into the sixteen bytes of a key or an IV.</summary>
    public static byte[] FormatByte(string strVal, Encoding encoding) =>
        encoding.GetBytes(Base64(strVal)[..KeyLength].ToUpperInvariant());

    public static string Base64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    private static Aes CreateCipher(string keyVal)
    {
        byte[] key = FormatByte(keyVal, Encoding.UTF8);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
