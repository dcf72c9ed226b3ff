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
    private const char CellStart = '|';
    private const char KeyEnd = ':';

    private readonly OrderedDictionary<string, RecordCell> m_DataMap = [];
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

    public bool GetBool(string? key, bool defaultValue = false) => Find(key)?.boolValue ?? defaultValue;

    /// <summary>The key's text as it was set, none included; the default only for a key that has no cell.</summary>
    public string? GetString(string? key, string? defaultValue = "") =>
        Find(key) is { } cell ? cell.stringValue : defaultValue;

    public float GetFloat(string? key, float defaultValue = 0f) => Find(key)?.floatValue ?? defaultValue;

    public int GetInt(string? key, int defaultValue = 0) => Find(key)?.intValue ?? defaultValue;

    /// <summary>A text holding "|" is refused: it would end its cell, and the rest would load as other keys.</summary>
    public void SetString(string? key, string? value)
    {
        if (value?.Contains(CellStart) == true)
            Log.e("DataRecord Value Of {0} Holds A \"|\".", key);
        else if (Change(key) is { } cell)
            cell.stringValue = value;
    }

    public void SetBool(string? key, bool value) => Change(key)?.boolValue = value;

    public void SetFloat(string? key, float value) => Change(key)?.floatValue = value;

    public void SetInt(string? key, int value) => Change(key)?.intValue = value;

    public void AddInt(string? key, int offset)
    {
        if (Change(key) is { } cell)
            cell.intValue = unchecked(cell.intValue + offset);
    }

    public string GetSerializeData() =>
        string.Concat(m_DataMap.Values.Select(cell => $"|{cell.m_Key}:{cell.stringValue}"));

    /// <summary>Adds the cells of a stored text. A piece without ":" is skipped; a key keeps its first value.</summary>
    public void SetSerizlizeData(string? data)
    {
        foreach (string piece in (data ?? "").Split(CellStart))
        {
            if (piece.Split(KeyEnd, 2) is [string key, string value])
                m_DataMap.TryAdd(key, new RecordCell(key) { stringValue = value });
        }
    }

    public string GetLocalFilePath() => FilePath.GetPersistentPath("Record/") + "dataRecord.bin";

    private RecordCell? Find(string? key) => key == null ? null : m_DataMap.GetValueOrDefault(key);

    /// <summary>
    /// The key's cell, made at the end when it is missing; the record counts as changed. No cell for a key that the
    /// stored text could not give back.
    /// </summary>
    private RecordCell? Change(string? key)
    {
        if (key == null || key.Contains(CellStart) || key.Contains(KeyEnd))
        {
            Log.e("DataRecord Key Is Invalid:{0}", key);
            return null;
        }
        if (!m_DataMap.TryGetValue(key, out var cell))
            m_DataMap.Add(key, cell = new RecordCell(key));
        m_IsMapDirty = true;
        return cell;
    }

    /// <summary>One key's value, kept as text and read or written as the type that its user wants.</summary>
    private sealed class RecordCell(string key)
    {
        public readonly string m_Key = key;
        private string? m_Value;

        /// <summary>None is kept as none, and stored as an empty text.</summary>
        public string? stringValue
        {
            get => m_Value;
            set => m_Value = value;
        }

        public bool boolValue
        {
            get => m_Value == "1";
            set => m_Value = value ? "1" : "0";
        }

        public int intValue
        {
            get => string.IsNullOrEmpty(m_Value) ? 0 : Helper.String2Int(m_Value);
            set => m_Value = value.ToString(CultureInfo.InvariantCulture);
        }

        public float floatValue
        {
            get => string.IsNullOrEmpty(m_Value) ? 0 : Helper.String2Float(m_Value);
            set => m_Value = value.ToString("G7", CultureInfo.InvariantCulture);
        }
    }
}
