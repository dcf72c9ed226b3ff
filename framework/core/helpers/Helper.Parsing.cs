using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Tern;

namespace Ostrel;

/// <summary>
/// Reads configuration texts, and offers small tools for texts, paths, scene nodes and angles. A number that does
/// not parse is 0, so that one bad cell does not stop a table. Texts are split at the first character of the
/// separator, and empty pieces are kept. The parsers may be called from any thread.
/// </summary>
public static partial class Helper
{
    private const float MaxChannel = 255f;

    // Integers are read in the current culture, which may spell the minus sign its own way; floats in the invariant
    // one, so that a decimal point is never taken for a separator.
    public static int String2Int(string? text) =>
        ParseOrZero<int>(text, NumberStyles.Integer, CultureInfo.CurrentCulture);

    public static long String2Int64(string? text) =>
        ParseOrZero<long>(text, NumberStyles.Integer, CultureInfo.CurrentCulture);

    public static float String2Float(string? text) =>
        ParseOrZero<float>(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static double String2Double(string? text) =>
        ParseOrZero<double>(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>True for an integer above 0 and for the word "true".</summary>
    public static bool String2Bool(string? text) =>
        String2Int(text) > 0 || (bool.TryParse(text, out bool flag) && flag);

    public static List<string> String2ListString(string? text, string? separator) => [.. Split(text, separator)];

    public static List<int> String2ListInt(string? text, string? separator) =>
        [.. Split(text, separator).Select(String2Int)];

    public static List<float> String2ListFloat(string? text, string? separator) =>
        [.. Split(text, separator).Select(String2Float)];

    public static List<bool> String2ListBool(string? text, string? separator) =>
        [.. Split(text, separator).Select(String2Bool)];

    public static object[] String2ObjectArray(string? text, string? separator) => [.. Split(text, separator)];

    /// <summary>Unlike the lists, this makes one 0 of an empty text.</summary>
    public static int[] String2IntArray(string text, string separator) =>
        Array.ConvertAll(text.Split(separator[0]), String2Int);

    public static Vector2 String2Vector2(string? text, char separator = ',') => String2Vector3(text, separator).XY;

    public static Vector3 String2Vector3(string? text, char separator = ',')
    {
        var values = String2ListFloat(text, separator.ToString());
        return new Vector3(values.ElementAtOrDefault(0), values.ElementAtOrDefault(1), values.ElementAtOrDefault(2));
    }

    /// <summary>Reads red, green, blue and optionally alpha, each from 0 to 255. White for an empty text.</summary>
    public static Color String2Color(string? text, char separator = ',') => String2Color(text, separator.ToString());

    /// <inheritdoc cref="String2Color(string?, char)"/>
    public static Color String2Color(string? text, string separator) => ToColor(String2ListInt(text, separator));

    /// <summary>
    /// Reads "RRGGBB" or "RRGGBBAA", without a "#". White for an empty text and, logged, for a bad one.
    /// </summary>
    public static Color String2ColorHex(string? text)
    {
        var channels = new List<int>();
        foreach (char[] pair in (text ?? "").Chunk(2).Take(4))
        {
            if (!int.TryParse(pair, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int channel))
            {
                Log.e("Not a hexadecimal colour:{0}", text);
                return Color.White;
            }
            channels.Add(channel);
        }
        return ToColor(channels);
    }

    public static string ListInt2String(List<int>? numbers, char separator) => string.Join(separator, numbers ?? []);

    /// <summary>Reads "a=1&amp;b=2", skipping malformed pairs. A repeated key throws.</summary>
    public static Dictionary<string, string> GetUrlParmDict(string? text) => Split(text, "&")
        .Select(pair => pair.Split('='))
        .Where(parts => parts.Length == 2)
        .ToDictionary(parts => parts[0], parts => parts[1]);

    /// <summary>False for an empty cell and for the placeholders that stand for one.</summary>
    public static bool IsConfigStringValid(string? text) =>
        text is not (null or "" or "-1" or "null" or "Null" or "NULL");

    private static T ParseOrZero<T>(string? text, NumberStyles style, CultureInfo culture)
        where T : struct, INumber<T> => T.TryParse(text, style, culture, out var value) ? value : T.Zero;

    private static string[] Split(string? text, string? separator) =>
        string.IsNullOrEmpty(text) || separator is null ? [] : text.Split(separator[0]);

    private static Color ToColor(List<int> channels)
    {
        return channels.Count == 0 ? Color.White : new Color(Channel(0), Channel(1), Channel(2), Channel(3, 1f));

        float Channel(int index, float missing = 0f) => index < channels.Count ? channels[index] / MaxChannel : missing;
    }
}
