/*
 * Looks up a row by key and converts its text to the type the caller asks for, at each query. The
 * default stands in for a missing row only; text that is present always goes to the Helper
 * conversion, whatever that makes of it.
 */
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>Values that the server may adjust. A query of a missing key warns and gives its default.</summary>
public sealed class TDRemoteConfigTable()
    : TDTable<TDRemoteConfigTable, string, TDRemoteConfig>("remote_config", row => row.id)
{
    private const string ListSeparator = "#";

    public static int QueryInt(string key, int defaultValue = 0) =>
        GetData(key) is { } row ? Helper.String2Int(row.value) : defaultValue;

    public static float QueryFloat(string key, float defaultValue = 0f) =>
        GetData(key) is { } row ? Helper.String2Float(row.value) : defaultValue;

    public static string QueryString(string key, string defaultValue = "") => GetData(key)?.value ?? defaultValue;

    /// <summary>
    /// The attribute promises a non-null result for a non-null default. On a missing key the caller
    /// gets its own default list back, not a copy.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<int>? QueryIntList(string key, List<int>? defaultValue = null) =>
        GetData(key) is { } row ? Helper.String2ListInt(row.value, ListSeparator) : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<float>? QueryFloatList(string key, List<float>? defaultValue = null) =>
        GetData(key) is { } row ? Helper.String2ListFloat(row.value, ListSeparator) : defaultValue;
}
