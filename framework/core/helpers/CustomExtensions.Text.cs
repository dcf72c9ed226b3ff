using System;
using System.Globalization;
using Tern;

namespace Ostrel;

public static partial class CustomExtensions
{
    /// <summary>The member with exactly that name. Any other text, a number or a list of names too, throws.</summary>
    public static T GetStringEnum<T>(this string text) where T : struct, Enum =>
        Array.IndexOf(Enum.GetNames<T>(), text) >= 0
            ? Enum.Parse<T>(text)
            : throw new ArgumentException($"{text} is no member of {typeof(T).Name}.", nameof(text));

    /// <summary>Reads "RRGGBB" or, with alpha, "RRGGBBAA", after an optional "#". Any other text throws.</summary>
    public static Color HexToColor(this string text, bool withAlpha = false)
    {
        string digits = text.StartsWith('#') ? text.Split('#')[1] : text;
        byte[] channels = Convert.FromHexString(digits[..(withAlpha ? 8 : 6)]);
        return Color.FromBytes(channels[0], channels[1], channels[2], withAlpha ? channels[3] : byte.MaxValue);
    }

    /// <summary>The text without its leading copies of a one-character text.</summary>
    public static string TrimHeadChar(this string text, string character) =>
        character is [var head] ? text.TrimStart(head) : text;

    /// <summary>
    /// A short number text such as "1.2k". A scale of 10 keeps one decimal, 100 keeps two; the rest is cut.
    /// </summary>
    public static string GetScienceValueString(float value, int scale = 10)
    {
        bool thousands = value >= 1000f;
        float kept = MathF.Truncate((thousands ? value / 1000f : value) * scale) / scale;

        // Adding zero turns a negative zero into the plain one.
        return (kept + 0f).ToString("G7", CultureInfo.InvariantCulture) + (thousands ? "k" : "");
    }
}
