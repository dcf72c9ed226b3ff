using System.Collections.Generic;

namespace Ostrel;

/// <summary>
/// Connects a row's members to the columns of its file. A row class lists its columns once, in
/// <see cref="TDRow{TSelf}.MapColumns"/>, and that list serves both to name them and to read them.
/// </summary>
public sealed class TableColumns
{
    private readonly List<string>? m_Names;
    private readonly string?[] m_Cells = [];
    private int m_NextField;

    /// <summary>Collects the names of the columns and leaves the members alone.</summary>
    internal TableColumns(List<string> names) => m_Names = names;

    /// <summary>Fills the members from the cells, given by field number; null for a column that the file lacks.</summary>
    internal TableColumns(string?[] cells) => m_Cells = cells;

    public void Map(string column, ref string member) => member = NextCell(column) ?? member;

    public void Map(string column, ref int member) =>
        member = NextCell(column) is { } cell ? Helper.String2Int(cell) : member;

    public void Map(string column, ref bool member) =>
        member = NextCell(column) is { } cell ? Helper.String2Bool(cell) : member;

    public void Map(string column, ref EInt member) =>
        member = NextCell(column) is { } cell ? new EInt(Helper.String2Int(cell)) : member;

    public void Map(string column, ref EFloat member) =>
        member = NextCell(column) is { } cell ? new EFloat(Helper.String2Float(cell)) : member;

    private string? NextCell(string column)
    {
        m_Names?.Add(column);
        int field = m_NextField++;
        return field < m_Cells.Length ? m_Cells[field] : null;
    }
}
