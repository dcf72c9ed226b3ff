using System.Linq;
using System.Text.Json;

namespace Ostrel;

/// <summary>A value in a Graph answer. Whatever is missing or of another kind reads as empty.</summary>
internal readonly struct GraphJson(JsonElement value)
{
    public bool Exists => value.ValueKind != JsonValueKind.Undefined;

    public string Text => value.ValueKind == JsonValueKind.String ? value.ToString() : "";

    public int Number => Helper.String2Int(value.ToString());

    public GraphJson[] ItemsLastFirst => value.ValueKind == JsonValueKind.Array
        ? [.. value.EnumerateArray().Reverse().Select(item => new GraphJson(item))]
        : [];

    public GraphJson this[string key] =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(key, out var member) ? new(member) : default;

    public static GraphJson Parse(string text)
    {
        try
        {
            return new GraphJson(JsonElement.Parse(text));
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
