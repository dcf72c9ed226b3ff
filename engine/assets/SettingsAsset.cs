using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tern.Assets;

/// <summary>Settings that ship as a JSON file. Public fields and settable properties are its keys.</summary>
public abstract class SettingsAsset : Asset
{
    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A deep copy, to be changed without touching what was shipped.</summary>
    public static T CopyOf<T>(T settings) where T : SettingsAsset =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(settings, Json), Json)!;
}
