using System;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tern.Assets;

/// <summary>
/// Settings that ship as a JSON file among the built-in resources. The file names its class and assembly, as in
/// <c>"$type": "Ostrel.AppConfig, Ostrel"</c>; its other keys are public fields and settable properties.
/// </summary>
public abstract class SettingsAsset : Asset
{
    private const string TypeKey = "$type";

    private static readonly JsonSerializerOptions s_Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new HexColorConverter() },
    };

    /// <summary>A deep copy, to be changed without touching what was shipped.</summary>
    public static T CopyOf<T>(T settings) where T : SettingsAsset =>
        (T)JsonSerializer.SerializeToElement(settings, settings.GetType(), s_Json).Deserialize(settings.GetType(), s_Json)!;

    /// <summary>What a JSON file holds: settings if it names their class, else text. Damaged settings give null.</summary>
    internal static Asset? Decode(string fileName, byte[] content)
    {
        var file = new TextAsset(content);
        if (!file.Text.Contains($"\"{TypeKey}\""))
            return file;

        try
        {
            return Parse(file.Text);
        }
        catch (Exception exception)
        {
            GameConsole.Error($"The settings in {fileName} are damaged: {exception.Message}");
            return null;
        }
    }

    private static SettingsAsset Parse(string text)
    {
        var keys = JsonNode.Parse(text)!.AsObject();
        string typeName = keys[TypeKey]?.GetValue<string>() ?? "";
        if (Type.GetType(typeName) is not { } type || !type.IsSubclassOf(typeof(SettingsAsset)))
            throw new JsonException($"\"{typeName}\" is not a class of settings.");

        keys.Remove(TypeKey);
        return (SettingsAsset)keys.Deserialize(type, s_Json)!;
    }
}
