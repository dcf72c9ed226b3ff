/*
 * Copies a C# dictionary of texts into a Java HashMap, entry by entry, for calls over the bridge.
 */
using System.Collections.Generic;
using Tern.Android;

namespace QuendleSDK.Platforms.Android;

/// <summary>Conversions for the Android bridge.</summary>
public static class Utils
{
    public static JavaObject? DictToMap(Dictionary<string, string>? dict)
    {
        // Null stays distinct from an empty map.
        if (dict == null)
            return null;
        var map = new JavaObject("java.util.HashMap");
        foreach (var (key, value) in dict)
            map.Call("put", key, value);
        return map;
    }
}
