/*
 * Keeps all entries in one dictionary, which is read from a JSON file on first use through the
 * Entries property. Setters change only the dictionary and raise s_IsDirty; Save then writes the
 * whole dictionary through SafeFile and lowers the flag. A file that cannot be read is set aside
 * and replaced by an empty set.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tern;

/// <summary>
/// Small values that outlive the process. A key holds one value, and reads as absent under another type. Changes
/// reach the disk with <see cref="Save"/>, at a pause and at the quit. Main thread only.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// Leaving out nulls stores an entry as just its one value. Named literals let NaN and the
    /// infinities be written, which would otherwise throw. An unknown member in an entry throws
    /// JsonException, which Read treats as damage.
    /// </summary>
    private static readonly JsonSerializerOptions s_Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        WriteIndented = true,
    };

    private static Dictionary<string, Entry>? s_Entries;
    private static bool s_IsDirty;

    /// <summary>
    /// Clearing both makes the next access read the file again; unsaved changes are dropped.
    /// </summary>
    static Preferences() => StaticState.OnReset(() => (s_Entries, s_IsDirty) = (null, false));

    private static string FilePath => Path.Combine(App.DataPath, FileName);

    private static Dictionary<string, Entry> Entries => s_Entries ??= Read();

    public static bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>
    /// A missing key yields a default Entry, whose members are all null, so it falls back just like
    /// a value of another type. A stored 0 is not null and is returned.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Entries.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new Entry(Float: value));

    public static void SetString(string key, string? value) => Set(key, new Entry(Text: value ?? ""));

    /// <summary>Writes the changes. When that fails they stay in memory for the next try.</summary>
    public static void Save()
    {
        if (!s_IsDirty)
            return;
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Entries, s_Json));
            s_IsDirty = false;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            GameConsole.Error($"The preferences could not be saved: {exception.Message}");
            App.ReportUnwritableData(exception);
        }
    }

    private static void Set(string key, Entry entry)
    {
        // Setting an equal value causes no write. A new key never matches, even for 0, because the
        // default Entry has only nulls.
        if (Entries.GetValueOrDefault(key) == entry)
            return;
        Entries[key] = entry;
        s_IsDirty = true;
    }

    private static Dictionary<string, Entry> Read()
    {
        if (!File.Exists(FilePath))
            return [];
        try
        {
            // A file holding just the JSON literal null deserializes to null, and is handled as
            // damaged too.
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(FilePath), s_Json)
                ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            SafeFile.KeepDamaged(FilePath);
            // Makes the next Save replace the unreadable file even if no value is set until then.
            s_IsDirty = true;
            return [];
        }
    }

    /// <summary>
    /// The setters fill exactly one member. The member names are also the JSON names, so renaming
    /// one makes existing files count as damaged.
    /// </summary>
    private readonly record struct Entry(int? Int = null, float? Float = null, string? Text = null);
}
