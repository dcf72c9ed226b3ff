using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>
/// Splits a table's text into lines and cells. Only a line feed ends a line, so text after the last one is dropped;
/// tabs separate cells, and there is no quoting.
/// </summary>
public sealed class TxtReader
{
    private const int LineCapacity = 512;

    private string m_FileData = "";
    private int m_ColCount;
    private string[]? m_ColName;
    private readonly List<LineData> _lines = [];
    private readonly List<string> lineList = new(LineCapacity);

    /// <param name="colNameLine">The line whose cells name the columns.</param>
    /// <returns>False when there is no text.</returns>
    public bool ParseData(string? text, int colNameLine)
    {
        if (text == null)
            return false;

        m_FileData = text;
        _lines.Clear();
        int cellStart = 0;
        for (int i = 0; i < m_FileData.Length; i++)
        {
            switch (m_FileData[i])
            {
                case '\t':
                    lineList.Add(m_FileData[cellStart..i]);
                    cellStart = i + 1;
                    break;
                case '\n':
                    int end = i > cellStart && m_FileData[i - 1] == '\r' ? i - 1 : i;
                    lineList.Add(m_FileData[cellStart..end]);
                    var line = new LineData([.. lineList]);
                    _lines.Add(line);
                    if (m_ColCount == 0)
                        m_ColCount = line.col.Length;
                    if (_lines.Count - 1 == colNameLine)
                        m_ColName = line.col;
                    lineList.Clear();
                    cellStart = i + 1;
                    break;
            }
        }
        // What follows the last line feed is no line.
        lineList.Clear();
        return true;
    }

    public string[]? GetColName() => m_ColName;

    /// <summary>The number of cells of the first line, which holds for the whole file.</summary>
    public int GetCols() => m_ColCount;

    /// <summary>The number of lines, header lines included.</summary>
    public int GetRows() => _lines.Count;

    /// <summary>The cell, or none outside the text.</summary>
    public string? GetField(int line, int col) =>
        HasLine(line) && col >= 0 && col < _lines[line].col.Length ? _lines[line].col[col] : null;

    /// <summary>The cells of a line; none outside the text.</summary>
    public string[] GetARow(int line) => HasLine(line) ? _lines[line].col : [];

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
        if (!HasLine(line) || col < 0)
            return null;

        string[] cells = _lines[line].col;
        return col < cells.Length
            ? cells[col]
            : throw new FormatException($"Line {line + 1} ends before the column \"{colName}\".");
    }

    private bool HasLine(int line) => line >= 0 && line < _lines.Count;

    /// <summary>The cells of one line.</summary>
    public readonly struct LineData(string[] col)
    {
        public readonly string[] col = col;
    }
}
