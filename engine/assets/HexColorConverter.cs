/*
 * Converts colours to and from hexadecimal strings in JSON, reading three or four bytes and
 * writing four.
 */
using System;
using System.Buffers.Binary;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tern.Assets;

/// <summary>Colours in settings files: "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class HexColorConverter : JsonConverter<Color>
{
    /// <summary>
    /// The # is optional, and "#FF8000" becomes the bytes 255, 128, 0.
    /// </summary>
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Convert.FromHexString(reader.GetString().AsSpan().TrimStart('#')) switch
        {
            [var r, var g, var b] => Color.FromBytes(r, g, b),
            [var r, var g, var b, var a] => Color.FromBytes(r, g, b, a),
            _ => throw new JsonException("A colour has six or eight hexadecimal digits."),
        };

    /// <summary>
    /// X8 prints the highest byte first, so the swap puts the packed value's lowest byte in front.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{BinaryPrimitives.ReverseEndianness(color.Pack()):X8}");
}
