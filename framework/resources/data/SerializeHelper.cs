using System;
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;
using System.Xml.Serialization;
using Tern;

namespace Ostrel;

/// <summary>
/// Objects in files: as JSON, as a bundle catalogue or as XML. A failed write leaves the old file whole. The JSON
/// operations log their failures and never throw.
/// </summary>
public static class SerializeHelper
{
    private const string JsonFailed = "DeserializeJson Failed!";

    private static readonly JsonSerializerOptions s_Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static bool SerializeJson(string? path, object? obj, bool encry)
    {
        if (!HasPath(path, nameof(SerializeJson)) || !HasObject(obj, nameof(SerializeJson))
            || (encry && !HasCipher(nameof(SerializeJson))))
            return false;
        try
        {
            string text = JsonSerializer.Serialize(obj, s_Json);
            if (encry)
                text = EncryptUtil.AesStr(text, DataConfig.S.cipherKey, DataConfig.S.cipherIV);
            SafeFile.Write(path, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception exception)
        {
            Log.e(exception);
            if (SafeFile.IsFileError(exception))
                App.ReportUnwritableData(exception);
        }
        return false;
    }

    public static T? DeserializeJson<T>(string? path, bool encry) where T : class =>
        HasPath(path, nameof(DeserializeJson)) && File.Exists(path)
            ? ReadJson<T>(() => File.OpenRead(path), encry)
            : null;

    /// <summary>Closes the stream.</summary>
    public static T? DeserializeJson<T>(Stream? stream, bool encry) where T : class =>
        stream == null ? Failed<T>(JsonFailed) : ReadJson<T>(() => stream, encry);

    /// <summary>Reads from the search folders or the application package.</summary>
    public static T? DeserializeJsonRelativePath<T>(string? path, bool encry) where T : class =>
        HasPath(path, nameof(DeserializeJson)) ? ReadJson<T>(() => OpenRelative(path), encry) : null;

    /// <summary>The binary form holds a bundle catalogue and nothing else.</summary>
    public static bool SerializeBinary(string? path, object? obj)
    {
        if (!HasPath(path, nameof(SerializeBinary)) || !HasObject(obj, nameof(SerializeBinary)))
            return false;
        SafeFile.Write(path, CatalogueWriter.Write(obj));
        return true;
    }

    /// <summary>Closes the stream.</summary>
    public static object? DeserializeBinary(Stream? stream)
    {
        try
        {
            using (stream)
            {
                if (stream != null)
                    return CatalogueReader.Read(stream);
            }
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }
        return Failed<object>("DeserializeBinary Failed!");
    }

    public static object? DeserializeBinary(string? path)
    {
        if (!HasPath(path, nameof(DeserializeBinary)))
            return null;
        if (!File.Exists(path))
            return Failed<object>("DeserializeBinary File Not Exit.");
        using var file = File.OpenRead(path);
        return CatalogueReader.Read(file) ?? Failed<object>("DeserializeBinary Failed:" + path);
    }

    /// <summary>False, logged, for a type that XML cannot hold or a file that cannot be written.</summary>
    public static bool SerializeXML(string? path, object? obj)
    {
        if (!HasPath(path, nameof(SerializeXML)) || !HasObject(obj, nameof(SerializeXML)))
            return false;
        try
        {
            using var content = new MemoryStream();
            new XmlSerializer(obj.GetType()).Serialize(content, obj);
            SafeFile.Write(path, content.ToArray());
            return true;
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return false;
        }
    }

    /// <summary>None, logged, for a missing or unreadable file.</summary>
    public static T? DeserializeXML<T>(string? path) where T : class
    {
        if (!HasPath(path, nameof(DeserializeXML)))
            return null;
        try
        {
            using var file = File.OpenRead(path);
            using var reader = XmlReader.Create(file);
            if (new XmlSerializer(typeof(T)).Deserialize(reader) is T result)
                return result;
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }
        return Failed<T>("DeserializeXML Failed:" + path);
    }

    private static MemoryStream OpenRelative(string path) =>
        new(FileMgr.S.ReadSync(path) ?? throw new FileNotFoundException($"There is no file {path}."));

    private static T? ReadJson<T>(Func<Stream> open, bool encry) where T : class
    {
        try
        {
            using var stream = open();
            using var content = new MemoryStream();
            stream.CopyTo(content);
            string text = DecodeUtf8(content.GetBuffer().AsSpan(0, (int)content.Length));
            if (text == "")
                return null;
            if (encry && !HasCipher(nameof(DeserializeJson)))
                return null;
            if (encry)
                text = EncryptUtil.UnAesStr(text, DataConfig.S.cipherKey, DataConfig.S.cipherIV);
            return JsonSerializer.Deserialize<T>(text, s_Json);
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return Failed<T>(JsonFailed);
        }
    }

    /// <summary>
    /// The text of UTF-8 bytes. A byte-order mark that an editor put in front says nothing more, and must not cost
    /// the record; the marks of other encodings are no UTF-8, and the text fails to read.
    /// </summary>
    private static string DecodeUtf8(ReadOnlySpan<byte> bytes)
    {
        ReadOnlySpan<byte> mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    private static bool HasPath([NotNullWhen(true)] string? path, string operation) =>
        Check(!string.IsNullOrEmpty(path), "{0} Without Valid Path.", operation);

    private static bool HasObject([NotNullWhen(true)] object? obj, string operation) =>
        Check(obj != null, "{0} obj is Null.", operation);

    // A record written with an empty pair could never be read back, and one read with it would look damaged.
    private static bool HasCipher(string operation)
    {
        if (DataConfig.S.isSet)
            return true;
        Log.e("{0} Without Cipher Settings.", operation);
        return false;
    }

    private static bool Check(bool holds, string warning, string operation)
    {
        if (!holds)
            Log.w(warning, operation);
        return holds;
    }

    private static T? Failed<T>(string warning) where T : class
    {
        Log.w("{0}", warning);
        return null;
    }
}
