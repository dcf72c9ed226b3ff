using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>
/// Keeps the record in one preferences entry, as "|key:value|key:value". There is no escaping, so a key must hold
/// neither "|" nor ":", and a value no "|".
/// </summary>
public sealed class DataRecord_Default : IDataRecord
{
    private const string PreferencesKey = "DataRecord";

    private readonly OrderedDictionary<string, string> m_DataMap = [];
    private bool m_IsMapDirty;

    public void Init() => LoadFromFile();

    public void LoadFromFile()
    {
        m_DataMap.Clear();
        SetSerizlizeData(Preferences.GetString(PreferencesKey));
    }

    public void Reset()
    {
        m_DataMap.Clear();
        m_IsMapDirty = true;
    }

    public void Save()
    {
        if (!m_IsMapDirty)
            return;

        Preferences.SetString(PreferencesKey, GetSerializeData());
        Preferences.Save();
        m_IsMapDirty = false;
    }

    /// <summary>For an owner that wants the record saved when the application quits.</summary>
    public void OnApplicationQuit() => Save();

    public bool GetBool(string key, bool defaultValue = false) => Find(key) is { } text ? text == "1" : defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key) ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Find(key) is { } text ? Helper.String2Float(text) : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        Find(key) is { } text ? Helper.String2Int(text) : defaultValue;

    public void SetString(string key, string? value)
    {
        m_DataMap[key] = value ?? "";
        m_IsMapDirty = true;
    }

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    public void SetFloat(string key, float value) => SetString(key, value.ToString("G7", CultureInfo.InvariantCulture));

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void AddInt(string key, int offset) => SetInt(key, GetInt(key) + offset);

    public string GetSerializeData() => string.Concat(m_DataMap.Select(cell => $"|{cell.Key}:{cell.Value}"));

    /// <summary>Adds the cells of a stored text. A piece without ":" is skipped; a key keeps its first value.</summary>
    public void SetSerizlizeData(string data)
    {
        foreach (string piece in data.Split('|'))
        {
            if (piece.Split(':', 2) is [string key, string value])
                m_DataMap.TryAdd(key, value);
        }
    }

    public string GetLocalFilePath() => FilePath.GetPersistentPath("Record/") + "dataRecord.bin";

    private string? Find(string key) => m_DataMap.GetValueOrDefault(key);
}
