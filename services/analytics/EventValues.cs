using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Ostrel;

/// <summary>Converts event parameters between the forms that the services take. Maps keep their order.</summary>
internal static class EventValues
{
    public const string Currency = "USD";

    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static Dictionary<string, string> AsTexts(Dictionary<string, object> map) =>
        map.ToDictionary(pair => pair.Key, pair => Text(pair.Value));

    /// <summary>A new map, which is empty when there is none to copy.</summary>
    public static Dictionary<string, object> AsObjects(Dictionary<string, string>? map) =>
        map?.ToDictionary(pair => pair.Key, pair => (object)pair.Value) ?? [];

    /// <summary>Sets every entry of <paramref name="top"/> in the map, and returns the map.</summary>
    public static Dictionary<string, T> Overlay<T>(this Dictionary<string, T> map, Dictionary<string, T>? top)
    {
        foreach (var (key, value) in top ?? [])
            map[key] = value;
        return map;
    }
}
