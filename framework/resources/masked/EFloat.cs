/*
 * Stores a float in plain form with a check word computed from it. SetValue writes both fields
 * together, and each read through GetValue recomputes the word and gives 0 on a mismatch.
 * Conversions, text and JSON all pass through these two.
 */
using System;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel;

/// <summary>A float kept beside a check word. One that was tampered with reads as 0.</summary>
[JsonConverter(typeof(PlainNumber))]
public struct EFloat
{
    private const float CRC_FACTOR = 7919f;
    private const float CRC_OFFSET = 613f;

    private float m_data;
    private int m_crc;

    public EFloat(float value) => SetValue(value);

    public static implicit operator float(EFloat value) => value.GetValue();

    public static implicit operator EFloat(float value) => new(value);

    /// <summary>
    /// Integers beyond 16,777,216 may be rounded, as a float has 24 significant bits.
    /// </summary>
    public static implicit operator EFloat(int value) => new(value);

    public static implicit operator EFloat(EInt value) => new(value.GetValue());

    public void SetValue(float value)
    {
        m_data = value;
        m_crc = CheckWord(value);
    }

    public readonly float GetValue() => m_crc == CheckWord(m_data) ? m_data : 0f;

    /// <summary>
    /// Seven significant digits, so 1234567.9 shows as 1234568.
    /// </summary>
    public override readonly string ToString() => ToString("G7");

    public readonly string ToString(string format) => GetValue().ToString(format, CultureInfo.InvariantCulture);

    private static int CheckWord(float value)
    {
        // For 1.5 this is 11878.5 + 613 = 12491.5, stored as 12491. Zero gives 613, so a default
        // value, whose word is 0, fails the check and still reads as 0.
        float word = CRC_FACTOR * value + CRC_OFFSET;
        return float.IsPositiveInfinity(word) ? int.MinValue : (int)word;
    }

    /// <summary>Files hold the number without its check word.</summary>
    private sealed class PlainNumber : JsonConverter<EFloat>
    {
        public override EFloat Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, EFloat value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value.GetValue());
    }
}
