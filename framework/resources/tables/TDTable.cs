using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Tern;

namespace Ostrel;

/// <summary>
/// A configuration table, used through its static members. Declaring one takes a row class and a line:
/// <code>public sealed class TDSkinTable() : TDTable&lt;TDSkinTable, int, TDSkin&gt;("Skin", row => row.id);</code>
/// </summary>
/// <remarks>
/// A parse builds its rows aside and then swaps them in, so the main thread never sees a half-filled table while
/// the table thread reads it again.
/// </remarks>
/// <param name="tableName">The file's name without folder and extension.</param>
/// <param name="keyOf">Gives a row's key.</param>
/// <param name="missingKeyLevel">
/// How a lookup of a missing key is logged: by default as an error for integer keys and as a warning for others.
/// </param>
public abstract class TDTable<TSelf, TKey, TRow>(
    string tableName, Func<TRow, TKey> keyOf, LogLevel? missingKeyLevel = null)
    where TSelf : TDTable<TSelf, TKey, TRow>, new()
    where TKey : notnull
    where TRow : TDRow<TRow>, new()
{
    private static volatile TSelf s_Current = new();

    private readonly TDTableMetaData m_MetaData = new(Parse, tableName);
    private readonly Dictionary<TKey, TRow> m_DataCache = [];
    private readonly List<TRow> m_DataList = [];
    private readonly LogLevel m_MissingKeyLevel =
        missingKeyLevel ?? (typeof(TKey) == typeof(int) ? LogLevel.Error : LogLevel.Warning);

    static TDTable()
    {
        metaData = s_Current.m_MetaData;
        StaticState.OnReset(() => s_Current = new TSelf());
    }

    public static TDTableMetaData metaData { get; }

    /// <summary>The rows in file order.</summary>
    public static IReadOnlyList<TRow> dataList => s_Current.m_DataList;

    public static int count => s_Current.m_DataCache.Count;

    /// <summary>What the table calls itself when it reports a repeated key.</summary>
    protected virtual string ReportedName => typeof(TSelf).Name;

    /// <summary>Whether the table keeps its rows in file order besides its map.</summary>
    protected virtual bool KeepsRowList => true;

    /// <summary>Replaces the rows by those of the file. When a row is malformed, the rows before it stay.</summary>
    /// <exception cref="FormatException">The file is missing or malformed.</exception>
    public static void Parse(byte[]? fileData)
    {
        var table = new TSelf();
        try
        {
            table.ReadRows(fileData);
        }
        finally
        {
            s_Current = table;
        }
    }

    public static void Reload(byte[]? fileData) => Parse(fileData);

    /// <summary>Adds one row, unless its key is taken: the first row of a key wins.</summary>
    public static void OnAddRow(TRow memberInstance) => s_Current.AddRow(memberInstance);

    /// <summary>Does nothing: a row finishes itself in <see cref="TDRow{TSelf}.Reset"/>.</summary>
    public static void CompleteRowAdd(TRow row) { }

    /// <summary>The row of a key. A missing key is logged.</summary>
    public static TRow? GetData(TKey? key)
    {
        if (TryGetData(key, out TRow? row))
            return row;

        const string Message = "Can't find key {0} in {1}";
        if (s_Current.m_MissingKeyLevel == LogLevel.Error)
            Log.e(Message, key, typeof(TRow).Name);
        else if (s_Current.m_MissingKeyLevel == LogLevel.Warning)
            Log.w(Message, key, typeof(TRow).Name);
        return null;
    }

    /// <summary>Looks a key up without logging.</summary>
    public static bool TryGetData(TKey? key, [NotNullWhen(true)] out TRow? row)
    {
        row = null;
        return key != null && s_Current.m_DataCache.TryGetValue(key, out row);
    }

    /// <summary>Replaces the rows by the given ones.</summary>
    protected static void ReplaceRows(IEnumerable<TRow> rows)
    {
        var table = new TSelf();
        table.AddAll(rows);
        s_Current = table;
    }

    /// <summary>The rows of a file, read one by one as they are asked for.</summary>
    protected static IEnumerable<TRow> EnumerateRows(DataStreamReader reader)
    {
        int[] filedIndex = reader.GetFieldIndex(TDRow<TRow>.GetFieldHeadIndex());
        for (int i = reader.GetRowCount(); i > 0; i--)
        {
            var row = new TRow();
            row.ReadRow(reader, filedIndex);
            yield return row;
        }
    }

    /// <summary>Fills this table, which nobody sees yet, from its file.</summary>
    /// <exception cref="FormatException">There are no bytes, or they are malformed.</exception>
    protected virtual void ReadRows(byte[]? fileData)
    {
        var reader = new DataStreamReader(fileData ?? throw new FormatException("The table's file could not be read."));
        AddAll(EnumerateRows(reader));
        if (reader.Damage != null)
            Log.w("Table {0} is damaged: {1}.", m_MetaData.tableName, reader.Damage);
        Log.i("Parse Success {0}", typeof(TRow).Name);
    }

    /// <summary>Adds a row unless its key is taken, and leaves finishing it to the caller.</summary>
    protected virtual void AddRow(TRow row)
    {
        TKey key = keyOf(row);
        if (!m_DataCache.TryAdd(key, row))
            Log.e("Invaild,  {0} Id already exists {1}", ReportedName, key);
        else if (KeepsRowList)
            m_DataList.Add(row);
    }

    // Every row is finished once it was offered, whether the table kept it or not.
    private void AddAll(IEnumerable<TRow> rows)
    {
        foreach (TRow row in rows)
        {
            AddRow(row);
            row.Reset();
        }
    }
}
