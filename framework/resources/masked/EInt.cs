using System;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel;

/// <summary>An integer kept masked in memory beside a check word. One that was tampered with reads as 0.</summary>
[JsonConverter(typeof(PlainNumber))]
public struct EInt
{
    private int m_d;
    private int m_c;

    public EInt(int value) => SetValue(value);

    public static implicit operator int(EInt value) => value.GetValue();

    public static implicit operator EInt(int value) => new(value);

    public void SetValue(int value)
    {
        m_d = value ^ EIntConst.DATA_KEY;
        m_c = m_d ^ EIntConst.CRC_KEY;
    }

    // The two zero words of a default value fail the check as well, so it reads as 0.
    public readonly int GetValue() => m_c == (m_d ^ EIntConst.CRC_KEY) ? m_d ^ EIntConst.DATA_KEY : 0;

    public override readonly string ToString() => GetValue().ToString(CultureInfo.InvariantCulture);

    /// <summary>Files hold the number, never the masked words.</summary>
    private sealed class PlainNumber : JsonConverter<EInt>
    {
        public override EInt Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetInt32();

        public override void Write(Utf8JsonWriter writer, EInt value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value.GetValue());
    }
}
