using System;
using System.Collections.Generic;
using System.Globalization;

namespace Ostrel;

/// <summary>
/// Connects a row's members to the columns of its file. A row class lists its columns once, in
/// <see cref="TDRow{TSelf}.MapColumns"/>, and that list serves both to name them and to read them.
/// </summary>
public sealed class TableColumns
{
    private readonly List<string>? m_Names;
    private readonly string?[] m_Cells = [];
    private readonly DataStreamReader? m_Reader;
    private int m_NextField;

    /// <summary>Collects the names of the columns and leaves the members alone.</summary>
    internal TableColumns(List<string> names) => m_Names = names;

    /// <summary>Fills the members from the cells, by field number; null is a column that the file lacks.</summary>
    internal TableColumns(string?[] cells, DataStreamReader reader) => (m_Cells, m_Reader) = (cells, reader);

    public void Map(string column, ref string member) => member = NextCell(column) ?? member;

    public void Map(string column, ref int member) => member = Next(column, Helper.String2Int) ?? member;

    public void Map(string column, ref bool member) => member = Next(column, Helper.String2Bool) ?? member;

    public void Map(string column, ref EInt member) => member = Next(column, Helper.String2Int) ?? member.GetValue();

    public void Map(string column, ref EFloat member) =>
        member = Next(column, Helper.String2Float) ?? member.GetValue();

    // A cell that is not a number reads as 0, without a word: the parsers decide what a number is.
    private T? Next<T>(string column, Func<string, T> convert) where T : struct =>
        NextCell(column) is { } cell ? convert(cell) : null;

    private string? NextCell(string column)
    {
        m_Names?.Add(column);
        int field = m_NextField++;
        return field < m_Cells.Length ? m_Cells[field] : null;
    }
}
