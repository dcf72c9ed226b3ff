using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>
/// Splits a table's text into lines and cells. Only a line feed ends a line, so text after the last one is dropped;
/// tabs separate cells, and there is no quoting.
/// </summary>
public sealed class TxtReader
{
    private readonly List<string[]> m_Lines = [];
    private string[]? m_ColName;

    /// <param name="colNameLine">The line whose cells name the columns.</param>
    /// <returns>False when there is no text.</returns>
    public bool ParseData(string? text, int colNameLine)
    {
        if (text == null)
            return false;

        m_Lines.Clear();
        ReadOnlySpan<char> rest = text;
        for (int end = rest.IndexOf('\n'); end >= 0; end = rest.IndexOf('\n'))
        {
            int length = end > 0 && rest[end - 1] == '\r' ? end - 1 : end;
            m_Lines.Add(rest[..length].ToString().Split('\t'));
            rest = rest[(end + 1)..];
        }
        m_ColName = colNameLine < m_Lines.Count ? m_Lines[colNameLine] : null;
        return true;
    }

    public string[]? GetColName() => m_ColName;

    /// <summary>The number of cells of the first line, which holds for the whole file.</summary>
    public int GetCols() => m_Lines.Count > 0 ? m_Lines[0].Length : 0;

    /// <summary>The number of lines, header lines included.</summary>
    public int GetRows() => m_Lines.Count;

    public string GetField(int line, int col) => m_Lines[line][col];

    public string[] GetARow(int line) => m_Lines[line];

    public int GetColIndex(string colName) => m_ColName == null ? -1 : Array.IndexOf(m_ColName, colName);

    public string ReadString(int line, string colName) => GetData(line, colName) ?? "";

    public int ReadInt(int line, string colName) => Helper.String2Int(GetData(line, colName));

    public long ReadInt64(int line, string colName) => Helper.String2Int64(GetData(line, colName));

    public float ReadFloat(int line, string colName) => Helper.String2Float(GetData(line, colName));

    public bool ReadBool(int line, string colName) => Helper.String2Bool(GetData(line, colName));

    public int[] ReadIntArray(int line, string colName, char separator) =>
        Array.ConvertAll(ReadStringArray(line, colName, separator), Helper.String2Int);

    public long[] ReadInt64Array(int line, string colName, char separator) =>
        Array.ConvertAll(ReadStringArray(line, colName, separator), Helper.String2Int64);

    public string[] ReadStringArray(int line, string colName, char separator)
    {
        string cell = ReadString(line, colName);
        return Helper.IsConfigStringValid(cell) ? cell.Split(separator) : [];
    }

    /// <exception cref="FormatException">The line ends before the column.</exception>
    private string? GetData(int line, string colName)
    {
        int col = GetColIndex(colName);
        if (line >= m_Lines.Count || col < 0)
            return null;

        string[] cells = m_Lines[line];
        return col < cells.Length
            ? cells[col]
            : throw new FormatException($"Line {line + 1} ends before the column \"{colName}\".");
    }
}
