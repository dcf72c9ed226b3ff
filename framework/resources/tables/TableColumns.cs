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

    public void Map(string column, ref int member) => member = Next(column, Helper.String2Int, IsInt) ?? member;

    public void Map(string column, ref bool member) => member = Next(column, Helper.String2Bool, IsBool) ?? member;

    public void Map(string column, ref EInt member) =>
        member = Next(column, Helper.String2Int, IsInt) ?? member.GetValue();

    public void Map(string column, ref EFloat member) =>
        member = Next(column, Helper.String2Float, IsFloat) ?? member.GetValue();

    private static bool IsInt(string cell) => int.TryParse(cell, CultureInfo.InvariantCulture, out _);

    private static bool IsBool(string cell) => IsInt(cell) || bool.TryParse(cell, out _);

    private static bool IsFloat(string cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private T? Next<T>(string column, Func<string, T> convert, Predicate<string> isWellFormed) where T : struct
    {
        if (NextCell(column) is not { } cell)
            return null;
        if (Helper.IsConfigStringValid(cell) && !isWellFormed(cell))
            m_Reader!.Damage ??= $"\"{cell}\" is of the wrong type for the column {column}";
        return convert(cell);
    }

    private string? NextCell(string column)
    {
        m_Names?.Add(column);
        int field = m_NextField++;
        return field < m_Cells.Length ? m_Cells[field] : null;
    }
}
