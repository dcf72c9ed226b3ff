using System;
using System.Collections.Generic;
using System.Numerics;
using System.Text;
using System.Text.Unicode;

namespace Ostrel;

/// <summary>
/// A forward-only cursor over the cells of a table file: three header lines (notes, field types, column names),
/// then one row per line.
/// </summary>
public sealed class DataStreamReader
{
    public const int FILETYPE_ROW = 1;
    public const int FIELDNAME_ROW = 2;
    public const int SCHEME_ROW_LEN = 3;

    private readonly TxtReader? m_TxtReader;
    private readonly string[] m_SchemeNames = [];
    private readonly int m_Col;
    private int m_CurRow = SCHEME_ROW_LEN;
    private int m_CurCol;
    private readonly FieldType[] m_FieldTypes = [];

    /// <param name="data">The file's bytes; without them the reader holds no text, so no columns and no lines.</param>
    /// <exception cref="FormatException">The header is incomplete.</exception>
    public DataStreamReader(byte[]? data)
    {
        if (data == null)
            return;

        Damage = FindDamage(data);
        m_TxtReader = new TxtReader();
        m_TxtReader.ParseData(Encoding.UTF8.GetString(data), FIELDNAME_ROW);
        m_SchemeNames = m_TxtReader.GetColName() ?? [];
        m_Col = m_TxtReader.GetCols();
        if (m_SchemeNames.Length < m_Col)
            throw new FormatException($"The header names {m_SchemeNames.Length} of {m_Col} columns.");

        m_FieldTypes = new FieldType[m_Col];
        for (int col = 0; col < m_Col; col++)
            m_FieldTypes[col] = ParseFieldType(m_TxtReader.ReadString(FILETYPE_ROW, m_SchemeNames[col]));
    }

    /// <summary>What the type line says of a column. The row class alone decides how it is read.</summary>
    public enum FieldType
    {
        Unkown,
        Int,
        Float,
        String,
        Vector2,
        Vector3,
        Bool,
    }

    public FieldType[] fieldTypes => m_FieldTypes;

    /// <summary>The first sign that the file is not what its author wrote, although it can be read; or null.</summary>
    internal string? Damage { get; }

    /// <summary>Past the last column, or without a text, <see cref="FieldType.Unkown"/>.</summary>
    public FieldType NextFiledType() => m_CurCol < m_FieldTypes.Length ? m_FieldTypes[m_CurCol] : FieldType.Unkown;

    /// <summary>The lines after the three header lines: -3 when there is no line at all.</summary>
    public int GetRowCount() => (m_TxtReader?.GetRows() ?? 0) - SCHEME_ROW_LEN;

    public string[] GetSchemeName() => m_SchemeNames;

    /// <summary>For each column of the file, the row class's field number, or -1 when it does not read it.</summary>
    public int[] GetFieldIndex(Dictionary<string, int> fieldSourceMap) =>
        Array.ConvertAll(m_SchemeNames[..m_Col], name => fieldSourceMap.GetValueOrDefault(name, -1));

    /// <summary>The cursor's column; at the end of a row, moves to the next one and gives -1.</summary>
    public int MoreFieldOnRow()
    {
        if (m_CurCol < m_Col)
            return m_CurCol;

        m_CurRow++;
        m_CurCol = 0;
        return -1;
    }

    public void SkipField() => m_CurCol++;

    public void SkipSchemeName() => m_CurRow += SCHEME_ROW_LEN;

    /// <summary>The cell at the cursor, or an empty text past the last column.</summary>
    public string ReadString()
    {
        int col = m_CurCol++;
        return m_TxtReader != null && col < m_Col ? m_TxtReader.ReadString(m_CurRow, m_SchemeNames[col]) : "";
    }

    public int ReadInt() => Helper.String2Int(ReadString());

    public float ReadFloat() => Helper.String2Float(ReadString());

    public bool ReadBool() => Helper.String2Bool(ReadString());

    public Vector2 ReadVector2() => Helper.String2Vector2(ReadString());

    public Vector3 ReadVector3() => Helper.String2Vector3(ReadString());

    /// <summary>The cells of the cursor's row by position, however many it has. Moves to the next row.</summary>
    public string[] ReadWholeRow()
    {
        m_CurCol = 0;
        int line = m_CurRow++;
        return m_TxtReader?.GetARow(line) ?? [];
    }

    /// <summary>Logs the columns that the file and a row class do not have in common.</summary>
    public void CheckFieldMatch(Dictionary<string, int> fieldSourceMap, string tableName)
    {
        // Cells of the name line beyond the column count name no column.
        string[] columns = m_SchemeNames[..m_Col];
        foreach (string name in columns)
        {
            if (!fieldSourceMap.ContainsKey(name))
                Log.w("Found a new Field :{0} In {1}", name, tableName);
        }
        foreach (string name in fieldSourceMap.Keys)
        {
            if (Array.IndexOf(columns, name) < 0)
                Log.e("Field :{0}  removed In {1}", name, tableName);
        }
    }

    private static string? FindDamage(byte[] data) => data switch
    {
        _ when !Utf8.IsValid(data) => "the file is not UTF-8 text",
        [.., not (byte)'\n'] => "its last line has no end, and is not read",
        _ => null,
    };

    private static FieldType ParseFieldType(string word) => word switch
    {
        "int" => FieldType.Int,
        "float" => FieldType.Float,
        "string" => FieldType.String,
        "bool" => FieldType.Bool,
        _ => FieldType.Unkown,
    };
}
